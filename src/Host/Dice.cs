namespace SunnyPlatter.Host;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="lowest"/> to <paramref name="highest"/>, both included.</summary>
    public int Roll(int lowest, int highest) => (int)random.NextInt64(lowest, highest + 1L);

    public float Between(float from, float to) => float.Lerp(from, to, random.NextSingle());

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
