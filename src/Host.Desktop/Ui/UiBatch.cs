/*
 * Turns UI quads into OpenGL triangles, holding them back so that many go out in one draw call. A
 * paint runs from Begin, which sets the blend state, uniforms and glyph texture, through any
 * number of Add calls to a last Flush. Add writes four vertices per quad into a growing array and
 * flushes early when a different picture is needed. Quads are drawn in the order they were added,
 * which is what puts later ones on top.
 */
using Silk.NET.OpenGL;
using SunnyPlatter.Host.Desktop.Rendering;

namespace SunnyPlatter.Host.Desktop.Ui;

/// <summary>Gathers quads and draws them in as few calls as the pictures allow.</summary>
internal sealed unsafe class UiBatch : IDisposable
{
    private const int StartingQuads = 1024;

    private readonly GL gl;
    private readonly DrawCounter counter;
    private readonly ShaderProgram program;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    /// <summary>
    /// Four corners per quad. Add doubles the array when it is full and it is kept between paints,
    /// so gathering stops allocating once the largest batch has been seen.
    /// </summary>
    private UiVertex[] vertices = new UiVertex[StartingQuads * 4];
    private int quadCount;
    /// <summary>
    /// Counted in quads, not in indices; it starts at 0, so the first Flush fills the index buffer.
    /// </summary>
    private int indexCapacity;
    private uint pictureTexture;

    public UiBatch(GL gl, DrawCounter counter)
    {
        this.gl = gl;
        this.counter = counter;
        program = new ShaderProgram(gl, UiShaders.Vertex, UiShaders.Fragment);
        vertexArray = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        var stride = (uint)sizeof(UiVertex);
        var offset = 0;
        // Field i of UiVertex feeds shader location i, so the struct, FieldWidths and the shader's
        // locations must change together. The offsets run 0, 8, 16, 24, 32, 48 and so on, in
        // bytes, up to a stride of 128.
        for (var i = 0; i < UiVertex.FieldWidths.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, UiVertex.FieldWidths[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += UiVertex.FieldWidths[i] * sizeof(float);
        }

        gl.BindVertexArray(0);
    }

    /// <summary>Starts a paint of a screen of this size; the glyph atlas is the texture of every glyph quad.</summary>
    public void Begin(int width, int height, uint glyphTexture)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        // The shader's colours are already multiplied by their alpha, so the source factor is One;
        // SrcAlpha would apply the alpha twice and darken soft edges.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Uniforms go to the program in use, so this comes before they are set.
        program.Use();
        gl.Uniform2(program.Uniform("uScreen"), (float)width, height);
        program.Set("uPicture", 0);
        program.Set("uGlyphs", 1);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, glyphTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
        pictureTexture = 0;
        quadCount = 0;
    }

    /// <summary>Adds a quad given by a corner and two edges, with its texture places at the same corners.</summary>
    public void Add(Vector2 origin, Vector2 edgeX, Vector2 edgeY, Vector2 size, Vector2 uvMin, Vector2 uvMax, QuadStyle style, uint picture = 0)
    {
        // A quad without a picture never breaks the batch, as the shader does not sample uPicture
        // for it. Pictures A, rectangle, A share one draw; A, B, A need three.
        if (picture != 0 && picture != pictureTexture)
        {
            Flush();
            pictureTexture = picture;
        }

        if ((quadCount + 1) * 4 > vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);

        var at = quadCount++ * 4;
        // Corners go round from the origin: along X, across to the far corner, then along Y.
        // EnsureIndices relies on this order.
        Corner(at, origin, Vector2.Zero, new Vector2(uvMin.X, uvMin.Y));
        Corner(at + 1, origin + edgeX, new Vector2(size.X, 0), new Vector2(uvMax.X, uvMin.Y));
        Corner(at + 2, origin + edgeX + edgeY, size, new Vector2(uvMax.X, uvMax.Y));
        Corner(at + 3, origin + edgeY, new Vector2(0, size.Y), new Vector2(uvMin.X, uvMax.Y));

        void Corner(int index, Vector2 position, Vector2 local, Vector2 uv) => vertices[index] = new UiVertex
        {
            Position = position,
            Local = local,
            Size = size,
            Uv = uv,
            Colour = style.Colour,
            BottomColour = style.BottomColour,
            OutlineColour = style.OutlineColour,
            Shape = style.Shape,
            Fill = style.Fill,
            Clip = style.Clip,
        };
    }

    /// <summary>Draws what is gathered. The state must still be the batch's own; a picture drawn mid-paint restores it.</summary>
    public void Flush()
    {
        if (quadCount == 0)
            return;

        using var drawing = counter.PauseBuild();
        program.Use();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        fixed (UiVertex* data = vertices)
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(quadCount * 4 * sizeof(UiVertex)), data, BufferUsageARB.StreamDraw);
        EnsureIndices(quadCount);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, pictureTexture);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(quadCount * 6), DrawElementsType.UnsignedInt, null);
        counter.Draw((uint)(quadCount * 6), 1);
        gl.BindVertexArray(0);
        // The picture stays remembered, so further quads that use it can join the next batch
        // without another flush.
        quadCount = 0;
    }

    public void Dispose()
    {
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
        gl.DeleteVertexArray(vertexArray);
        program.Dispose();
    }

    private void EnsureIndices(int quads)
    {
        // The vertex array records this binding, so the caller must have it bound. It comes before
        // the early return because the draw needs it even when the buffer is large enough.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        if (quads <= indexCapacity)
            return;

        // At least doubles, so slow growth seldom rebuilds the buffer: from 1500, a need for 1600
        // makes room for 3000.
        indexCapacity = Math.Max(quads, indexCapacity * 2);
        var indices = new uint[indexCapacity * 6];
        for (uint q = 0; q < indexCapacity; q++)
        {
            // Two triangles share the diagonal from the first corner to the third. Quad 1 starts
            // at vertex 4 and gets 4, 5, 6 and 4, 6, 7.
            var (i, v) = (q * 6, q * 4);
            (indices[i], indices[i + 1], indices[i + 2], indices[i + 3], indices[i + 4], indices[i + 5]) = (v, v + 1, v + 2, v, v + 2, v + 3);
        }

        fixed (uint* data = indices)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indices.Length * sizeof(uint)), data, BufferUsageARB.StaticDraw);
    }
}
