namespace SunnyPlatter.Content.Screens.Skins;

/// <summary>
/// Lays a skin's ability lines out in two columns when it has more than a column holds, and in one column down the
/// middle otherwise, so that a skin with two abilities does not show them off to one side.
/// </summary>
internal sealed class CentredAbilities : Component
{
    private const int PerColumn = 3;

    // Filled afresh each frame without making a new list, so the skin screen makes no garbage while it is open.
    private readonly List<UiRect> shown = [];

    public required IReadOnlyList<UiRect> Lines { get; init; }

    public required Vector2 LineSize { get; init; }

    public required float Gap { get; init; }

    protected override void OnLateFrame()
    {
        shown.Clear();
        foreach (var line in Lines)
        {
            if (line.Owner.Active)
                shown.Add(line);
        }

        var oneColumn = shown.Count <= PerColumn;
        for (var i = 0; i < shown.Count; i++)
        {
            var column = oneColumn ? -1 : i / PerColumn;
            var row = oneColumn ? i : i % PerColumn;
            var (anchorX, offsetX) = column switch
            {
                -1 => (0.5f, 0f),
                0 => (0f, Gap),
                _ => (1f, -Gap),
            };
            shown[i].Place(new Vector2(anchorX, 1), LineSize, new Vector2(offsetX, -row * (LineSize.Y + Gap)));
        }
    }
}
