/*
 * Runs scene loads as coroutines that move the loading bar each frame. A scene is held back until
 * Progress finds the bar full and runs the callback that releases it; after a settling wait,
 * LoadSceneComplete is raised. Init must come first, since Progress does nothing without a current
 * screen.
 */
namespace SunnyPlatter.Game.Ui.Loading;

public sealed partial class LoadingProgress
{
    private IEnumerable<Wait> Load(string scene, LoadMode mode)
    {
        var isAdded = mode == LoadMode.Added;
        // An added load is refused if either slot holds its scene, a lone load only if its own
        // slot does.
        if (preScname == scene || (isAdded ? preScname_add : preScname) == scene)
            yield break;
        if (!Engine.Scenes.Exists(scene))
        {
            Log.Error($"LoadingProgress ] There is no scene named \"{scene}\".");
            yield break;
        }

        SetSlot(isAdded, scene);
        var load = Engine.Scenes.Load(scene, mode, holdBack: true);
        while (!load.IsDone)
        {
            Progress(BarTarget(load), () => load.IsHeldBack = false);
            yield return Wait.NextFrame;
        }

        var settle = scene is SceneNames.WorldMap or SceneNames.Skin ? 0 : StoreSettleSeconds;
        yield return Wait.RealSeconds(settle);
        // Freed only after the settling wait, so repeats are refused until then.
        SetSlot(isAdded, "");
        GlobalEvent.I?.LoadSceneComplete();
    }

    private IEnumerable<Wait> LoadPair(string scene, string addedScene)
    {
        Engine.Scenes.Load(scene);
        var added = Engine.Scenes.Load(addedScene, LoadMode.Added, holdBack: true);
        while (!added.IsDone)
        {
            Progress(BarTarget(added), () => added.IsHeldBack = false);
            yield return Wait.NextFrame;
        }

        yield return Wait.RealSeconds(PairSettleSeconds);
        GlobalEvent.I?.LoadSceneComplete();
    }

    /// <summary>
    /// Half of ReadyProgress gives 0.5, and no progress gives 0.05.
    /// </summary>
    private static float BarTarget(SceneLoad load) => MathF.Max(Math.Clamp(load.Progress / SceneLoad.ReadyProgress, 0, 1), LeastBar);

    private void SetSlot(bool isAdded, string scene)
    {
        if (isAdded)
            preScname_add = scene;
        else
            preScname = scene;
    }
}
