/*
 * Builds the joystick's parts, with only the area that fills the canvas left to catch presses,
 * since the ring and knob ignore them.
 */
using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Content.Ui;

/// <summary>The floating joystick over a whole canvas: a soft ring that appears under the press, and its knob.</summary>
public static class StickKit
{
    public const float RingSide = 300;
    public const float KnobSide = 140;

    public static Joystick Create(SceneObject canvas)
    {
        var area = Kit.Node(canvas, "Joystick");
        area.Stretch();
        var ring = Kit.Box(area.Owner, "Base", Color.White.WithAlpha(0.28f), new Vector2(RingSide), RingSide / 2);
        ring.OutlineColor = Color.White.WithAlpha(0.75f);
        ring.OutlineWidth = 8;
        ring.RaycastTarget = false;
        var ringRect = ring.Owner.Get<UiRect>();
        // Both anchors sit at the area's zero corner, so the ring's position is measured from
        // there.
        ringRect.AnchorMin = ringRect.AnchorMax = Vector2.Zero;
        var knob = Kit.Box(ring.Owner, "Knob", Color.White.WithAlpha(0.95f), new Vector2(KnobSide), KnobSide / 2);
        knob.BottomColor = Palette.Cream.Darker(0.08f);
        knob.RaycastTarget = false;
        // At (300 - 140) / 2 = 80 from the centre the knob's edge meets the ring's; the extra 20
        // makes 100, where it overhangs by 20.
        return area.Owner.Attach(new Joystick { Base = ringRect, Knob = knob.Owner.Get<UiRect>(), Radius = (RingSide - KnobSide) / 2 + 20 });
    }
}
