namespace SunnyPlatter.Content.Sounds;

/// <summary>White noise from a fixed seed, so that every run makes the same sounds.</summary>
internal struct Noise(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next value, evenly spread between -1 and 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state / (float)uint.MaxValue * 2) - 1;
    }

    /// <summary>The next value, evenly spread between 0 and 1.</summary>
    public float NextShare() => (Next() + 1) / 2;
}
