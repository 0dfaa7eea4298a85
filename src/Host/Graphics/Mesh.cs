using System.Runtime.InteropServices;

namespace SunnyPlatter.Host.Graphics;

/// <summary>One corner of a mesh.</summary>
/// <param name="Position">In the space of the object, or of the vertex's bone when the renderer has bones.</param>
/// <param name="Normal">Of length 1, in the same space.</param>
/// <param name="Color">As <see cref="Color.Packed"/> gives it.</param>
/// <param name="Bone">Which of the renderer's bones carries the vertex.</param>
/// <param name="Gloss">From matt at 0 to a bright highlight at 255.</param>
/// <param name="Glow">From lit by the scene at 0 to shining by itself at 255.</param>
/// <param name="Dye">How much of the renderer's <see cref="MeshRenderer.Dye"/> multiplies the colour.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, byte Bone = 0, byte Gloss = 0, byte Glow = 0, byte Dye = 0);

/// <summary>
/// Coloured triangles, never changed once made, so any number of objects and engines may share them. For a triangle
/// a, b, c the cross product of b - a and c - a points out of its visible side.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public ReadOnlyMemory<Vertex> Vertices { get; }

    public ReadOnlyMemory<int> Indices { get; }

    /// <summary>The blend shape: how far each vertex has moved at full weight. Empty for a mesh without one.</summary>
    public ReadOnlyMemory<Vector3> BlendShape { get; init; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>
    /// A plainer mesh on the same bones and blend shape, drawn in this one's place wherever it shows smaller than
    /// <see cref="SimplerBelowPixelsPerUnit"/>: a figure across the room needs no fingers' worth of curves.
    /// </summary>
    public Mesh? Simpler { get; init; }

    /// <summary>Pixels on screen to one unit of the mesh's own space, below which <see cref="Simpler"/> is drawn.</summary>
    public float SimplerBelowPixelsPerUnit { get; init; }

    /// <summary>The mesh to draw where one unit of its space covers <paramref name="pixelsPerUnit"/> pixels.</summary>
    public Mesh AtScale(float pixelsPerUnit) =>
        Simpler is { } simpler && pixelsPerUnit < SimplerBelowPixelsPerUnit ? simpler.AtScale(pixelsPerUnit) : this;
}
