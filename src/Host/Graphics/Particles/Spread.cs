namespace SunnyPlatter.Host.Graphics.Particles;

/// <summary>A range that each particle draws its own value from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Roll(Dice dice) => Min == Max ? Min : dice.Between(Min, Max);
}

/// <summary>A number of particles let out at once, at a time after the emitter starts.</summary>
public readonly record struct Burst(float Seconds, int Count);
