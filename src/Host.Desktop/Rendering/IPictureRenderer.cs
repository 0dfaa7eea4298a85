namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>Turns the pictures that only the 3D renderer can make into textures for the screen's painter.</summary>
internal interface IPictureRenderer
{
    /// <summary>
    /// The texture of a <see cref="ModelPicture"/> or <see cref="LivePicture"/> at this size in pixels, with premultiplied
    /// alpha and a clear background; 0 for any other picture. It may be asked for in the middle of painting.
    /// </summary>
    uint TextureFor(Picture picture, int pixelWidth, int pixelHeight);
}
