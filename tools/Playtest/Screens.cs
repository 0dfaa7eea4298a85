using SunnyPlatter.Content;

namespace SunnyPlatter.Playtest;

/// <summary>A screen worth a picture: how to get there from where the last one left the game, and how long that may take.</summary>
internal sealed record ScreenStop(string Name, string Reached, Func<PlaySession, bool> IsReached, float TimeoutSeconds = 30, float SettleSeconds = 1.5f);

/// <summary>The screens that <c>shots</c> photographs, in the order a new player meets them. Add a stop to add a picture.</summary>
internal static class Screens
{
    public static IReadOnlyList<ScreenStop> All { get; } =
    [
        new("start", "the start scene is loaded", session => session.Engine.Scenes.IsLoaded(GameContent.StartScene)),
        new("store", "the first store is loaded", session => session.Engine.Scenes.Active.Name != GameContent.StartScene),
    ];
}
