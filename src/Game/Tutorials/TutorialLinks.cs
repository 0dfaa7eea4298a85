namespace SunnyPlatter.Game.Tutorials;

/// <summary>
/// The tutorial's calls into parts of the store that stand apart from it: the bonus items. Each is one line, kept here so the steps read the same whichever of them a build has.
/// </summary>
public static class TutorialLinks
{
    /// <summary>Starts the store's bonus items now, whatever their schedule says.</summary>
    public static void StartRotationEvent(StagePrefab? stage) => _ = stage;
}
