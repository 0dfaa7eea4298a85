using SunnyPlatter.Host.Graphics.Particles;

namespace SunnyPlatter.Content.Effects;

/// <summary>
/// The pooled effects, each a template of an object whose emitters start whenever it is shown. They play for a
/// little under three seconds, the time a pooled effect is shown for.
/// </summary>
public static class EffectTemplates
{
    // Pops up past full size and settles, then shrinks away at the end.
    private static readonly Curve PopInAndOut = new((0, 0), (0.12f, 1.25f), (0.22f, 0.95f), (0.3f, 1), (0.82f, 1), (1, 0));
    private static readonly Curve Swell = new((0, 0.3f), (0.4f, 1), (1, 1.6f));
    private static readonly Curve Shrink = new((0, 1), (0.7f, 0.8f), (1, 0));

    private static readonly Lazy<Mesh> CoolFace = new(Emoji.Cool);
    private static readonly Lazy<Mesh> Thumb = new(Emoji.Thumbs);
    private static readonly Lazy<Mesh> Z = new(Emoji.Snooze);
    private static readonly Lazy<Mesh> AngryFace = new(Emoji.Fuming);
    private static readonly Lazy<Mesh> Play = new(Emoji.PlayButton);
    private static readonly Lazy<Mesh> Cloud = new(() => Emoji.Puff(Color.White, 0.3f));
    private static readonly Lazy<Mesh> Steam = new(() => Emoji.Puff(Color.Hex(0xF4F4F4), 0.4f));
    private static readonly Lazy<Mesh> DarkSteam = new(() => Emoji.Puff(Color.Hex(0x9A9AA6)));
    private static readonly Lazy<Mesh> Dusty = new(() => Emoji.Puff(Color.Hex(0xEADBC0), 0));
    private static readonly Lazy<Mesh> Drop = new(() => Emoji.Puff(Color.Hex(0xD8431F), 0.2f));

    /// <summary>The pooled effects in the order of the game's effect kinds: cool, thumbs, kiss, sleep, angry, streamer's like, appear, meat smoke.</summary>
    public static IReadOnlyList<Template<SceneObject>> Pooled { get; } =
        [Cool, Thumbs, Kiss, Sleep, Angry, StreamerLike, Appear, MeatSmoke];

    public static SceneObject Cool() => Emitters.Effect("Fx_cool", EmojiPop(CoolFace.Value), Sparkles());

    public static SceneObject Thumbs() => Emitters.Effect("Fx_thumbs", EmojiPop(Thumb.Value), Sparkles());

    /// <summary>A big heart, with little ones rising round it.</summary>
    public static SceneObject Kiss() => Emitters.Effect("Fx_kiss", EmojiPop(Emitters.Heart.Value), RisingHearts(Emitters.PinkHeart.Value, 5));

    /// <summary>Z after Z, drifting up and growing.</summary>
    public static SceneObject Sleep() => Emitters.Effect("Fx_sleep", new EmitterSettings
    {
        Mesh = Z.Value,
        Bursts = [new Burst(0, 1)],
        Rate = 1.6f,
        Duration = 2.6f,
        Loops = true,
        Lifetime = 1.8f,
        Speed = new Spread(0.35f, 0.45f),
        SpreadDegrees = 12,
        Direction = new Vector3(0.3f, 1, 0),
        Size = new Spread(1, 1.4f),
        SizeOverLife = Swell,
        ColorOverLife = ColorRamp.FadingOut(Color.White, 0.65f),
        Spin = new Spread(0, 8),
        FacesCamera = true,
        IsTransparent = true,
    });

    /// <summary>A red angry face that shakes up into view, with puffs of dark steam.</summary>
    public static SceneObject Angry() => Emitters.Effect("Fx_angry", EmojiPop(AngryFace.Value), new EmitterSettings
    {
        Mesh = DarkSteam.Value,
        Bursts = [new Burst(0.1f, 2), new Burst(0.6f, 2), new Burst(1.1f, 2)],
        Duration = 1.2f,
        Lifetime = new Spread(0.5f, 0.7f),
        Speed = new Spread(1.2f, 1.6f),
        Direction = new Vector3(0, 1, -0.4f),
        SpreadDegrees = 50,
        Size = new Spread(0.3f, 0.45f),
        SizeOverLife = Swell,
        ColorOverLife = ColorRamp.FadingOut(Color.White, 0.3f),
        FacesCamera = true,
        IsTransparent = true,
    });

    /// <summary>A red play button, with hearts streaming up as the viewers like.</summary>
    public static SceneObject StreamerLike() => Emitters.Effect("Fx_utuberLike", EmojiPop(Play.Value), RisingHearts(Emitters.Heart.Value, 9));

