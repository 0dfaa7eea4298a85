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
        var mesh = new FigureMesh();
        var skin = Tones.Skins[4];
        var suit = new Paint(GuardSuit, 0.3f);
        FigureBody.Add(mesh, skin, new Outfit(suit, suit, Paint.Shiny(Color.Hex(0x111118))) { Sleeves = suit });
        FigureFace.Add(mesh, skin, Tones.Hairs[0]);
        FigureHair.Add(mesh, HairStyle.Crop, Tones.Hairs[0]);
        Attire.ShirtAndTie(mesh, GuardSuit);
        Attire.Sunglasses(mesh);
        Attire.Headset(mesh);
        return mesh.ToMesh();
    }
}
