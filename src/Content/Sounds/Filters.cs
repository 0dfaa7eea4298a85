namespace SunnyPlatter.Content.Sounds;

/// <summary>A two-pole filter that passes a band around its centre; the formant of a voice, the body of a whoosh.</summary>
internal struct BandPass
{
    private float b0, b2, a1, a2, x1, x2, y1, y2;

    public BandPass(float centreHz, float q) => Tune(centreHz, q);

    public void Tune(float centreHz, float q)
    {
        var w = 2 * MathF.PI * centreHz / Synth.Rate;
        var alpha = MathF.Sin(w) / (2 * q);
        var a0 = 1 + alpha;
        b0 = alpha / a0;
        b2 = -alpha / a0;
        a1 = -2 * MathF.Cos(w) / a0;
        a2 = (1 - alpha) / a0;
    }

    public float Next(float x)
    {
        var y = (b0 * x) + (b2 * x2) - (a1 * y1) - (a2 * y2);
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }
}

/// <summary>A one-pole filter that softens what lies above its corner.</summary>
internal struct LowPass(float cornerHz)
{
    private readonly float share = 1 - MathF.Exp(-2 * MathF.PI * cornerHz / Synth.Rate);
    private float y;

    public float Next(float x) => y += (x - y) * share;
}
