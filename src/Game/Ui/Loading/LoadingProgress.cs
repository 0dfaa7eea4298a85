using System.Globalization;

namespace SunnyPlatter.Game.Ui.Loading;

/// <summary>
/// The game's one scene loader, and its loading screen: it shows a bar while a scene loads, holds the scene back until
/// the bar is full, and fades away a little after the scene has come.
/// </summary>
public sealed partial class LoadingProgress : Component
{
    private const float BarSpeed = 5;
    private const float LeastBar = 0.05f;
    private const float FullTarget = 0.9f;
    private const float FullBar = 0.99f;
    private const float FadeSeconds = 0.25f;
    private const float StoreSettleSeconds = 2;
    private const float PairSettleSeconds = 1;

    /// <summary>The intro screen of the first load, then the screen of every later one.</summary>
    public List<LoadingCell> loadings = [];
    public bool isIntro;
    public Image? bg;
    public Image? character;
    public List<Picture> bglist = [];
    public List<Picture> characterlist = [];
    public string preScname = "";
    public string preScname_add = "";
    public LoadingCell? current;

    /// <summary>Shows the screen for a new load with an empty bar and, when there are any, new pictures.</summary>
    public void Init()
    {
        current = loadings[isIntro ? 0 : 1];
        current.Root.Active = true;
        current.progressSlider.Value = 0;
        current.progressText.Text = "0";
        current.canvas.Alpha = 1;
        if (bg is not null && bglist.Count > 0)
            bg.Picture = Engine.CosmeticDice.Pick(bglist);
        if (character is not null && characterlist.Count > 0)
            character.Picture = Engine.CosmeticDice.Pick(characterlist);
    }

    /// <summary>Moves the bar a step towards <paramref name="target"/>; once it shows full, <paramref name="onFull"/> runs.</summary>
    public void Progress(float target, Action? onFull)
    {
        if (current is null)
            return;

        var bar = current.progressSlider.Value;
        bar += (target - bar) * Math.Clamp(Engine.Clock.Delta * BarSpeed, 0, 1);
        bar = MathF.Max(bar, LeastBar);
        current.progressText.Text = ((int)(bar * 100)).ToString(CultureInfo.InvariantCulture);
        if (target >= FullTarget && bar >= FullBar)
        {
            bar = 1;
            onFull?.Invoke();
        }

        current.progressSlider.Value = bar;
    }

    /// <summary>Fades the screen out and hides it.</summary>
    public void Complete()
    {
        if (current is not { } cell)
            return;
        cell.canvas.Alpha = 1;
        cell.canvas.TweenAlpha(0, FadeSeconds).OnComplete(() => cell.Root.Active = false);
    }

    /// <summary>Fills the bar over a while with no scene behind it, then fades out.</summary>
    public void FakeLoad(float duration)
    {
        if (current is not { } cell)
            return;
        cell.canvas.Alpha = 1;
        Tween.Number(() => cell.progressSlider.Value, value => Progress(value, null), 1, duration, Owner)
            .OnComplete(() => cell.canvas.TweenAlpha(0, FadeSeconds * 2).OnComplete(() => cell.Root.Active = false));
    }

    protected override void OnCreate()
    {
        isIntro = true;
        Engine.Scenes.Lasting.Add(Owner);
    }

    protected override void OnEnable()
    {
        if (GlobalEvent.I is not { } bus)
            return;
        bus.eventLoadSceneStart += OnLoadAlone;
        bus.eventLoadSceneAdditiveStart += OnLoadAdded;
        bus.eventLoadSceneStartAndAdd += OnLoadPair;
        bus.eventUnloadSceneAdditive += OnUnloadAdded;
        bus.eventLoadSceneComplete += OnLoadComplete;
    }

    protected override void OnDisable()
    {
        if (GlobalEvent.I is not { } bus)
            return;
        bus.eventLoadSceneStart -= OnLoadAlone;
        bus.eventLoadSceneAdditiveStart -= OnLoadAdded;
        bus.eventLoadSceneStartAndAdd -= OnLoadPair;
        bus.eventUnloadSceneAdditive -= OnUnloadAdded;
        bus.eventLoadSceneComplete -= OnLoadComplete;
    }

    private void OnLoadAlone(string scene)
    {
        Init();
        Run(Load(scene, LoadMode.Alone));
    }

    private void OnLoadAdded(string scene)
    {
        Init();
        Run(Load(scene, LoadMode.Added));
    }

    private void OnLoadPair(string scene, string addedScene)
    {
        Init();
        Run(LoadPair(scene, addedScene));
    }

    private void OnUnloadAdded(string scene) => Engine.Scenes.Unload(scene);

    private void OnLoadComplete()
    {
        Complete();
        if (isIntro)
            GlobalEvent.I?.StageFirstOpen();
        isIntro = false;
    }
}
