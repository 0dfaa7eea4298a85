namespace SunnyPlatter.Host.Graphics;

/// <summary>What the game asks of whoever draws it, beyond the scene itself.</summary>
public sealed class Display
{
    /// <summary>The picture effect that takes the colour out of the world by a camera's <see cref="Camera.Greyness"/>.</summary>
    public const string GreyscaleEffect = "Greyscale";

    /// <summary>Below this the world would be a smear.</summary>
    public const float MinimumWorldScale = 0.125f;

    private readonly HashSet<string> effects = [GreyscaleEffect];

    /// <summary>
    /// The share of the screen's width and height at which the world is drawn, from just above 0 to 1; the screens over
    /// it are drawn at full size whatever this is. A slow machine draws fewer pixels this way.
    /// </summary>
    public float WorldScale
    {
        get;
        set => field = float.IsFinite(value) ? Math.Clamp(value, MinimumWorldScale, 1) : 1;
    } = 1;

    /// <summary>Whether the renderer can run a picture effect of this name.</summary>
    public bool Supports(string effect) => effects.Contains(effect);

    /// <summary>The renderer says which effects it has; until it does, every effect the host knows counts as there.</summary>
    public void SetSupported(IEnumerable<string> supported)
    {
        effects.Clear();
        effects.UnionWith(supported);
    }

    /// <summary>The size in whole pixels, at least one, at which the world is drawn on a screen of this size.</summary>
    public (int Width, int Height) WorldPixels(int screenWidth, int screenHeight) =>
        (Math.Max(1, (int)(screenWidth * WorldScale)), Math.Max(1, (int)(screenHeight * WorldScale)));
}
