namespace SunnyPlatter.Game.Ui.Widgets;

/// <summary>Where the middle of one element lies in another element's space, as the last layout placed them.</summary>
public static class RectCentres
{
    /// <summary>The middle of <paramref name="other"/> in this element's own space; false when no point of this element lies under it.</summary>
    public static bool TryLocalPoint(this UiRect space, UiRect other, out Vector2 local) =>
        space.ScreenToLocal(other.LocalToScreen(Middle(other)), out local);

    /// <summary>The middle of another element in this element's own space, or zero when it cannot be placed there.</summary>
    public static Vector2 LocalPoint(this UiRect space, UiRect other) => space.TryLocalPoint(other, out var local) ? local : Vector2.Zero;

    /// <summary>The middle of another element measured from this element's middle, where its children are anchored.</summary>
    public static bool TryPointFromMiddle(this UiRect space, UiRect other, out Vector2 point)
    {
        var found = space.TryLocalPoint(other, out var local);
        point = found ? local - Middle(space) : Vector2.Zero;
        return found;
    }

    private static Vector2 Middle(UiRect rect) => (rect.Min + rect.Max) / 2;
}
