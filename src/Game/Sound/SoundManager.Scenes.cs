namespace SunnyPlatter.Game.Sound;

public sealed partial class SoundManager
{
    private const char PairSeparator = ';';

    /// <summary>The name of a scene's background sound that means silence.</summary>
    public const string NoSound = "None";

    /// <summary>On every scene load: stops the background sound of the scene before and plays the new scene's.</summary>
    public static void OnSceneLoadPlayBackgroundMusic(Scene scene)
    {
        var state = State;
        var active = Engine.Current.Scenes.Active.Name;
        var newLevel = active.ToLowerInvariant().Replace(" ", "", StringComparison.Ordinal);
        string oldSound = "", newSound = "";
        foreach (var pair in state.StartingBkgsSounds)
        {
            var cut = pair.IndexOf(PairSeparator, StringComparison.Ordinal);
            if (cut < 0)
                continue;
            var level = pair[..cut].ToLowerInvariant();
            var sound = pair[(cut + 1)..];
            if (state.oldLevel.Length > 0 && string.Equals(state.oldLevel, level, StringComparison.OrdinalIgnoreCase))
                oldSound = sound;
            if (newLevel == level)
                newSound = sound;
        }

        if (!state.dontStopIfSameSound || newSound != oldSound)
        {
            Stop(oldSound);
            if (newSound != NoSound)
                Play(newSound);
        }

        state.oldLevel = active.ToLowerInvariant();
    }
}
