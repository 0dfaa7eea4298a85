using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>
/// Still scenery baked in world space into one mesh for each square of ground it stands on, so that a whole street
/// costs a few draw calls, and what lies outside a picture costs none. It is baked again only when the scenery or its
/// colours change, or when the view has settled on a new direction.
/// </summary>
/// <remarks>
/// The view is orthographic, so whether a triangle faces the viewer depends on its direction alone. Each square's
/// triangles lie in four runs: casters that turn away from the viewer the square was baked for, casters that face it,
/// the rest that face it, and the rest that turn away. The sun, which sees backs too, draws the first two runs; the
/// view draws the middle two, all it could show.
/// </remarks>
internal sealed class SceneryBatch(GL gl) : IDisposable
{
    // Big enough that a view holds few squares, small enough that the street beyond it is left out.
    private const float SquareUnits = 32;

    // A camera that turns is drawn whole until it has held its new direction this long.
    private const int SettledFramesBeforeRebaking = 30;
    private const float SameDirection = 0.99999f;

    private readonly List<MeshRenderer> members = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<(int A, int B, int C, bool Casts)> triangles = [];
    private readonly Dictionary<(int X, int Z), List<int>> trianglesBySquare = [];
    private readonly List<Square> squares = [];
    private int[] localIndex = [];
    private long signature;
    private Vector3 bakedToViewer;
    private Vector3 toViewer;
    private int framesSettled;
    private float pixelsPerUnit = float.PositiveInfinity;

    private bool IsFacingKnown => Vector3.Dot(toViewer, bakedToViewer) >= SameDirection;

    /// <summary>Takes a renderer for the batch; false for one that must be drawn on its own.</summary>
    public static bool Accepts(MeshRenderer renderer) =>
        renderer.IsScenery && Array.TrueForAll(renderer.Materials, material => !material.IsTransparent);

    public void BeginCollecting() => members.Clear();

    public void Collect(MeshRenderer renderer) => members.Add(renderer);

    /// <summary>
    /// Bakes the collected scenery if it is not what was baked last, for a view whose forward is
    /// <paramref name="viewForward"/> and which shows a world unit <paramref name="pixelsAcrossUnit"/> pixels wide.
    /// </summary>
    public void Refresh(Vector3 viewForward, float pixelsAcrossUnit = float.PositiveInfinity)
    {
        pixelsPerUnit = pixelsAcrossUnit;
        var wasToViewer = toViewer;
        toViewer = -Vector3.Normalize(viewForward);
        framesSettled = Vector3.Dot(toViewer, wasToViewer) >= SameDirection ? framesSettled + 1 : 0;
        var now = Signature();
        if (now == signature && (IsFacingKnown || framesSettled < SettledFramesBeforeRebaking))
            return;

        signature = now;
        bakedToViewer = toViewer;
        Rebuild();
    }

    /// <summary>Draws the squares that <paramref name="sight"/> takes in: into the sun's picture, or into the view.</summary>
    public void Draw(DrawList list, in Sight sight, bool forSun)
    {
        foreach (var square in squares)
        {
            var (seen, shadowed) = sight.Test(square.Min, square.Max, square.CastingCount > 0);
            if (forSun && shadowed)
                list.DrawPlain(square.Mesh, 0, square.CastingCount);
            else if (!forSun && seen && IsFacingKnown)
                list.DrawPlain(square.Mesh, square.CastingAway, square.Facing);
            else if (!forSun && seen)
                list.DrawPlain(square.Mesh, 0, square.Mesh.IndexCount);
        }
    }

    public void Dispose()
    {
        foreach (var square in squares)
            square.Mesh.Dispose();
        squares.Clear();
    }

    // Which objects, in which order, where they stand and how they are coloured; a change in any makes a new batch.
    private long Signature()
    {
        var hash = (long)members.Count;
        foreach (var member in members)
        {
            var pose = member.Owner.PoseVersion;
            for (var i = 0; i < member.Bones.Count; i++)
                pose += member.Bones[i].PoseVersion;
            var colours = member.Dye.Packed + (member.Materials.Length > 0 ? member.Material.Color.Packed : 0);
            var one = HashCode.Combine(member, DrawList.AtViewScale(member, pixelsPerUnit), pose, colours, member.BlendWeight);
            hash = (hash * 31) + one;
        }

        return hash;
    }

    private void Rebuild()
    {
        Dispose();
        vertices.Clear();
        triangles.Clear();

        // Room for everything at once: lists that grew by doubling would leave a street's worth of garbage several times over.
        var (vertexCount, triangleCount) = (0, 0);
        foreach (var member in members)
        {
            vertexCount += member.Mesh.Vertices.Length * member.Materials.Length;
            triangleCount += member.Mesh.Indices.Length / 3 * member.Materials.Length;
        }

        vertices.EnsureCapacity(vertexCount);
        triangles.EnsureCapacity(triangleCount);
        foreach (var member in members)
            Bake(member);

        for (var t = 0; t < triangles.Count; t++)
        {
            var (a, b, c) = Corners(triangles[t]);
            var middle = (a + b + c) / 3;
            var key = ((int)MathF.Floor(middle.X / SquareUnits), (int)MathF.Floor(middle.Z / SquareUnits));
            if (!trianglesBySquare.TryGetValue(key, out var list))
                trianglesBySquare[key] = list = [];
            list.Add(t);
        }

        if (localIndex.Length < vertices.Count)
            localIndex = new int[vertices.Count];
        foreach (var list in trianglesBySquare.Values)
        {
            if (list.Count > 0)
                squares.Add(BakeSquare(list));
        }

        // The graphics card holds the squares now; a street's worth of corners need not wait here for the next bake.
        vertices.Clear();
        vertices.TrimExcess();
        triangles.Clear();
        triangles.TrimExcess();
        trianglesBySquare.Clear();
        localIndex = [];
    }

