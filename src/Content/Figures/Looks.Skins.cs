/*
 * Builds the player's mesh for a chosen body skin. Skin picks a case by index, and each case gets
 * its body, face and hair from Dress, either directly or through Uniform, with attire added to the
 * same FigureMesh afterwards. That shared mesh becomes a Mesh only at the end, once the pieces are
 * in. An index without a case of its own gets Avatar's mesh instead.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Figures;

internal static partial class Looks
{
    /// <summary>How many body skins the player can wear; indexes run from 1 to this.</summary>
    public const int SkinCount = 8;

    /// <summary>The player in one of the body skins: a hero, a head chef, a pop idol, then the five stores' uniforms.</summary>
    public static Mesh Skin(int index)
    {
        var mesh = new FigureMesh();
        var skin = Tones.Skins[1];
        switch (index)
        {
            case 1:
                Dress(mesh, skin, Paint.Toy(Palette.Sun), Tones.Denim, HairStyle.Quiff, Tones.Hairs[0]);
                Attire.Cape(mesh, Paint.Toy(Palette.Tomato), Palette.Tomato);
                Attire.Headband(mesh, Paint.Toy(Palette.Tomato));
                break;
            case 2:
                Dress(mesh, skin, new Paint(Tones.Cloth, 0.3f), Tones.Charcoal, HairStyle.Tucked, Tones.Hairs[4]);
                Attire.ChefJacket(mesh, Palette.Tomato);
                Attire.ChefHat(mesh);
                break;
            case 3:
                Dress(mesh, skin, Paint.Shiny(Palette.Gem), Tones.Ink, HairStyle.Bob, Color.Hex(0xFF7FBF), shoes: Palette.Sun);
                Attire.Headset(mesh);
                Attire.StarClip(mesh, Palette.Sun);
                break;
            case 5:
                Uniform(mesh, skin, Tones.Ink, Color.Hex(0xFF6A1F), Color.Hex(0xFF6A1F), Headgear.Bandana);
                break;
            case 6:
                Uniform(mesh, skin, Color.Hex(0x9C2E28), Color.Hex(0x6B4A3A), Tones.Cloth, Headgear.Headband);
                break;
            case 7:
                Uniform(mesh, skin, Color.Hex(0x8FE3C8), Color.Hex(0xFF9CC2), Color.Hex(0xFF9CC2), Headgear.Visor);
                break;
            case 8:
                // This uniform calls Dress itself because it wears a vest and a waist apron, where
                // Uniform would put on the full apron with a pocket.
                Dress(mesh, skin, new Paint(Tones.Cloth, 0.3f), Tones.Charcoal, HairStyle.Tucked, Tones.Hairs[1]);
                Attire.Vest(mesh, Paint.Toy(Palette.Grass.Darker(0.2f)));
                Attire.Bandana(mesh, new Paint(Tones.Cloth, 0.3f));
                Attire.WaistApron(mesh, Paint.Toy(Palette.Sun));
                break;
            default:
                // Index 4 lands here, as does any number outside 1 to SkinCount, so a bad index
                // still yields a figure rather than an exception.
                return Avatar();
        }

        return mesh.ToMesh();
    }

    private enum Headgear
    {
        Bandana,
        Headband,
        Visor,
    }

    /// <summary>
    /// Sets no Sleeves on the outfit, so forearms stay bare, and leaves LongTrousers at true. A
    /// null shoes falls back to Tones.Shoe; only the pop idol passes its own. The face takes the
    /// hair colour darkened by 0.2, so the two change together.
    /// </summary>
    private static void Dress(FigureMesh mesh, Color skin, Paint shirt, Color trousers, HairStyle hair, Color hairColor, Color? shoes = null)
    {
        FigureBody.Add(mesh, skin, new Outfit(shirt, new Paint(trousers, 0.2f), new Paint(shoes ?? Tones.Shoe, 0.4f)));
        FigureFace.Add(mesh, skin, hairColor.Darker(0.2f));
        FigureHair.Add(mesh, hair, hairColor);
    }

    // A store's uniform: a shirt in its colour, an apron with a pocket in its second colour, and its kind of headgear.
    private static void Uniform(FigureMesh mesh, Color skin, Color shirt, Color accent, Color hat, Headgear headgear)
    {
        Dress(mesh, skin, Paint.Toy(shirt), Tones.Charcoal, headgear == Headgear.Visor ? HairStyle.Ponytail : HairStyle.Tucked, Tones.Hairs[0]);
        Attire.Apron(mesh, Paint.Toy(accent), new Paint(Tones.Cloth, 0.3f));
        var cloth = Paint.Toy(hat);
        // There is no default, so a new Headgear value without a case here would leave the head
        // bare without any error.
        switch (headgear)
        {
            case Headgear.Bandana: Attire.Bandana(mesh, cloth); break;
            case Headgear.Headband: Attire.Headband(mesh, cloth); break;
            case Headgear.Visor: Attire.Visor(mesh, cloth); break;
        }
    }
}
