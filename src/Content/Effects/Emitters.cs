using SunnyPlatter.Host.Graphics.Particles;

namespace SunnyPlatter.Content.Effects;

/// <summary>What the effects are made of: the two ways they give off particles, and the pictures several of them share.</summary>
internal static class Emitters
{
    public static readonly Lazy<Mesh> Bill = new(Emoji.Bill);
    public static readonly Lazy<Mesh> Heart = new(() => Emoji.Love());
    public static readonly Lazy<Mesh> PinkHeart = new(() => Emoji.Love(Color.Hex(0xFF8FC8)));
    public static readonly Lazy<Mesh> GoldStar = new(() => Emoji.Star(Palette.Sun));

    // A burst is given off in this instant and the emitter is done.
    private const float BurstSeconds = 0.1f;

    /// <summary>An object whose emitters start whenever it is shown.</summary>
    public static SceneObject Effect(string name, params EmitterSettings[] emitters)
    {
        var effect = new SceneObject(name);
        foreach (var settings in emitters)
            effect.Add("Emitter").Attach(new ParticleEmitter(settings));
        return effect;
    }

    /// <summary><paramref name="count"/> particles all at once, <paramref name="at"/> seconds after it is shown.</summary>
    public static EmitterSettings Once(Mesh mesh, int count, float at = 0) =>
        new() { Mesh = mesh, Bursts = [new Burst(at, count)], Duration = BurstSeconds, MaxParticles = count };

    /// <summary><paramref name="rate"/> particles a second for as long as it is shown, at most <paramref name="most"/> at a time.</summary>
    public static EmitterSettings Endless(Mesh mesh, float rate, int most) =>
        new() { Mesh = mesh, Rate = rate, Loops = true, MaxParticles = most };

    /// <summary>One picture that pops up over the spot, drifts straight up a little and shrinks away.</summary>
    public static EmitterSettings PicturePop(Mesh mesh, float lifetime, float speed, float size, Curve grow) =>
        Once(mesh, 1) with { Lifetime = lifetime, Speed = speed, SpreadDegrees = 0, Size = size, SizeOverLife = grow, FacesCamera = true };
}
