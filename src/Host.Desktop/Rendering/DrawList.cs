using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>
/// What one view draws this frame: every renderer's matrices in one buffer texture, and its instances grouped by mesh
/// so that renderers sharing a mesh are drawn in one call. Meshes built apart that hold the same corners and triangles,
/// such as the chairs of each table, count as one. Lists are kept from frame to frame, so a frame allocates nothing.
/// </summary>
internal sealed class DrawList : IDisposable
{
    private const int TexelsPerMatrix = 3;

    private readonly GL gl;
    private readonly uint matrixBuffer;
    private readonly uint matrixTexture;
    private readonly uint instanceBuffer;
    private readonly Dictionary<Mesh, MeshGroup> groupsByMesh = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, List<MeshGroup>> groupsByLikeness = [];
    private readonly List<MeshGroup> groups = [];
    private readonly List<SeeThrough> seeThrough = [];
    private float[] matrices = new float[4096];
    private InstanceData[] instances = new InstanceData[1024];
    private int matrixTexels;
    private int instanceCount;
    private Vector3 viewForward;
    private Sight sight;
    private float pixelsPerUnit;

    public DrawList(GL gl)
    {
        this.gl = gl;
        matrixBuffer = gl.GenBuffer();
        matrixTexture = gl.GenTexture();
        instanceBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.TextureBuffer, matrixBuffer);
        gl.BufferData<float>(BufferTargetARB.TextureBuffer, (nuint)(sizeof(float) * 12), null, BufferUsageARB.StreamDraw);
        gl.BindTexture(TextureTarget.TextureBuffer, matrixTexture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, matrixBuffer);
        gl.BindTexture(TextureTarget.TextureBuffer, 0);
    }

    /// <summary>Instance 0 stands at the world's origin, unturned, in its own colours: merged scenery is drawn with it.</summary>
    public const int PlainInstance = 0;

    public int InstanceCount => instanceCount;

    /// <summary>Counts the calls this list makes, when set.</summary>
    public DrawCounter? Counter { get; set; }

    /// <summary>
    /// Starts a frame's list; what <paramref name="sees"/> leaves out is not added. A view that shows a world unit
    /// <paramref name="pixelsAcrossUnit"/> pixels wide draws each mesh's simpler stand-in wherever that is enough.
    /// </summary>
    public void Begin(Vector3 forward, Sight sees = default, float pixelsAcrossUnit = float.PositiveInfinity)
    {
        viewForward = forward;
        sight = sees;
        pixelsPerUnit = pixelsAcrossUnit;
        matrixTexels = instanceCount = 0;
        foreach (var group in groups)
            group.Clear();
        seeThrough.Clear();
        var identity = Matrix4x4.Identity;
        AddMatrix(identity);
        AddInstance(new InstanceData(0, 1, 0, Color.White, Color.White));
    }

    /// <summary>Adds a renderer once for each of its materials, unless neither the view nor the sun can see it.</summary>
    public void Add(MeshRenderer renderer)
    {
        if (renderer.Mesh.Indices.Length == 0)
            return;
        var (seen, shadowed) = sight.Test(renderer);
        if (!seen && !shadowed)
            return;

        var mesh = AtViewScale(renderer, pixelsPerUnit);

        var first = matrixTexels;
        var bones = renderer.Bones;
        if (bones.Count == 0)
        {
            AddMatrix(renderer.Owner.WorldMatrix);
        }
        else
        {
            for (var i = 0; i < bones.Count; i++)
                AddMatrix(bones[i].WorldMatrix);
        }

        var boneCount = Math.Max(bones.Count, 1);
        var weight = Math.Clamp(renderer.BlendWeight / MeshRenderer.FullBlendWeight, 0, 1);
        var materials = renderer.Materials;
        for (var m = 0; m < materials.Length; m++)
        {
            var instance = new InstanceData(first, boneCount, weight, materials[m].Color, renderer.Dye);
            if (materials[m].IsTransparent)
            {
                if (!seen)
                    continue;
                var depth = Vector3.Dot(renderer.Owner.WorldMatrix.Translation, viewForward);
                seeThrough.Add(new SeeThrough(mesh, instance, depth));
                continue;
            }

            if (!groupsByMesh.TryGetValue(mesh, out var group))
                groupsByMesh[mesh] = group = GroupAlike(mesh);

            // What the sun cannot take, or would not show the shadow of, is drawn in the view alone.
            if (!shadowed)
                group.Plain.Add(instance);
            else
                (seen ? group.Casting : group.ShadowOnly).Add(instance);
        }
    }

    /// <summary>Puts the frame's matrices and instances on the graphics card, in the order they are drawn.</summary>
    public void Upload()
    {
        groups.RemoveAll(ForgetIdle);
        foreach (var group in groups)
        {
            // Casters that only the sun sees come first, so each pass draws one run: the sun's ends where the view's begins.
            group.ShadowOnlyFirst = instanceCount;
            foreach (var instance in CollectionsMarshal.AsSpan(group.ShadowOnly))
                AddInstance(instance);
            group.CastingFirst = instanceCount;
            foreach (var instance in CollectionsMarshal.AsSpan(group.Casting))
                AddInstance(instance);
            foreach (var instance in CollectionsMarshal.AsSpan(group.Plain))
                AddInstance(instance);
        }

        // Far ones first, so that nearer glass is blended over them.
        seeThrough.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        for (var i = 0; i < seeThrough.Count; i++)
        {
            seeThrough[i] = seeThrough[i] with { Slot = instanceCount };
            AddInstance(seeThrough[i].Instance);
        }

        gl.BindBuffer(BufferTargetARB.TextureBuffer, matrixBuffer);
        gl.BufferData(BufferTargetARB.TextureBuffer, (ReadOnlySpan<float>)matrices.AsSpan(0, matrixTexels * 4), BufferUsageARB.StreamDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<InstanceData>)instances.AsSpan(0, instanceCount), BufferUsageARB.StreamDraw);
    }

    /// <summary>Binds the matrices to the texture unit that the shaders read them from.</summary>
    public void BindMatrices(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.TextureBuffer, matrixTexture);
    }

    public void DrawSolids(MeshCache meshes, long frame, bool castersOnly)
    {
        foreach (var group in groups)
        {
            var (first, count) = castersOnly
                ? (group.ShadowOnlyFirst, group.ShadowOnly.Count + group.Casting.Count)
                : (group.CastingFirst, group.Casting.Count + group.Plain.Count);
            if (count > 0)
                Draw(meshes.Get(group.Mesh, frame), first, count);
        }
    }

    /// <summary>
    /// Draws what is see-through far to near. Neighbours in that order that share a mesh, such as the puffs of one
    /// effect, go in one call: their instances lie in the same order, so they blend just as they would one by one.
    /// </summary>
    public void DrawSeeThrough(MeshCache meshes, long frame)
    {
        for (var start = 0; start < seeThrough.Count;)
        {
            var mesh = seeThrough[start].Mesh;
            var end = start + 1;
            while (end < seeThrough.Count && ReferenceEquals(seeThrough[end].Mesh, mesh))
                end++;
            Draw(meshes.Get(mesh, frame), seeThrough[start].Slot, end - start);
            start = end;
        }
    }

    /// <summary>Draws a run of merged scenery's indices, which stands where it was baked.</summary>
    public void DrawPlain(GpuMesh mesh, uint firstIndex, uint indexCount)
    {
        indexCount = Math.Min(indexCount, mesh.IndexCount - Math.Min(firstIndex, mesh.IndexCount));
        mesh.Draw(instanceBuffer, PlainInstance, 1, firstIndex, indexCount);
        Counter?.Draw(indexCount, 1);
    }

    /// <summary>The renderer's mesh, or the stand-in that is enough for it at its size in a view of this scale.</summary>
    public static Mesh AtViewScale(MeshRenderer renderer, float pixelsAcrossUnit)
    {
        var mesh = renderer.Mesh;
        if (mesh.Simpler is null)
            return mesh;

        // The vertices' own space is the first bone's where there are bones; a figure's bones are not scaled apart.
        ref readonly var world = ref renderer.Bones.Count > 0 ? ref renderer.Bones[0].WorldMatrix : ref renderer.Owner.WorldMatrix;
        var scale = new Vector3(world.M11, world.M12, world.M13).Length();
        return mesh.AtScale(pixelsAcrossUnit * scale);
    }

    public void Dispose()
    {
        gl.DeleteTexture(matrixTexture);
        gl.DeleteBuffer(matrixBuffer);
        gl.DeleteBuffer(instanceBuffer);
    }

    private void Draw(GpuMesh mesh, int first, int count)
    {
        mesh.Draw(instanceBuffer, first, count);
        Counter?.Draw(mesh.IndexCount, count);
    }

    // The group of a mesh seen for the first time: that of an earlier mesh just like it, or a new one.
    private MeshGroup GroupAlike(Mesh mesh)
    {
        var likeness = Likeness(mesh);
        if (!groupsByLikeness.TryGetValue(likeness, out var alike))
            groupsByLikeness[likeness] = alike = [];
        foreach (var group in alike)
        {
            if (IsAlike(group.Mesh, mesh))
            {
                group.Aliases.Add(mesh);
                return group;
            }
        }

        var made = new MeshGroup(mesh) { Likeness = likeness };
        alike.Add(made);
        groups.Add(made);
        return made;
    }

    private static int Likeness(Mesh mesh)
    {
        var hash = default(HashCode);
        hash.AddBytes(MemoryMarshal.AsBytes(mesh.Vertices.Span));
        hash.AddBytes(MemoryMarshal.AsBytes(mesh.Indices.Span));
        hash.AddBytes(MemoryMarshal.AsBytes(mesh.BlendShape.Span));
        return hash.ToHashCode();
    }

    private static bool IsAlike(Mesh a, Mesh b) =>
        MemoryMarshal.AsBytes(a.Vertices.Span).SequenceEqual(MemoryMarshal.AsBytes(b.Vertices.Span))
        && a.Indices.Span.SequenceEqual(b.Indices.Span)
        && MemoryMarshal.AsBytes(a.BlendShape.Span).SequenceEqual(MemoryMarshal.AsBytes(b.BlendShape.Span));

    // A mesh that has not been shown for a while is forgotten, so that the list does not hold on to it.
    private bool ForgetIdle(MeshGroup group)
    {
        const int IdleFramesBeforeForgetting = 600;
        group.IdleFrames = group.Casting.Count + group.Plain.Count + group.ShadowOnly.Count == 0 ? group.IdleFrames + 1 : 0;
        if (group.IdleFrames < IdleFramesBeforeForgetting)
            return false;
        groupsByMesh.Remove(group.Mesh);
        foreach (var alias in group.Aliases)
            groupsByMesh.Remove(alias);
        if (groupsByLikeness.TryGetValue(group.Likeness, out var alike) && alike.Remove(group) && alike.Count == 0)
            groupsByLikeness.Remove(group.Likeness);
        return true;
    }

    private void AddMatrix(in Matrix4x4 m)
    {
        if ((matrixTexels + TexelsPerMatrix) * 4 > matrices.Length)
            Array.Resize(ref matrices, matrices.Length * 2);

        // Rows of the affine map p -> p * m, each with its translation last.
        var at = matrixTexels * 4;
        (matrices[at], matrices[at + 1], matrices[at + 2], matrices[at + 3]) = (m.M11, m.M21, m.M31, m.M41);
        (matrices[at + 4], matrices[at + 5], matrices[at + 6], matrices[at + 7]) = (m.M12, m.M22, m.M32, m.M42);
        (matrices[at + 8], matrices[at + 9], matrices[at + 10], matrices[at + 11]) = (m.M13, m.M23, m.M33, m.M43);
        matrixTexels += TexelsPerMatrix;
    }

    private void AddInstance(in InstanceData instance)
    {
        if (instanceCount == instances.Length)
            Array.Resize(ref instances, instances.Length * 2);
        instances[instanceCount++] = instance;
    }

    private readonly record struct SeeThrough(Mesh Mesh, InstanceData Instance, float Depth, int Slot = 0);

    private sealed class MeshGroup(Mesh mesh)
    {
        /// <summary>The first of its meshes to be shown, which stands for them all.</summary>
        public Mesh Mesh { get; } = mesh;

        /// <summary>The other meshes, built apart, that are just like it.</summary>
        public List<Mesh> Aliases { get; } = [];

        public int Likeness { get; init; }

        public List<InstanceData> Casting { get; } = [];

        public List<InstanceData> Plain { get; } = [];

        /// <summary>Casters out of the view whose shadows may still fall into it.</summary>
        public List<InstanceData> ShadowOnly { get; } = [];

        public int ShadowOnlyFirst { get; set; }

        public int CastingFirst { get; set; }

        /// <summary>Frames in a row in which nothing showed the mesh.</summary>
        public int IdleFrames { get; set; }

        public void Clear()
        {
            Casting.Clear();
            Plain.Clear();
            ShadowOnly.Clear();
        }
    }
}
