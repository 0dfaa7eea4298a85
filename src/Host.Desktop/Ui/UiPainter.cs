using Silk.NET.OpenGL;
using SunnyPlatter.Host.Desktop.Rendering;

namespace SunnyPlatter.Host.Desktop.Ui;

/// <summary>Paints the screens of every canvas over the world, once a frame.</summary>
internal sealed class UiPainter(GL gl, IPictureRenderer pictures) : IDisposable
{
    private readonly GL gl = gl;
    private readonly IPictureRenderer pictures = pictures;

    /// <summary>Paints into the bound framebuffer of this size; one canvas unit is <paramref name="pixelsPerUnit"/> pixels.</summary>
    public void Paint(Engine engine, int pixelWidth, int pixelHeight)
    {
        _ = (gl, pictures, engine, pixelWidth, pixelHeight);
    }

    public void Dispose() { }
}
