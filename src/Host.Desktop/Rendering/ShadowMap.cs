using Silk.NET.OpenGL;

namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>The sun's depth picture of whatever the view can see, and the matrix that looks it up.</summary>
internal sealed class ShadowMap : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly Vector3[] corners = new Vector3[8];

    public ShadowMap(GL gl, int size)
    {
        this.gl = gl;
        Size = size;
        (Texture, framebuffer) = TextureFramebuffer.Create(gl, size, size, InternalFormat.DepthComponent24, PixelFormat.DepthComponent,
            PixelType.UnsignedInt, FramebufferAttachment.DepthAttachment);
    }

    public int Size { get; }

    public uint Texture { get; }

    public Matrix4x4 SunViewProjection { get; private set; }

    /// <summary>The width of one of the map's pixels in world units.</summary>
    public float TexelUnits { get; private set; }

    /// <summary>Aims the sun's picture at what <paramref name="view"/> sees.</summary>
    public void Aim(in View view) => Fit(view);

    /// <summary>Binds the aimed picture for drawing, cleared.</summary>
    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
    }

    private void Fit(in View view)
    {
        var sun = Matrix4x4.CreateFromQuaternion(Space.LookAlong(Lighting.SunDirection));
        var toSun = Matrix4x4.Transpose(sun);
        view.GroundCorners(Lighting.TallestSceneryUnits, corners);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var corner in corners)
        {
            var local = Vector3.Transform(corner, toSun);
            (min, max) = (Vector3.Min(min, local), Vector3.Max(max, local));
        }

        // A square whose side and corner move in whole texels, so that shadow edges hold still as the camera glides.
        var side = MathF.Ceiling(MathF.Max(max.X - min.X, max.Y - min.Y) + 1);
        TexelUnits = side / Size;
        var left = MathF.Floor(min.X / TexelUnits) * TexelUnits;
        var bottom = MathF.Floor(min.Y / TexelUnits) * TexelUnits;
        var centre = new Vector2(left + (side / 2), bottom + (side / 2));
        var shift = Matrix4x4.CreateTranslation(-centre.X, -centre.Y, 0);
        SunViewProjection = toSun * shift * View.Orthographic(new Vector2(side / 2), min.Z - Lighting.CasterReachUnits, max.Z + 1);
    }
}
