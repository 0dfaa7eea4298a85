using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Figures;

internal static partial class Looks
{
    private static readonly Color SuitNavy = Color.Hex(0x2E3557);
    private static readonly Color HoodiePink = Color.Hex(0xFF4FA3);
    private static readonly Color JacketTeal = Palette.Teal;

    /// <summary>The VIP: a dark suit with a red tie, slicked hair and sunglasses.</summary>
    public static Mesh Vip() => Suited(Tones.Skins[0], new Paint(SuitNavy, 0.35f), Color.Hex(0x1E1D2B), HairStyle.Slick, Tones.Hairs[1]).ToMesh();

    /// <summary>The streamer: a bright hoodie, headphones, and a phone held high on a selfie stick.</summary>
    public static Mesh Streamer()
    {
        var mesh = new FigureMesh();
        var skin = Tones.Skins[5];
        var hoodie = Paint.Toy(HoodiePink);
        FigureBody.Add(mesh, skin, new Outfit(hoodie, new Paint(Tones.Ink, 0.2f), new Paint(Palette.Sun, 0.4f)) { Sleeves = hoodie });
        FigureFace.Add(mesh, skin, Color.Hex(0x6A3FA0));
        FigureHair.Add(mesh, HairStyle.Bun, Color.Hex(0x8E5BD8));
        Attire.Hood(mesh, hoodie);
        Attire.Headphones(mesh, Paint.Shiny(Palette.Sun));
        Attire.SelfieStick(mesh);
        return mesh.ToMesh();
    }

    /// <summary>The delivery rider: helmet with a visor, a jacket and a big insulated box on the back.</summary>
    public static Mesh Rider()
    {
        var mesh = new FigureMesh();
        var skin = Tones.Skins[3];
        var jacket = Paint.Toy(JacketTeal);
        FigureBody.Add(mesh, skin, new Outfit(jacket, new Paint(Tones.Charcoal, 0.2f), new Paint(Tones.Shoe, 0.35f)) { Sleeves = jacket });
        FigureFace.Add(mesh, skin, Tones.Hairs[0]);
        Attire.Helmet(mesh, Paint.Shiny(Palette.Sun), Paint.Toy(Palette.Tomato));
        Attire.DeliveryBox(mesh, Paint.Toy(Palette.Tomato), Paint.Toy(Tones.Cloth));
        return mesh.ToMesh();
    }

    /// <summary>A customer's look with a phone at hand, for the phone-call event.</summary>
    public static Mesh Caller(int kind) => Customer(kind, withPhone: true);
}
