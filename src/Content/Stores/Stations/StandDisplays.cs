using SunnyPlatter.Content.Ui;

namespace SunnyPlatter.Content.Stores.Stations;

/// <summary>The order a stand asks for: a bubble with a dish and the count brought so far.</summary>
public sealed record StandOrderDisplay(SceneObject Root, Label Count);

/// <summary>The wait until a stand opens: a clock whose gauge empties, with the time left under it.</summary>
public sealed record StandCountdownDisplay(SceneObject Root, Image Gauge, Label Time);

/// <summary>The displays that hang over an event stand, upright on the screen wherever the stand turns.</summary>
public static class StandDisplays
{
    private static readonly Vector2 OrderSize = new(360, 170);
    private static readonly Vector2 CountdownSize = new(300, 250);
    private const float Dial = 150;

    public static StandOrderDisplay Order(SceneObject stand, Vector3 offset)
    {
        var root = Hanging(stand, "Order", OrderSize, offset);
        WorldPanel.Bubble(root, 60);
        var plate = Kit.Box(root, "Plate", Palette.Sun.Lighter(0.35f), new Vector2(124), 62).At(new Vector2(0, 0.5f), new Vector2(24, 0));
        plate.RaycastTarget = false;
        Kit.Icon(plate.Owner, "Dish", new Vector2(100));
        var count = Kit.OutlinedText(root, "Count", "", new Vector2(200, 110), 72);
        count.At(new Vector2(1, 0.5f), new Vector2(-20, 0));
        root.Active = false;
        return new StandOrderDisplay(root, count);
    }

    public static StandCountdownDisplay Countdown(SceneObject stand, Vector3 offset)
    {
        var root = Hanging(stand, "Countdown", CountdownSize, offset);
        var face = Kit.Box(root, "Face", Color.White, new Vector2(Dial), Dial / 2).At(new Vector2(0.5f, 1), new Vector2(0, -4));
        face.OutlineColor = Palette.Ink;
        face.OutlineWidth = 7;
        face.RaycastTarget = false;
        var gauge = Kit.Box(face.Owner, "Gauge", Palette.Sun, new Vector2(Dial - 28), (Dial - 28) / 2);
        gauge.Fill = FillMethod.Radial;
        gauge.RaycastTarget = false;
        Kit.Icon(face.Owner, "Clock", new Vector2(76));
        var time = Kit.OutlinedText(root, "Time", "", new Vector2(CountdownSize.X, 90), 64);
        time.At(new Vector2(0.5f, 0), new Vector2(0, 4));
        root.Active = false;
        return new StandCountdownDisplay(root, gauge, time);
    }

    private static SceneObject Hanging(SceneObject stand, string name, Vector2 size, Vector3 offset) =>
        WorldPanel.Hang(stand.Add(new SceneObject(name)), size, offset);
}
