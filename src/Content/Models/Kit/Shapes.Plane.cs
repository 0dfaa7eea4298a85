namespace SunnyPlatter.Content.Models.Kit;

public static partial class Shapes
{
    /// <summary>A flat sheet of <paramref name="size"/> (x by z) facing up, seen from above only: a floor marking, a rug.</summary>
    /// <param name="divisions">Squares along each side, for a sheet that <see cref="Warp"/> will bend.</param>
    public static Shape Plane(Vector2 size, int divisions = 1)
    {
        divisions = Math.Max(divisions, 1);
        var grid = new ShapeGrid();
        var first = -1;
        for (var row = 0; row <= divisions; row++)
        {
            for (var column = 0; column <= divisions; column++)
            {
                var at = (new Vector2(column, row) / divisions) - new Vector2(0.5f);
                var corner = grid.Add(new Vector3(at.X * size.X, 0, at.Y * size.Y), Vector3.UnitY);
                if (first < 0)
                    first = corner;
            }
        }

        grid.Sheet(first, divisions + 1, divisions + 1);
        return grid.ToShape();
    }
}
