namespace SunnyPlatter.Host.Graphics;

/// <summary>How a mesh's own colours reach the screen.</summary>
public sealed class Material
{
    /// <summary>Multiplies every vertex colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Blended by its alpha after everything solid; it then hides nothing and casts no shadow.</summary>
    public bool IsTransparent { get; set; }
}
