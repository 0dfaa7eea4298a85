using SunnyPlatter.Content.Ui;

namespace SunnyPlatter.Content.Screens.Hud;

/// <summary>
/// The burst over a purchase in the side rooms' popups: a ring of stars flies out of the bought button and fades. The
/// bursts lie on a layer of their own over the popups, which clears them when it closes.
/// </summary>
public sealed class UpgradeBurst : Component
{
    private const int StarCount = 8;
    private const float StarSide = 64;
    private const float FlashSide = 220;
    private const float Reach = 170;
    private const float FlySeconds = 0.55f;
    private const float FadeSeconds = 0.3f;

    public List<Image> stars = [];
    public Image? flash;

    /// <summary>Lays the bursts' layer over everything on <paramref name="canvas"/> and hands it to the HUD.</summary>
    public static void Attach(SceneObject canvas, UIManager hub)
    {
        var layer = Kit.Node(canvas, "UpgradeFx");
        layer.Stretch();
        hub.fx_canvas = layer.Owner;
        hub.fx_upgrade = Build;
    }

    public static SceneObject Build()
    {
        var root = new SceneObject("UpgradeBurst");
        root.Attach(new UiRect { SizeDelta = new Vector2(FlashSide) });
        var flash = Kit.Box(root, "Flash", Palette.Sun.WithAlpha(0.8f), new Vector2(FlashSide), FlashSide / 2);
        flash.Softness = FlashSide / 3;
        flash.RaycastTarget = false;
        var burst = root.Attach(new UpgradeBurst { flash = flash });
        for (var i = 0; i < StarCount; i++)
            burst.stars.Add(Kit.Icon(root, "Star", new Vector2(StarSide)));
        return root;
    }

    protected override void OnEnable()
    {
        if (flash is { } glow)
        {
            glow.Owner.LocalScale = new Vector3(0.3f);
            glow.Color = glow.Color.WithAlpha(0.8f);
            new Sequence(glow.Owner)
                .Then(glow.Owner.TweenScale(1, FadeSeconds).Eased(Ease.OutQuad))
                .With(glow.TweenAlpha(0, FadeSeconds));
        }

        for (var i = 0; i < stars.Count; i++)
        {
            var star = stars[i];
            var rect = star.Owner.Get<UiRect>();
            var angle = MathF.Tau * i / stars.Count;
            rect.AnchoredPosition = Vector2.Zero;
            star.Owner.LocalScale = new Vector3(0.4f);
            star.Color = Color.White;
            new Sequence(star.Owner)
                .Then(rect.TweenAnchoredPosition(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Reach, FlySeconds).Eased(Ease.OutQuad))
                .With(star.Owner.TweenScale(1, FlySeconds / 2).Eased(Ease.OutBack))
                .Then(star.TweenAlpha(0, FadeSeconds));
        }
    }
}
