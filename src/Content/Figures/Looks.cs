using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Figures;

/// <summary>The meshes of each kind of figure, built once and shared by every engine.</summary>
internal static partial class Looks
{
    /// <summary>A walk-in customer's look: hair, skin and trousers by kind; the shirt takes the renderer's dye.</summary>
    public static Mesh Customer(int kind, bool withPhone = false)
    {
        var index = Math.Abs(kind - 1);
        var styles = (ReadOnlySpan<HairStyle>)[HairStyle.Crop, HairStyle.Bob, HairStyle.Curly, HairStyle.Ponytail, HairStyle.Quiff,
            HairStyle.Pigtails, HairStyle.Bun, HairStyle.Crop];
        var skin = Tones.Skins[(index * 5) % Tones.Skins.Length];
        var hair = Tones.Hairs[(index * 7) % Tones.Hairs.Length];
        var pants = (ReadOnlySpan<Color>)[Tones.Denim, Tones.Khaki, Tones.Charcoal, Color.Hex(0x6E8B5E)];
        var shorts = index % 3 == 2;
        var mesh = new FigureMesh();
        FigureBody.Add(mesh, skin, new Outfit(Paint.Dyed(Color.White), new Paint(pants[index % pants.Length], 0.2f),
            new Paint(index % 2 == 0 ? Tones.Sneaker : Tones.Shoe, 0.35f))
        { LongTrousers = !shorts });
        FigureFace.Add(mesh, skin, hair.Darker(0.2f));
        FigureHair.Add(mesh, styles[index % styles.Length], hair);
        if (withPhone)
            Attire.PhoneInHand(mesh);
        return mesh.ToMesh();
    }
}
