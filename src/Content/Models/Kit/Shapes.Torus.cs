namespace SunnyPlatter.Content.Models.Kit;

public static partial class Shapes
{
    private const int DefaultTubeSides = 10;

    // A thin tube keeps its roundness with this few sides round it.
    private const int MinTubeSides = 3;

    /// <summary>
    /// A ring lying in the ground plane about the y axis: a tube of <paramref name="tubeRadius"/> around a circle of
    /// <paramref name="ringRadius"/>. Less than a full turn leaves an arc from +x toward +z, with round ends left open.
    /// </summary>
    public static Shape Torus(float ringRadius, float tubeRadius, float arcDegrees = 360, int around = DefaultAround * 2,
        int sides = DefaultTubeSides)
    {
        var closed = arcDegrees >= 360;
        var columns = closed ? around : around + 1;
        var grid = new ShapeGrid();
        var first = -1;
        for (var side = 0; side <= sides; side++)
        {
            var (tubeSin, tubeCos) = MathF.SinCos(MathF.Tau * side / sides);
            for (var step = 0; step < columns; step++)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(arcDegrees) * step / around);
                var outward = new Vector3(cos, 0, sin);
                var normal = (outward * tubeCos) + (Vector3.UnitY * tubeSin);
                var corner = grid.Add((outward * ringRadius) + (normal * tubeRadius), normal);
                if (first < 0)
                    first = corner;
            }
        }

        grid.Sheet(first, sides + 1, columns, wraps: closed);
        if (!closed)
            CapTube(grid, ringRadius, tubeRadius, arcDegrees, sides);
        return grid.ToShape().RecutBy(f => Torus(ringRadius, tubeRadius, arcDegrees, f.Around(around), f.Steps(sides, MinTubeSides)));
    }

    // An open arc ends in two half balls, so that a smiling mouth or a handle has no hollow ends.
    private static void CapTube(ShapeGrid grid, float ringRadius, float tubeRadius, float arcDegrees, int sides)
    {
        foreach (var (degrees, away) in (ReadOnlySpan<(float, float)>)[(0, -1), (arcDegrees, 1)])
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var (outward, tangent) = (new Vector3(cos, 0, sin), new Vector3(-sin, 0, cos) * away);
            var centre = outward * ringRadius;
            var rings = sides / 2;
            var tip = grid.Add(centre + (tangent * tubeRadius), tangent);
            var previous = -1;
            for (var ring = rings - 1; ring >= 0; ring--)
            {
                var (lean, upright) = MathF.SinCos(MathF.PI / 2 * ring / rings);
                var start = -1;
                for (var side = 0; side <= sides; side++)
                {
                    var (tubeSin, tubeCos) = MathF.SinCos(MathF.Tau * side / sides);
                    var normal = (((outward * tubeCos) + (Vector3.UnitY * tubeSin)) * upright) + (tangent * lean);
                    var corner = grid.Add(centre + (normal * tubeRadius), normal);
                    if (start < 0)
                        start = corner;
                }

                for (var side = 0; side < sides; side++)
                {
                    if (previous < 0)
                        grid.Triangle(tip, start + side, start + side + 1);
                    else
                        grid.Quad(previous + side, previous + side + 1, start + side + 1, start + side);
                }

                previous = start;
            }
        }
    }
}
