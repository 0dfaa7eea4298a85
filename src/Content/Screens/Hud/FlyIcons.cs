using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Hud;

namespace SunnyPlatter.Content.Screens.Hud;

/// <summary>The bills, gems and stars that fly to their counters.</summary>
public static class FlyIcons
{
    private const float Side = 150;

    public static FlyIcon Money() => Make("Money");

    public static FlyIcon Gem() => Make("Gem");

    /// <summary>A star with a halo in each store's colour; the current store's is shown.</summary>
    public static FlyIcon Star()
    {
        var icon = new SceneObject("Star");
        var rect = icon.Attach(new UiRect { SizeDelta = new Vector2(Side) });
        foreach (var colour in StoreColours.All)
        {
            var halo = Kit.Box(icon, "Halo", colour.WithAlpha(0.9f), new Vector2(Side), Side / 2);
            halo.Softness = 30;
            halo.RaycastTarget = false;
            Kit.Icon(halo.Owner, "Star", new Vector2(Side * 0.8f));
        }

        return icon.Attach(new FlyIcon { rect = rect });
    }

    private static FlyIcon Make(string picture)
    {
        var icon = new SceneObject(picture);
        var rect = icon.Attach(new UiRect { SizeDelta = new Vector2(Side) });
        icon.Attach(new Image { Picture = new IconPicture(picture), RaycastTarget = false });
        return icon.Attach(new FlyIcon { rect = rect });
    }
}
