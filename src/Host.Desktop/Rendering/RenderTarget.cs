using Silk.NET.OpenGL;

namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>A multisampled picture to draw into, and the plain texture it resolves to.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    public const int WantedSamples = 4;

    private readonly GL gl;
    private readonly uint resolved;
    private uint multisampled;
    private uint colour;
    private uint depth;

    public RenderTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        (Width, Height) = (width, height);
        (Texture, resolved) = TextureFramebuffer.Create(gl, width, height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte,
            FramebufferAttachment.ColorAttachment0);
        MakeSamples();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The resolved picture, with premultiplied alpha.</summary>
    public uint Texture { get; }

    /// <summary>Makes this the picture that drawing goes to, over its whole size.</summary>
    public void Bind()
    {
        if (multisampled == 0)
            MakeSamples();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Lets go of the samples once they are resolved, keeping only <see cref="Texture"/>: a picture drawn once need not
    /// hold its samples, many times its size,. Binding the target again makes new ones.
    /// </summary>
    public void KeepResolvedOnly()
    {
        DeleteSamples();
        (multisampled, colour, depth) = (0, 0, 0);
    }

    private void MakeSamples()
    {
        var most = gl.GetInteger((GetPName)GLEnum.MaxSamples);
        var samples = (uint)Math.Clamp(most, 0, WantedSamples);
        var (width, height) = (Width, Height);

        colour = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colour);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, InternalFormat.Rgba8, (uint)width, (uint)height);
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, 0);

        multisampled = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colour);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depth);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Averages the samples into <see cref="Texture"/>; once they are let go, it already holds them.</summary>
    public void Resolve()
    {
        if (multisampled != 0)
            BlitTo(resolved, Width, Height);
    }

    /// <summary>Averages the samples into another framebuffer, such as the window's (0), scaled to its size.</summary>
    public void BlitTo(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, multisampled);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        if (width == Width && height == Height)
        {
            gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
        else
        {
            // A multisampled picture resolves only at its own size; scale from the resolved one.
            gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
            gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
            gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>The resolved picture's pixels as RGBA bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        Resolve();
        var rowBytes = Width * 4;
        var bottomUp = new byte[rowBytes * Height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* pixels = bottomUp)
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);

        var topDown = new byte[bottomUp.Length];
        for (var row = 0; row < Height; row++)
            bottomUp.AsSpan(row * rowBytes, rowBytes).CopyTo(topDown.AsSpan((Height - 1 - row) * rowBytes));
        return topDown;
    }

    public void Dispose()
    {
        DeleteSamples();
        gl.DeleteFramebuffer(resolved);
        gl.DeleteTexture(Texture);
    }

    private void DeleteSamples()
    {
        if (multisampled == 0)
            return;
        gl.DeleteFramebuffer(multisampled);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depth);
    }
}