    /// <summary>A puff of cloud round something that has just appeared, with a flash of sparkles.</summary>
    public static SceneObject Appear() => Emitters.Effect("Fx_appear", Emitters.Once(Cloud.Value, 14) with
    {
        Lifetime = new Spread(0.45f, 0.8f),
        Speed = new Spread(2.2f, 3.2f),
        MovesOutward = true,
        SpawnRadius = 0.5f,
        Drag = 4,
        Size = new Spread(1.6f, 2.6f),
        SizeOverLife = new Curve((0, 0.4f), (0.25f, 1), (1, 0)),
        Gravity = new Vector3(0, 0.6f, 0),
    }, Sparkles(count: 8, speed: 3));

    /// <summary>Steam curling up off a hot dish for as long as it is shown.</summary>
    public static SceneObject MeatSmoke() => Emitters.Effect("Fx_meatSmoke", Emitters.Endless(Steam.Value, 7, 16) with
    {
        Lifetime = new Spread(1.2f, 1.8f),
        Speed = new Spread(0.4f, 0.7f),
        SpreadDegrees = 15,
        SpawnRadius = 0.15f,
        Size = new Spread(0.6f, 1),
        SizeOverLife = Swell,
        ColorOverLife = new ColorRamp((0, Color.White.WithAlpha(0)), (0.2f, Color.White.WithAlpha(0.75f)), (1, Color.White.WithAlpha(0))),
        InWorld = true,
        FacesCamera = true,
        IsTransparent = true,
    });

    /// <summary>Little puffs of dust kicked up behind walking feet, for as long as it is shown.</summary>
    public static SceneObject Dust() => Emitters.Effect("Fx_move", Emitters.Endless(Dusty.Value, 9, 8) with
    {
        Lifetime = new Spread(0.35f, 0.55f),
        Speed = new Spread(0.3f, 0.6f),
        SpreadDegrees = 70,
        SpawnRadius = 0.12f,
        Size = new Spread(0.35f, 0.6f),
        SizeOverLife = new Curve((0, 0.5f), (0.3f, 1), (1, 0)),
        Gravity = new Vector3(0, 0.5f, 0),
        InWorld = true,
    });

    /// <summary>A ring of sparkles and a flash of stars, for a station that has just been improved.</summary>
    public static SceneObject Upgrade() => Emitters.Effect("Fx_upgrade", Sparkles(count: 14, speed: 3.2f), new EmitterSettings
    {
        Mesh = Emitters.GoldStar.Value,
        Rate = 10,
        Duration = 1.2f,
        Lifetime = new Spread(0.6f, 0.9f),
        Speed = new Spread(1.4f, 2),
        SpreadDegrees = 20,
        SpawnRadius = 0.6f,
        Size = new Spread(0.4f, 0.7f),
        SizeOverLife = PopInAndOut,
        Spin = new Spread(60, 180),
        FacesCamera = true,
        MaxParticles = 12,
    });

    /// <summary>Drops of sauce falling from a carried dish, for as long as it is shown.</summary>
    public static SceneObject Drips() => Emitters.Effect("Fx_dripping", Emitters.Endless(Drop.Value, 5, 6) with
    {
        Lifetime = new Spread(0.35f, 0.5f),
        Speed = new Spread(0, 0.2f),
        SpreadDegrees = 180,
        SpawnRadius = 0.2f,
        Gravity = new Vector3(0, -7, 0),
        Size = new Spread(0.25f, 0.4f),
        SizeOverLife = Shrink,
        InWorld = true,
    });

    private static EmitterSettings EmojiPop(Mesh mesh) => Emitters.PicturePop(mesh, 2.2f, 0.3f, 1.4f, PopInAndOut);

    private static EmitterSettings Sparkles(int count = 6, float speed = 1.6f) => Emitters.Once(Emitters.GoldStar.Value, count, 0.05f) with
    {
        Lifetime = new Spread(0.5f, 0.8f),
        Speed = new Spread(speed * 0.7f, speed),
        SpreadDegrees = 180,
        Drag = 3,
        Size = new Spread(0.5f, 0.9f),
        SizeOverLife = Shrink,
        Spin = new Spread(90, 240),
        FacesCamera = true,
    };

    private static EmitterSettings RisingHearts(Mesh mesh, int count) => new()
    {
        Mesh = mesh,
        Rate = count / 1.5f,
        Duration = 1.5f,
        Lifetime = new Spread(0.9f, 1.4f),
        Speed = new Spread(0.8f, 1.3f),
        SpreadDegrees = 35,
        SpawnRadius = 0.3f,
        Size = new Spread(0.35f, 0.6f),
        SizeOverLife = PopInAndOut,
        Spin = new Spread(20, 60),
        FacesCamera = true,
        MaxParticles = count,
    };
}
