/*
 * Builds the streamer's sign as a canvas of its own in the world, and returns it switched on and
 * without a parent, for the caller to place.
 */
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Rewards;

/// <summary>The "live" sign that floats over a streamer while it films: a red pill with a blinking dot.</summary>
public static class LiveMarker
{
    private static readonly Vector2 Size = new(250, 100);

    public static SceneObject Build()
    {
        var root = new SceneObject("Live");
        // The pivot at the bottom middle makes the sign stand on the point where it is placed.
        root.Attach(new UiRect { SizeDelta = Size, Pivot = new Vector2(0.5f, 0) });
        root.Attach(new Canvas { Mode = CanvasMode.World, SortOrder = -12 });
        var pill = Kit.Fill(root, "Pill", Palette.Tomato.Lighter(0.1f), Size.Y / 2);
        pill.BottomColor = Palette.Tomato.Darker(0.1f);
        pill.OutlineColor = Color.White;
        pill.OutlineWidth = 7;
        pill.RaycastTarget = false;
        var dot = Kit.Box(root, "Dot", Color.White, new Vector2(34), 17).At(new Vector2(0, 0.5f), new Vector2(30, 0));
        dot.RaycastTarget = false;
        // The blink is a wiggle of the dot's scale; its colour stays as it is.
        dot.Owner.Attach(new UiWiggleScale { scale = 0.35f, duration = 0.6f, vibrato = 1, randomness = 0 });
        // The text's box starts at 250 - 22 - 160 = 68, just past the dot, which ends at 30 + 34 =
        // 64.
        var text = Kit.OutlinedText(root, "Text", "", new Vector2(160, 80), 58, Palette.Tomato.Darker(0.45f)).At(new Vector2(1, 0.5f), new Vector2(-22, 2));
        text.Owner.Attach(new LocalizedLabel { label = text, table = "ui", key = "live" });
        return root;
    }
}
