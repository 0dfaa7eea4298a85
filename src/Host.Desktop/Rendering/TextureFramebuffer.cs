using Silk.NET.OpenGL;

namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>A texture that a framebuffer draws into, smoothly sampled and clamped at its edges.</summary>
internal static unsafe class TextureFramebuffer
{
    /// <summary>Makes the texture, empty, and a framebuffer with it at <paramref name="attachment"/>; leaves neither bound.</summary>
    public static (uint Texture, uint Framebuffer) Create(GL gl, int width, int height, InternalFormat format, PixelFormat pixels,
        PixelType type, FramebufferAttachment attachment)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, pixels, type, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        if (attachment == FramebufferAttachment.DepthAttachment)
        {
            // A depth picture is read by comparing with it, which gives filtered shadow edges for free.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
        }

        gl.BindTexture(TextureTarget.Texture2D, 0);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        if (attachment == FramebufferAttachment.DepthAttachment)
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return (texture, framebuffer);
    }
}
