using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>
/// Still scenery baked into two big meshes in world space, one that casts shadows and one that does not, so that a
/// whole street costs two draw calls. It is baked again only when the scenery or its colours change.
/// </summary>
internal sealed class SceneryBatch(GL gl) : IDisposable
{
    private readonly List<MeshRenderer> members = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private long signature;

    public GpuMesh? Casting { get; private set; }

    public GpuMesh? Plain { get; private set; }

    /// <summary>Takes a renderer for the batch; false for one that must be drawn on its own.</summary>
    public static bool Accepts(MeshRenderer renderer) =>
        renderer.IsScenery && Array.TrueForAll(renderer.Materials, material => !material.IsTransparent);

    public void BeginCollecting() => members.Clear();

    public void Collect(MeshRenderer renderer) => members.Add(renderer);

    /// <summary>Bakes the collected scenery if it is not what was baked last.</summary>
    public void Refresh()
    {
        var now = Signature();
        if (now == signature)
            return;

        signature = now;
        Casting = Rebuild(Casting, castsShadow: true);
        Plain = Rebuild(Plain, castsShadow: false);
    }

    public void Dispose()
    {
        Casting?.Dispose();
        Plain?.Dispose();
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
            var one = HashCode.Combine(member, member.Mesh, pose, colours, member.BlendWeight);
            hash = (hash * 31) + one;
        }

        return hash;
    }

    private GpuMesh? Rebuild(GpuMesh? old, bool castsShadow)
    {
        old?.Dispose();
        vertices.Clear();
        indices.Clear();
        foreach (var member in members)
        {
            if (member.CastsShadow == castsShadow)
                Bake(member);
        }

        return indices.Count == 0
            ? null
            : new GpuMesh(gl, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), []);
    }

    private void Bake(MeshRenderer member)
    {
        var mesh = member.Mesh;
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
            }

            foreach (var index in mesh.Indices.Span)
                indices.Add(first + index);
        }
    }

    private static uint Colour(in Vertex vertex, Color tint, Color dye)
    {
        var packed = vertex.Color;
        var own = new Color((byte)packed / 255f, (byte)(packed >> 8) / 255f, (byte)(packed >> 16) / 255f, (byte)(packed >> 24) / 255f);
        var dyed = own * Color.Lerp(Color.White, dye, vertex.Dye / 255f);
        return (dyed * tint).Packed;
    }
}
