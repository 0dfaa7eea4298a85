namespace SunnyPlatter.Game.Store.Events;

/// <summary>What the special customers ask of the tutorial, gathered in one place.</summary>
public static class EventLinks
{
    /// <summary>Whether the store's tutorial is leading the player; the camera then shows each special customer.</summary>
    public static bool IsTutorial => false;
}
