namespace SunnyPlatter.Content.Sounds;

/// <summary>One sine of a timbre: its frequency as a multiple of the note's, its level, and how fast it dies away.</summary>
internal readonly record struct Partial(float Ratio, float Gain, float DecayPerSecond = 0);

/// <summary>A timbre made of partials under a smooth envelope, with an optional vibrato.</summary>
internal sealed record Instrument(Partial[] Partials, float Attack, float Release, float VibratoDepth = 0, float VibratoHz = 0)
{
    /// <summary>A soft, breathy lead: mostly the fundamental, with a slow vibrato.</summary>
    public static Instrument Flute { get; } = new([new(1, 1), new(2, 0.18f), new(3, 0.05f)], 0.04f, 0.18f, 0.004f, 5.2f);

    /// <summary>A struck metal bar: bright partials that ring and fade.</summary>
    public static Instrument Bell { get; } = new([new(1, 1, 3.2f), new(2.76f, 0.32f, 7), new(5.4f, 0.12f, 13), new(8.93f, 0.05f, 19)], 0.003f, 0.12f);

    /// <summary>A round wooden mallet note, short and warm.</summary>
    public static Instrument Marimba { get; } = new([new(1, 1, 9), new(4, 0.22f, 28), new(10, 0.04f, 60)], 0.002f, 0.08f);

    /// <summary>A warm held chord tone.</summary>
    public static Instrument Pad { get; } = new([new(1, 1), new(2, 0.28f), new(3, 0.1f), new(4, 0.04f)], 0.25f, 0.6f, 0.002f, 0.35f);

    /// <summary>A round, plucked bass.</summary>
    public static Instrument Bass { get; } = new([new(1, 1, 1.6f), new(2, 0.35f, 4), new(3, 0.12f, 8)], 0.006f, 0.09f);

    /// <summary>A soft electric piano for off-beat chords.</summary>
    public static Instrument Keys { get; } = new([new(1, 1, 4), new(2, 0.4f, 7), new(3, 0.1f, 12), new(7, 0.03f, 30)], 0.004f, 0.1f);

    /// <summary>A gentle horn: odd partials, as a square has, but few of them.</summary>
    public static Instrument Horn { get; } = new([new(1, 1), new(2, 0.2f), new(3, 0.42f), new(5, 0.16f), new(7, 0.06f)], 0.018f, 0.06f);
}
