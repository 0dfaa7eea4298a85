using SunnyPlatter.Game.Core.Events;
using SunnyPlatter.Game.Core.Settings;
using SunnyPlatter.Game.Services.Ads;

namespace SunnyPlatter.Playtest;

/// <summary>The house card of a rewarded advertisement, the banner, and a development build's debug tools.</summary>
internal static class ServiceScreens
{
    public static IReadOnlyList<ScreenStop> Stops { get; } =
    [
        new("adcard", "a rewarded house card counts down", IsCardShown, Act: _ => GlobalEvent.I!.ShowAdsReward(null), SettleSeconds: 1.2f),
        new("banner", "the banner runs along the bottom", IsBannerShown, Act: ShowBanner, SettleSeconds: 0.6f),
#if DEBUG
        new("debug", "the console, frame counter and log viewer are open", IsConsoleOpen, Act: OpenTools, SettleSeconds: 1),
#endif
    ];

    private static bool IsCardShown(PlaySession session) => session.Engine.Scenes.Find<AdCard>()?.Showing is not null;

    private static void ShowBanner(PlaySession session)
    {
        session.Engine.Scenes.Find<AdCard>()?.Close();
        ServiceAds.I.ShowBanner(true);
    }

    private static bool IsBannerShown(PlaySession session) => session.Engine.Scenes.Find<AdCard>()?.banner.Active == true;

    private static void OpenTools(PlaySession session)
    {
        ConsoleSettings.ToggleFPS(true);
        ConsoleSettings.ToggleIngameDebug(true);
        session.Press(Key.Backquote);
        session.Post(InputEvent.Typed("game-fps"));
    }

    private static bool IsConsoleOpen(PlaySession session) => session.Engine.Shared<DebugTools>().Console is { IsOpen: true };
}
