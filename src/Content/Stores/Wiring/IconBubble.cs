using SunnyPlatter.Content.Ui;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>A round bubble with an icon that hangs over a station in the world, hidden until the station shows it.</summary>
public static class IconBubble
{
    private const float VipSide = 130;
    private const float WantedSide = 120;
    private const float IconShare = 0.64f;
    private const float ThinOutline = 6;
    private static readonly Vector3 OverTable = new(0, 2.6f, 0);

    /// <summary>The gold star over the VIP table, shown while its doubled tips wait to be collected.</summary>
    public static SceneObject Vip(SceneObject table) =>
        Dress(table.Add("VipBadge"), "Star", Palette.Sun, Palette.Sun.Darker(0.15f), VipSide, OverTable);

    /// <summary>Dresses <paramref name="sign"/> as the bubble over a station's empty pile that asks for dishes.</summary>
    public static SceneObject Wanted(SceneObject sign) => Dress(sign, "Dish", Color.White, Palette.Cream, WantedSide, Vector3.Zero);

    private static SceneObject Dress(SceneObject node, string icon, Color top, Color bottom, float side, Vector3 above)
    {
        WorldPanel.Hang(node, new Vector2(side), above);
        var bubble = WorldPanel.Bubble(node, side / 2, top, bottom, ThinOutline);
        Kit.Icon(bubble.Owner, icon, new Vector2(side * IconShare));
        node.Active = false;
        return node;
    }
}
