/*
 * Copies a mesh into buffers on the graphics card once, then draws it as many instances in one
 * call. The constructor records the per-vertex layout in a vertex array; Draw adds the
 * per-instance attributes, read from a buffer that the caller owns and names on each call. The
 * last instance buffer and offset are remembered, so repeated draws from the same place skip that
 * set-up. Dispose frees the mesh's own buffers and leaves the instance buffer alone.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>A mesh's vertices and indices on the graphics card, with the layout the world shaders read.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Locations 0 to 5 advance with each vertex, and 6 to 9 once an instance.
    /// </summary>
    private const uint PositionAt = 0, NormalAt = 1, ColorAt = 2, BoneAt = 3, SurfaceAt = 4, BlendAt = 5;
    private const uint MatricesAt = 6, BlendWeightAt = 7, TintAt = 8, DyeAt = 9;

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly uint blendBuffer;
    private uint boundInstances;
    /// <summary>
    /// No real offset is -1, so the first draw has to point the attributes.
    /// </summary>
    private int boundInstanceOffset = -1;

    public GpuMesh(GL gl, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<Vector3> blendShape)
    {
        this.gl = gl;
        IndexCount = (uint)indices.Length;
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);

        vertexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        var stride = (uint)sizeof(Vertex);
        Float(PositionAt, 3, VertexAttribPointerType.Float, false, stride, 0);
        Float(NormalAt, 3, VertexAttribPointerType.Float, false, stride, 12);
        Float(ColorAt, 4, VertexAttribPointerType.UnsignedByte, true, stride, 24);
        // The bone must stay an integer, so it goes through the integer pointer call; Float would
        // hand the shader a converted number.
        gl.EnableVertexAttribArray(BoneAt);
        gl.VertexAttribIPointer(BoneAt, 1, VertexAttribIType.UnsignedByte, stride, (void*)28);
        Float(SurfaceAt, 3, VertexAttribPointerType.UnsignedByte, true, stride, 29);

        // A blend shape counts only with one offset for each vertex; otherwise blendBuffer stays 0
        // and Draw supplies a zero offset.
        if (blendShape.Length == vertices.Length && blendShape.Length > 0)
        {
            blendBuffer = gl.GenBuffer();
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, blendBuffer);
            gl.BufferData(BufferTargetARB.ArrayBuffer, blendShape, BufferUsageARB.StaticDraw);
            Float(BlendAt, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vector3), 0);
        }

        // The vertex array records the index buffer bound while it is itself bound, so this comes
        // before it is unbound.
        indexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, MemoryMarshal.Cast<int, uint>(indices), BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
    }

    public uint IndexCount { get; }

    /// <summary>The frame in which the mesh was last drawn, so that meshes no longer shown can be let go.</summary>
    public long LastUsedFrame { get; set; }

    public static GpuMesh Of(GL gl, Mesh mesh) => new(gl, mesh.Vertices.Span, mesh.Indices.Span, mesh.BlendShape.Span);

    /// <summary>Draws <paramref name="count"/> instances whose data starts at <paramref name="first"/> in the bound buffer.</summary>
    public void Draw(uint instances, int first, int count) => Draw(instances, first, count, 0, IndexCount);

    /// <summary>The same, with only <paramref name="indexCount"/> of the mesh's indices from <paramref name="firstIndex"/> on.</summary>
    public void Draw(uint instances, int first, int count, uint firstIndex, uint indexCount)
    {
        // Clamps the run to the mesh without letting the unsigned subtraction wrap: of 36 indices,
        // 12 from 30 on draw 6, and a run from 40 on draws none.
        var drawn = Math.Min(indexCount, IndexCount - Math.Min(firstIndex, IndexCount));
        if (drawn == 0 || count == 0)
            return;

        gl.BindVertexArray(vertexArray);
        if (instances != boundInstances || first != boundInstanceOffset)
            PointAtInstances(instances, first);
        // The value of an attribute without an array belongs to the context, not to the vertex
        // array, so it is set again before each such draw.
        if (blendBuffer == 0)
            gl.VertexAttrib3(BlendAt, 0f, 0f, 0f);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, drawn, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(uint)), (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
        if (blendBuffer != 0)
            gl.DeleteBuffer(blendBuffer);
    }

    /// <summary>
    /// Needs this mesh's vertex array bound, since that is what stores the pointers.
    /// </summary>
    private void PointAtInstances(uint instances, int first)
    {
        (boundInstances, boundInstanceOffset) = (instances, first);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        // Counted in bytes: instance 3 starts at 144, with its tint at 160 and its dye at 176.
        var start = first * InstanceData.Stride;
        gl.EnableVertexAttribArray(MatricesAt);
        gl.VertexAttribIPointer(MatricesAt, 2, VertexAttribIType.Int, InstanceData.Stride, (void*)start);
        Float(BlendWeightAt, 1, VertexAttribPointerType.Float, false, InstanceData.Stride, start + 8);
        Float(TintAt, 4, VertexAttribPointerType.Float, false, InstanceData.Stride, start + 16);
        Float(DyeAt, 4, VertexAttribPointerType.Float, false, InstanceData.Stride, start + 32);
        foreach (var at in (ReadOnlySpan<uint>)[MatricesAt, BlendWeightAt, TintAt, DyeAt])
            gl.VertexAttribDivisor(at, 1);
    }

    /// <summary>
    /// Needs the vertex array and the source buffer bound; normalised bytes reach the shader as 0
    /// to 1.
    /// </summary>
    private void Float(uint at, int size, VertexAttribPointerType type, bool normalised, uint stride, int offset)
    {
        gl.EnableVertexAttribArray(at);
        gl.VertexAttribPointer(at, size, type, normalised, stride, (void*)offset);
    }
}
