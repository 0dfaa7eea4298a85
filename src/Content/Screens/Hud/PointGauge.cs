/*
 * Builds the points gauge as a tree of nodes and hands its parts to one PointUI on the root.
 * Create lays a track with one hidden fill per store colour, then calls Badges twice, for the
 * current and the next store. The fills and both badge rows have the same length and order, so one
 * store index picks a matching bar and pair of badges. All three take their length from
 * StoreColours.All.
 */
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Hud;

namespace SunnyPlatter.Content.Screens.Hud;

/// <summary>The star-point gauge: this store's badge, a bar in its colour, and the badge of the store it opens.</summary>
public static class PointGauge
{
    private static readonly Vector2 Size = new(520, 120);
    private const float BadgeSide = 130;
    private const float BarHeight = 74;

    public static PointUI Create(SceneObject parent)
    {
        var root = Kit.Node(parent, "Points", Size);
        var group = root.Owner.Attach(new CanvasGroup { BlocksPointer = false });

        var barWidth = Size.X - BadgeSide;
        var bar = Kit.Node(root.Owner, "Bar", new Vector2(barWidth, BarHeight)).At(new Vector2(0.5f), new Vector2(0, 0));
        var track = Kit.Fill(bar.Owner, "Track", Palette.Ink.WithAlpha(0.82f), BarHeight / 2);
        track.OutlineColor = Color.White;
        track.OutlineWidth = 6;
        track.RaycastTarget = false;
        var fills = new List<Image>();
        foreach (var colour in StoreColours.All)
        {
            // The corner radius is 37 - 8 = 29, 8 less than the track's, so the two curves run
            // parallel.
            var fill = Kit.Fill(bar.Owner, "Fill", colour.Lighter(0.25f), (BarHeight / 2) - 8, 8);
            fill.BottomColor = colour;
            fill.Fill = FillMethod.Horizontal;
            fill.FillAmount = 0;
            fill.RaycastTarget = false;
            fill.Owner.Active = false;
            fills.Add(fill);
        }

        var text = Kit.OutlinedText(bar.Owner, "Text", "", new Vector2(barWidth - 160, BarHeight - 10), 48);
        text.MinFontSize = 20;

        var current = Badges(root.Owner, "IconCur", new Vector2(0, 0.5f), "Star", StoreColours.All);
        // Dropping the first of the five colours and adding the money colour keeps five badges:
        // badge i wears the colour of store i + 1, and the last, at index 4, is the extra one.
        var next = Badges(root.Owner, "IconNext", new Vector2(1, 0.5f), "Store", [.. StoreColours.All.Skip(1), Palette.Money]);
        return root.Owner.Attach(new PointUI { IconCur = current, IconNext = next, fillImage = fills, pointTxt = text, canvasGroup = group });
    }

    // The last badge of the next-store row crowns the top of the last store: there is no store after it.
    private static SceneObject Badges(SceneObject parent, string name, Vector2 anchor, string icon, IReadOnlyList<Color> colours)
    {
        var holder = Kit.Node(parent, name, new Vector2(BadgeSide)).At(anchor);
        for (var i = 0; i < colours.Count; i++)
        {
            var badge = Kit.Box(holder.Owner, "Badge", colours[i].Lighter(0.15f), new Vector2(BadgeSide), BadgeSide / 2);
            badge.BottomColor = colours[i].Darker(0.1f);
            badge.OutlineColor = Color.White;
            badge.OutlineWidth = 8;
            badge.RaycastTarget = false;
            // Goes by the holder's name, so renaming the next-store row would lose its check mark.
            var last = name == "IconNext" && i == colours.Count - 1;
            Kit.Icon(badge.Owner, last ? "Check" : icon, new Vector2(BadgeSide * 0.66f));
            badge.Owner.Active = i == 0;
        }

        return holder.Owner;
    }
}
