/*
 * Builds the star as a world canvas under the table and returns it hidden, so whoever holds the
 * returned object has to switch it on.
 */
using SunnyPlatter.Content.Ui;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>The gold star over the VIP table, shown while its doubled tips wait to be collected.</summary>
public static class VipBadge
{
    private const float Side = 130;
    private static readonly Vector3 Above = new(0, 2.6f, 0);

    public static SceneObject Hang(SceneObject table)
    {
        var root = table.Add("VipBadge");
        // The pivot is the middle of the foot, so the badge rises from its offset point instead of
        // being centred on it.
        root.Attach(new UiRect { SizeDelta = new Vector2(Side), Pivot = new Vector2(0.5f, 0) });
        root.Attach(new Canvas { Mode = CanvasMode.World, SortOrder = -10, FollowOffset = Above });
        // A corner radius of half the side, 65 of 130, makes the square a circle.
        var disc = Kit.Fill(root, "Disc", Palette.Sun, Side / 2);
        disc.BottomColor = Palette.Sun.Darker(0.15f);
        disc.OutlineColor = Palette.Ink;
        disc.OutlineWidth = 7;
        disc.RaycastTarget = false;
        Kit.Icon(disc.Owner, "Star", new Vector2(Side * 0.62f));
        root.Active = false;
        return root;
    }
}
