using System.Globalization;

namespace SunnyPlatter.Game.Ui.Hud;

/// <summary>The star-point gauge: the current store's icon, a fill toward the top level, the next store's icon.</summary>
public sealed class PointUI : Component
{
    /// <summary>The first store's tutorial step from which the gauge stays in view, when no tutorial says otherwise.</summary>
    public const int FirstStoreShownFromStep = 21;

    private const float FillDelaySeconds = 1;
    private const float FillSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;
    private const float ShownSeconds = 7;
    private const float ShownAtMaxSeconds = 17;

    /// <summary>One icon per store below each; the current store's and the next one's are shown.</summary>
    public SceneObject? IconCur;
    public SceneObject? IconNext;
    public List<Image> fillImage = [];
    public Label? pointTxt;
    public Image? myFillImage;
    public CanvasGroup? canvasGroup;
    public Sequence? alphaSeq;

    public void SetIcon()
    {
        var store = GameInfo.StageNumber;
        IconCur?.Children.ShowOnly(store - 1);
        IconNext?.Children.ShowOnly(store);
        foreach (var fill in fillImage)
            fill.Owner.Active = false;
        if (store - 1 < fillImage.Count && store >= 1)
        {
            myFillImage = fillImage[store - 1];
            myFillImage.Owner.Active = true;
        }
    }

    public void SetPointInit()
    {
        SetIcon();
        if (!TryPoints(out var p, out var t))
            return;
        myFillImage?.FillAmount = Share(p, t);
        pointTxt?.Text = p == t ? Localizer.I.GetString("ui", "max") : Fraction(p, t);
        if (!IsEarlyFirstStore())
            canvasGroup?.Alpha = 1;
    }

    public void SetPoint()
    {
        if (!TryPoints(out var p, out var t))
            return;
        Tween.After(FillDelaySeconds, () =>
        {
            myFillImage?.TweenFill(Share(p, t), FillSeconds);
            pointTxt?.Text = p < t ? Fraction(p, t) : Localizer.I.GetString("ui", "max");
        }, Owner);
    }

    /// <summary>Shows the gauge after points are gained; in the first store's early steps it fades away again.</summary>
    public void Open()
    {
        alphaSeq?.Kill();
        var shown = TryPoints(out var p, out var t) && p == t ? ShownAtMaxSeconds : ShownSeconds;
        alphaSeq = new Sequence(Owner);
        if (canvasGroup is { } group)
            alphaSeq.Then(group.TweenAlpha(1, FadeSeconds));
        alphaSeq.Call(SetPoint).Wait(shown);
        if (canvasGroup is { } fading && IsEarlyFirstStore())
            alphaSeq.Then(fading.TweenAlpha(0, FadeSeconds));
    }

    protected override void OnCreate()
    {
        canvasGroup ??= Owner.Find<CanvasGroup>();
        canvasGroup?.Alpha = 0;
        Log.Info("PointUI_Awake");
    }

    private static bool IsEarlyFirstStore() =>
        GameInfo.StageNumber == 1 && GameInfo.Instance is { MyData: { } record } && record.TutorialNumber < (StageManager.Instance?.tutorial?.Num_adsInter ?? FirstStoreShownFromStep);

    private static bool TryPoints(out int points, out int top)
    {
        (points, top) = (0, 0);
        if (GameInfo.Instance is not { MyData: not null } game)
            return false;
        points = game.GetPoint();
        top = game.GetStageLevel_max(game.property.MaxStageLevel);
        return true;
    }

    private static float Share(int p, int t) => t <= 0 ? 1 : Math.Clamp((float)p / t, 0, 1);

    private static string Fraction(int p, int t) =>
        p.ToString(CultureInfo.InvariantCulture) + " / " + t.ToString(CultureInfo.InvariantCulture);
}
