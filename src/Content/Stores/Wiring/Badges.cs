using SunnyPlatter.Content.Ui;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>The little labels over the world: "MAX" over a full pile, and the multiplier over a doubled money pile.</summary>
public static class Badges
{
    private static readonly Vector2 Size = new(120, 56);

    public static SceneObject Full() => Badge("MaxUI", "MAX", Palette.Tomato);

    public static SceneObject Twice() => Badge("TwiceUI", "2X", Palette.Gem);

    public static SceneObject Thrice() => Badge("ThriceUI", "3X", Palette.Gem);

    private static SceneObject Badge(string name, string text, Color color)
    {
        var badge = new SceneObject(name);
        badge.Attach(new UiRect { SizeDelta = Size });
        badge.Attach(new Canvas { Mode = CanvasMode.World, Follow = badge });
        var back = Kit.Box(badge, "Back", color, Size, Size.Y / 2);
        back.RaycastTarget = false;
        Kit.OutlinedText(badge, "Text", text, Size, 38, color.Darker(0.35f));
        return badge;
    }
}
