namespace SunnyPlatter.Host.Graphics.Particles;

/// <summary>A colour over a particle's life, from 0 at birth to 1 at death, straight between its stops.</summary>
public sealed class ColorRamp
{
    private readonly (float At, Color Color)[] stops;

    public ColorRamp(params (float At, Color Color)[] stops)
    {
        if (stops.Length == 0)
            throw new ArgumentException("A ramp needs a colour.", nameof(stops));
        this.stops = [.. stops.OrderBy(stop => stop.At)];
    }

    /// <summary>Stays one colour and fades out over the last part of the life.</summary>
    public static ColorRamp FadingOut(Color color, float fadeFrom = 0.6f) => new((0, color), (fadeFrom, color), (1, color.WithAlpha(0)));

    public Color At(float life)
    {
        if (life <= stops[0].At)
            return stops[0].Color;
        for (var i = 1; i < stops.Length; i++)
        {
            if (life < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, (life - stops[i - 1].At) / (stops[i].At - stops[i - 1].At));
        }

        return stops[^1].Color;
    }
}
