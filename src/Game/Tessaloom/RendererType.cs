namespace SunnyPlatter.Game.Tessaloom;

/// <summary>What a fade sets the alpha of.</summary>
public enum RendererType
{
    /// <summary>The object's UI image or text.</summary>
    CANVAS = 0,

    /// <summary>The colour of the object's own mesh.</summary>
    SPRITERENDERER = 1,

    /// <summary>The particles the object lets out.</summary>
    PARTICLE_ALPHA_BLENDED = 2,
}
