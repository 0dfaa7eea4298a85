namespace SunnyPlatter.Game.Store.Stations;

/// <summary>The mark on the floor where someone works a station: its first child shows while free, its second while taken.</summary>
public static class WorkPlace
{
    public static void Show(SceneObject? mark, bool taken)
    {
        if (mark is null || mark.Children.Count < 2)
            return;
        mark.Children[0].Active = !taken;
        mark.Children[1].Active = taken;
    }

    public static void OrderBadge(SceneObject? badge, Label? text, int missing)
    {
        if (badge is null)
            return;
        badge.Active = missing > 0;
        if (missing > 0 && text is not null)
            text.Text = missing.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
