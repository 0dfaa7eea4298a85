namespace SunnyPlatter.Game.Tessaloom;

/// <summary>
/// Starts the store of its scene and saves the store's record when the game is paused, closed, or leaves a scene. The
/// first one outlives every scene, so that it can still save the store that is left behind.
/// </summary>
public sealed class GameController : MonoSingleton<GameController>
{
    private const float PlayDelaySeconds = 0.5f;
    private const int FramesPerSecond = 60;
    private const int TweenCapacity = 500 + 312;

    private bool isListening;

    public bool IsPlaying => GameInfo.Instance is { state: GameState.Playing };

    /// <summary>Saves the store being played, with the avatar put back at its start for the next launch.</summary>
    public void Quit()
    {
        if (StageManager.Instance is not { } stage || Engine.Scenes.Active.Name == SceneNames.Office)
            return;
        if (GameInfo.Instance is not { MyData: not null } game)
            return;

        var start = game.GetTutorialNumber() == 1 ? TransformKind.Player_Start : TransformKind.Player_ReStart;
        if (stage.GetTransform(start) is { } place)
            game.SetPlayerPosition(place.Position.X, place.Position.Y, place.Position.Z);
        SaveLoadData.Save(game.MyData);
    }

    protected override void OnCreate()
    {
        if (!IsRegistered)
        {
            Register(this);
            Engine.Scenes.Lasting.Add(Owner);
        }

        Engine.KeepsScreenAwake = true;
        Engine.TargetFrameRate = FramesPerSecond;
        Engine.Tweens.Reserve(TweenCapacity);
    }

    protected override void OnStart()
    {
        Engine.Clock.TimeScale = 1;
        Engine.Scenes.Unloading += OnSceneUnloaded;
        isListening = true;

        if (GameInfo.Instance is not { } game)
        {
            Log.Error("GameController : the store scene has no GameInfo.");
            return;
        }

        game.state = GameState.Ready;
        if (GlobalData.I is { } global)
            global.StagePrev = Engine.Scenes.Active.Name;
        StageManager.Instance?.InitStage(() =>
        {
            game.Init();
            Player.Instance?.OnReady();
            OnGameStart(game);
        });
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Quit();
    }

    protected override void OnQuit() => Quit();

    protected override void OnDestroy()
    {
        if (isListening)
            Engine.Scenes.Unloading -= OnSceneUnloaded;
        isListening = false;
    }

    private static void OnGameStart(GameInfo game)
    {
        Log.Info(" GameController : OnGameStart() ");
        zqUtil.DelayCallback(PlayDelaySeconds, () =>
        {
            game.state = GameState.Playing;
            StageManager.Instance?.OnGameStart();
            zqUtil.Vibrate(VibrateLevel.Heavy);
        });
    }

    // The scene is still whole here, so the record saved is the outgoing store's own, under its own number.
    private void OnSceneUnloaded(Scene scene)
    {
        if (GameInfo.Instance is { MyData: not null } game)
            SaveLoadData.Save(game.MyData);

        if (scene.Name == GlobalData.I?.stagePrev)
        {
            Engine.Tweens.KillAll();
            StopRoutines();
        }
    }
}
