namespace SunnyPlatter.Content.Models.Kit;

public static partial class Shapes
{
    /// <summary>The shape under a placement, with its normals carried along and its triangles still facing out.</summary>
    public static Shape Reshape(Shape shape, Matrix4x4 placement)
    {
        var normalPlacement = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
        var positions = shape.Positions.Select(position => Vector3.Transform(position, placement)).ToArray();
        var normals = shape.Normals.Select(normal => Vector3.Normalize(Vector3.TransformNormal(normal, normalPlacement))).ToArray();
        var indices = shape.Indices.ToArray();
        if (placement.GetDeterminant() < 0)
        {
            for (var i = 0; i < indices.Length; i += 3)
                (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        }

        return new Shape(positions, normals, indices).RecutBy(f => Reshape(shape.At(f), placement));
    }

    /// <summary>
    /// Bends every point by a function of the point, keeping the normals roughly right by measuring the bent surface:
    /// a bulge, a droop, a taper.
    /// </summary>
    public static Shape Warp(Shape shape, Func<Vector3, Vector3> warp)
    {
        const float Probe = 1e-3f;
        var positions = new Vector3[shape.Positions.Count];
        var normals = new Vector3[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            var (position, normal) = (shape.Positions[i], shape.Normals[i]);
            var tangent = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
            var bitangent = Vector3.Cross(normal, tangent);
            positions[i] = warp(position);
            var across = warp(position + (tangent * Probe)) - positions[i];
            var along = warp(position + (bitangent * Probe)) - positions[i];
            var bent = Vector3.Cross(across, along);
            normals[i] = bent.LengthSquared() < 1e-20f ? normal
                : Vector3.Dot(bent, normal) < 0 ? Vector3.Normalize(-bent) : Vector3.Normalize(bent);
        }

        return new Shape(positions, normals, [.. shape.Indices]).RecutBy(f => Warp(shape.At(f), warp));
    }
}
