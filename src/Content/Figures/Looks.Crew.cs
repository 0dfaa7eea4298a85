using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Figures;

internal static partial class Looks
{
    /// <summary>The player's chef: tall hat and bib apron over a shirt that takes the renderer's dye.</summary>
    public static Mesh Avatar()
    {
        var mesh = new FigureMesh();
        var skin = Tones.Skins[1];
        var outfit = new Outfit(Paint.Dyed(Color.White), new Paint(Tones.Charcoal, 0.2f), new Paint(Tones.Shoe, 0.4f));
        FigureBody.Add(mesh, skin, outfit);
        FigureFace.Add(mesh, skin, Tones.Hairs[0].Darker(0.2f));
        FigureHair.Add(mesh, HairStyle.Tucked, Tones.Hairs[0]);
        Attire.Apron(mesh, new Paint(Tones.Cloth, 0.25f), Paint.Toy(Palette.Tomato));
        Attire.ChefHat(mesh);
        return mesh.ToMesh();
    }

    /// <summary>Staff: a cap and a polo shirt, both in the renderer's dye, a waist apron and a name badge.</summary>
    public static Mesh Staff()
    {
        var mesh = new FigureMesh();
        var skin = Tones.Skins[2];
        var outfit = new Outfit(Paint.Dyed(Color.White), new Paint(Tones.Charcoal, 0.2f), new Paint(Tones.Sneaker, 0.35f));
        FigureBody.Add(mesh, skin, outfit);
        FigureFace.Add(mesh, skin, Tones.Hairs[1]);
        FigureHair.Add(mesh, HairStyle.Tucked, Tones.Hairs[1]);
        Attire.Collar(mesh, Palette.Sun);
        Attire.WaistApron(mesh, new Paint(Tones.Ink, 0.2f));
        Attire.Cap(mesh, Paint.Dyed(Color.White));
        return mesh.ToMesh();
    }
}
