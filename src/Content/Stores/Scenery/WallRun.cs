using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Scenery;

/// <summary>A gap in a wall: a door or doorway to the floor, or a window between a sill and a lintel.</summary>
internal readonly record struct Opening(float Across, float Width, float Sill = 0, float Lintel = float.PositiveInfinity);

/// <summary>
/// Builds one straight wall along x or z, with its openings, a band along its foot and a cap on top. The band stands
/// proud of both faces, so a wall looks the same from either side.
/// </summary>
internal sealed class WallRun(MeshBuilder builder, StorePalette palette)
{
    private const float CapOverhang = 0.08f;
    private const float CapHeight = 0.16f;
    private const float WainscotHeight = 1.05f;
    private const float RailHeight = 0.1f;
    private const float Proud = 0.03f;

    /// <summary>Runs along z when true, else along x.</summary>
    public bool AlongZ { get; init; }

    /// <summary>The wall's middle on the other axis.</summary>
    public float At { get; init; }

    public float From { get; init; }

    public float To { get; init; }

    public float Height { get; init; }

    public IReadOnlyList<Opening> Openings { get; init; } = [];

    public void Build()
    {
        var thickness = BuildingPlan.WallThickness;
        var cursor = From;
        foreach (var opening in Openings.OrderBy(opening => opening.Across))
        {
            var (left, right) = (opening.Across - (opening.Width / 2), opening.Across + (opening.Width / 2));
            Piece(cursor, left, 0, Height);
            if (opening.Sill > 0)
                Piece(left, right, 0, opening.Sill);
            if (opening.Lintel < Height)
                Piece(left, right, opening.Lintel, Height);
            cursor = right;
        }

        Piece(cursor, To, 0, Height);

        // The cap runs unbroken over doorways only where the wall is tall enough to carry a lintel.
        foreach (var (from, to) in CapSpans())
            builder.Box(Centre((from + to) / 2, Height + (CapHeight / 2) - 0.02f),
                Size(to - from + (2 * CapOverhang), CapHeight, thickness + (2 * CapOverhang)), 0.06f, Paint.Toy(palette.Trim));
    }

    private IEnumerable<(float From, float To)> CapSpans()
    {
        var cursor = From;
        foreach (var opening in Openings.OrderBy(opening => opening.Across))
        {
            if (opening.Lintel < Height)
                continue;
            yield return (cursor, opening.Across - (opening.Width / 2));
            cursor = opening.Across + (opening.Width / 2);
        }

        yield return (cursor, To);
    }

    private void Piece(float from, float to, float bottom, float top)
    {
        if (to - from < 0.01f || top - bottom < 0.01f)
            return;
        var thickness = BuildingPlan.WallThickness;
        var middle = (from + to) / 2;
        builder.Box(Centre(middle, (bottom + top) / 2), Size(to - from, top - bottom, thickness), 0.02f, Paint.Toy(palette.Wall));
        var bandTop = MathF.Min(top, WainscotHeight);
        if (bottom < bandTop)
        {
            var band = Size(to - from, bandTop - bottom, thickness + (2 * Proud));
            builder.Box(Centre(middle, (bottom + bandTop) / 2), band, 0.02f, Paint.Toy(palette.Wainscot));
            if (top > WainscotHeight + RailHeight)
                builder.Box(Centre(middle, WainscotHeight + (RailHeight / 2)), Size(to - from, RailHeight, thickness + (4 * Proud)), 0.03f,
                    Paint.Toy(palette.Trim));
        }
    }

    private Vector3 Centre(float along, float height) => AlongZ ? new Vector3(At, height, along) : new Vector3(along, height, At);

    private Vector3 Size(float along, float height, float across) => AlongZ ? new Vector3(across, height, along) : new Vector3(along, height, across);
}
