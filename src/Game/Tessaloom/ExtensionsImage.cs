namespace SunnyPlatter.Game.Tessaloom;

/// <summary>Edits of a screen image.</summary>
public static class ExtensionsImage
{
    /// <summary>Sets how opaque the image is and keeps its colour.</summary>
    public static void Alpha(this Image image, float alpha) => image.Color = image.Color.WithAlpha(alpha);
}
