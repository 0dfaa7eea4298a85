using SunnyPlatter.Content.Models.Kit;
using SunnyPlatter.Host.Graphics.Particles;

namespace SunnyPlatter.Content.Effects;

/// <summary>
/// The effects of the event stands and the bonus items. Each plays for as long as its object is shown, and starts
/// afresh whenever it is shown again.
/// </summary>
public static class StandEffects
{
    private static readonly Curve Pop = new((0, 0), (0.15f, 1.2f), (0.3f, 1), (0.8f, 1), (1, 0));
    private static readonly Curve Fade = new((0, 1), (0.7f, 0.9f), (1, 0));

    private static readonly Lazy<Mesh> Scrap = new(() => new MeshBuilder().Add(Shapes.Box(new Vector3(0.12f, 0.02f, 0.07f), 0.005f, 1),
        Paint.Dyed(Color.White), Place.At(Vector3.Zero)).ToMesh());
    private static readonly Lazy<Mesh> PinkStar = new(() => Emoji.Star(Color.Hex(0xFF8FC8)));

    /// <summary>Confetti in the store's colours, drifting down over the sale for as long as it runs.</summary>
    public static SceneObject Confetti() => Effect("Fx_sale",
        [Palette.Tomato, Palette.Sun, Palette.Teal, Palette.Gem, Palette.Money],
        colour => Emitters.Endless(Scrap.Value, 3, 8) with
        {
            Lifetime = new Spread(1.6f, 2.2f),
            Speed = new Spread(0.6f, 1.4f),
            SpreadDegrees = 70,
            SpawnRadius = 1.1f,
            Gravity = new Vector3(0, -1.2f, 0),
            Drag = 1.5f,
            Size = new Spread(0.9f, 1.4f),
            SizeOverLife = Fade,
            ColorOverLife = ColorRamp.FadingOut(colour, 0.8f),
            Spin = new Spread(180, 540),
        });

    /// <summary>Bills that keep popping up over the stand while its customers pay.</summary>
    public static SceneObject MoneyFountain() => Emitters.Effect("Fx_money", Emitters.Endless(Emitters.Bill.Value, 4, 8) with
    {
        Lifetime = new Spread(0.8f, 1.1f),
        Speed = new Spread(2.4f, 3.2f),
        SpreadDegrees = 25,
        Gravity = new Vector3(0, -7, 0),
        Size = new Spread(0.7f, 1),
        SizeOverLife = Fade,
        Spin = new Spread(200, 500),
    });

    /// <summary>Gold and pink stars twinkling round the stage while the star is in.</summary>
    public static SceneObject Stardust() => Emitters.Effect("Fx_stage", Twinkles(Emitters.GoldStar.Value, 5), Twinkles(PinkStar.Value, 3));

    /// <summary>Hearts floating up from a signing.</summary>
    public static SceneObject Hearts() => Emitters.Effect(
        "Fx_love",
        Emitters.PicturePop(Emitters.Heart.Value, 1.4f, 0.5f, 1.1f, Pop),
        Emitters.Once(Emitters.PinkHeart.Value, 5, 0.05f) with
        {
            Lifetime = new Spread(0.8f, 1.2f),
            Speed = new Spread(0.8f, 1.4f),
            SpreadDegrees = 45,
            SpawnRadius = 0.2f,
            Size = new Spread(0.35f, 0.55f),
            SizeOverLife = Pop,
            Spin = new Spread(20, 60),
            FacesCamera = true,
        });

    /// <summary>A few sparkles rising round a bonus item, so it catches the eye.</summary>
    public static SceneObject Glimmer() => Emitters.Effect("Fx_bonus", Twinkles(Emitters.GoldStar.Value, 3, radius: 0.5f, height: 0.6f));

    private static EmitterSettings Twinkles(Mesh mesh, float rate, float radius = 1.2f, float height = 1) => Emitters.Endless(mesh, rate, 8) with
    {
        Lifetime = new Spread(0.9f, 1.4f),
        Speed = new Spread(0.3f * height, 0.7f * height),
        SpreadDegrees = 20,
        SpawnRadius = radius,
        Size = new Spread(0.3f, 0.55f),
        SizeOverLife = Pop,
        Spin = new Spread(40, 120),
        FacesCamera = true,
    };

    private static SceneObject Effect(string name, IEnumerable<Color> colours, Func<Color, EmitterSettings> emitter) =>
        Emitters.Effect(name, [.. colours.Select(emitter)]);
}