    private (Vector3 A, Vector3 B, Vector3 C) Corners((int A, int B, int C, bool Casts) triangle) =>
        (vertices[triangle.A].Position, vertices[triangle.B].Position, vertices[triangle.C].Position);

    // One square's own vertices and its triangles in the four runs the passes draw.
    private Square BakeSquare(List<int> inSquare)
    {
        Array.Fill(localIndex, -1, 0, vertices.Count);
        var squareVertices = new List<Vertex>();
        var runs = new List<int>[4];
        for (var run = 0; run < runs.Length; run++)
            runs[run] = [];
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var t in inSquare)
        {
            var triangle = triangles[t];
            var (a, b, c) = Corners(triangle);
            var faces = Vector3.Dot(Vector3.Cross(b - a, c - a), bakedToViewer) > 0;
            var run = triangle.Casts ? (faces ? 1 : 0) : (faces ? 2 : 3);
            foreach (var at in (ReadOnlySpan<int>)[triangle.A, triangle.B, triangle.C])
            {
                if (localIndex[at] < 0)
                {
                    localIndex[at] = squareVertices.Count;
                    squareVertices.Add(vertices[at]);
                    (min, max) = (Vector3.Min(min, vertices[at].Position), Vector3.Max(max, vertices[at].Position));
                }

                runs[run].Add(localIndex[at]);
            }
        }

        var indices = new List<int>(inSquare.Count * 3);
        foreach (var run in runs)
            indices.AddRange(run);
        var mesh = new GpuMesh(gl, CollectionsMarshal.AsSpan(squareVertices), CollectionsMarshal.AsSpan(indices), []);
        return new Square(mesh, min, max, (uint)runs[0].Count, (uint)(runs[0].Count + runs[1].Count), (uint)(runs[1].Count + runs[2].Count));
    }

    private void Bake(MeshRenderer member)
    {
        var mesh = DrawList.AtViewScale(member, pixelsPerUnit);
        var source = mesh.Vertices.Span;
        var blend = mesh.BlendShape.Span.Length == source.Length ? mesh.BlendShape.Span : [];
        var weight = Math.Clamp(member.BlendWeight / MeshRenderer.FullBlendWeight, 0, 1);
        var places = new Matrix4x4[Math.Max(member.Bones.Count, 1)];
        var normalPlaces = new Matrix4x4[places.Length];
        for (var bone = 0; bone < places.Length; bone++)
        {
            places[bone] = member.Bones.Count == 0 ? member.Owner.WorldMatrix : member.Bones[bone].WorldMatrix;
            normalPlaces[bone] = Matrix4x4.Invert(places[bone], out var inverse) ? Matrix4x4.Transpose(inverse) : places[bone];
        }

        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var material in member.Materials)
        {
            var first = vertices.Count;
            for (var i = 0; i < source.Length; i++)
            {
                var vertex = source[i];
                var bone = Math.Min((int)vertex.Bone, places.Length - 1);
                var position = blend.IsEmpty ? vertex.Position : vertex.Position + (blend[i] * weight);
                vertices.Add(vertex with
                {
                    Position = Vector3.Transform(position, places[bone]),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPlaces[bone])),
                    Color = Colour(vertex, material.Color, member.Dye),
                    Bone = 0,
                    Dye = 0,
                });
                (low, high) = (Vector3.Min(low, vertices[^1].Position), Vector3.Max(high, vertices[^1].Position));
            }

            var casts = member.CastsShadow && !Sight.LiesFlat(low, high);
            var indices = mesh.Indices.Span;
            for (var i = 0; i < indices.Length; i += 3)
                triangles.Add((first + indices[i], first + indices[i + 1], first + indices[i + 2], casts));
        }
    }

    private static uint Colour(in Vertex vertex, Color tint, Color dye)
    {
        var packed = vertex.Color;
        var own = new Color((byte)packed / 255f, (byte)(packed >> 8) / 255f, (byte)(packed >> 16) / 255f, (byte)(packed >> 24) / 255f);
        var dyed = own * Color.Lerp(Color.White, dye, vertex.Dye / 255f);
        return (dyed * tint).Packed;
    }

    /// <param name="CastingAway">Where the view's run starts: after the casters that turn away.</param>
    /// <param name="CastingCount">The sun's run, from the start.</param>
    /// <param name="Facing">The view's run.</param>
    private sealed record Square(GpuMesh Mesh, Vector3 Min, Vector3 Max, uint CastingAway, uint CastingCount, uint Facing);
}
