using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Figures;

internal static partial class Looks
{
    private static readonly Color StageJacket = Color.Hex(0xFFD23F);
    private static readonly Color StarHair = Color.Hex(0xFF5FA8);
    private static readonly Color GuardSuit = Color.Hex(0x26262F);

    /// <summary>The visiting star: a glittering gold jacket, pink hair with a star in it, and dark glasses.</summary>
    public static Mesh Star()
    {
        var mesh = new FigureMesh();
        var skin = Tones.Skins[2];
        var jacket = new Paint(StageJacket, 0.85f);
        FigureBody.Add(mesh, skin, new Outfit(jacket, Paint.Shiny(Tones.Ink), Paint.Shiny(Color.White)) { Sleeves = jacket });
        FigureFace.Add(mesh, skin, StarHair.Darker(0.3f));
        FigureHair.Add(mesh, HairStyle.Quiff, StarHair);
        Attire.Sunglasses(mesh);
        Attire.StarClip(mesh, Palette.Gem);
        return mesh.ToMesh();
    }

    /// <summary>A bodyguard: a black suit, dark glasses and the curled wire of an earpiece.</summary>
    public static Mesh Guard()
    {
        var mesh = Suited(Tones.Skins[4], new Paint(GuardSuit, 0.3f), Color.Hex(0x111118), HairStyle.Crop, Tones.Hairs[0]);
        Attire.Headset(mesh);
        return mesh.ToMesh();
    }

    // A dark suit over shirt and tie, polished shoes and dark glasses: the VIP and the bodyguards.
    private static FigureMesh Suited(Color skin, Paint suit, Color shoes, HairStyle style, Color hair)
    {
        var mesh = new FigureMesh();
        FigureBody.Add(mesh, skin, new Outfit(suit, suit, Paint.Shiny(shoes)) { Sleeves = suit });
        FigureFace.Add(mesh, skin, hair);
        FigureHair.Add(mesh, style, hair);
        Attire.ShirtAndTie(mesh, suit.Color);
        Attire.Sunglasses(mesh);
        return mesh;
    }
}
