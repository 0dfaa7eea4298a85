using SunnyPlatter.Content.Ui;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>The bubble over a station's empty pile that asks for dishes to be brought.</summary>
public static class WantedSign
{
    private const float Side = 120;

    /// <summary>Dresses <paramref name="sign"/> as the bubble, hidden until the station asks.</summary>
    public static SceneObject Dress(SceneObject sign)
    {
        sign.Attach(new UiRect { SizeDelta = new Vector2(Side), Pivot = new Vector2(0.5f, 0) });
        sign.Attach(new Canvas { Mode = CanvasMode.World, SortOrder = -10 });
        var bubble = Kit.Fill(sign, "Bubble", Color.White, Side / 2);
        bubble.BottomColor = Palette.Cream;
        bubble.OutlineColor = Palette.Ink;
        bubble.OutlineWidth = 6;
        bubble.RaycastTarget = false;
        Kit.Icon(bubble.Owner, "Dish", new Vector2(Side * 0.66f));
        sign.Active = false;
        return sign;
    }
}
