using SunnyPlatter.Content.Figures;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Cars;

/// <summary>The pieces every drive-through car shares: wheels with hub caps, lamps, bumpers and a cheerful driver.</summary>
internal static class CarParts
{
    public static readonly Color Glass = Color.Hex(0xBFE6F5);
    public static readonly Color Tyre = Color.Hex(0x34323F);
    public static readonly Color Chrome = Color.Hex(0xE9EEF2);
    public static readonly Color HeadLamp = Color.Hex(0xFFF6D0);
    public static readonly Color TailLamp = Color.Hex(0xFF5C4D);

    private const float TyreWidth = 0.3f;

    private static readonly Lazy<Mesh> RightWheel = new(() => BuildWheel(1));
    private static readonly Lazy<Mesh> LeftWheel = new(() => BuildWheel(-1));

    /// <summary>
    /// Stands a car up from its body and four wheels, <paramref name="wheelsApart"/> across on each of the two
    /// <paramref name="axles"/> (their z), with the load point riding on the body.
    /// </summary>
    public static CarModel Assemble(string name, Mesh body, float wheelsApart, ReadOnlySpan<float> axles, Vector3 load, Vector2 footprint,
        float middle, float nose)
    {
        var root = new SceneObject(name);
        var bodyObject = root.AddModel(CarModel.BodyName, body);
        var wheels = new List<SceneObject>();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (var z in axles)
                wheels.Add(AddWheel(root, $"Wheel{wheels.Count}", new Vector3(side * wheelsApart / 2, CarModel.WheelRadius, z)));
        }

        return new CarModel(root, bodyObject, wheels, bodyObject.Add("Load", load), footprint, middle, nose);
    }

    /// <summary>Adds a wheel at <paramref name="at"/>, turning about its x axis, its hub cap facing outward.</summary>
    public static SceneObject AddWheel(SceneObject root, string name, Vector3 at) =>
        root.AddModel(name, (at.X >= 0 ? RightWheel : LeftWheel).Value, at);

    /// <summary>A pair of lamps at each end, on a line <paramref name="apart"/> wide.</summary>
    public static MeshBuilder Lamps(this MeshBuilder builder, float front, float back, float height, float apart)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            builder.Ball(new Vector3(side * apart / 2, height, front), new Vector3(0.2f, 0.14f, 0.07f), Paint.Glowing(HeadLamp), 12);
            builder.Ball(new Vector3(side * apart / 2, height + 0.04f, back), new Vector3(0.18f, 0.1f, 0.06f), Paint.Glowing(TailLamp), 12);
        }

        return builder;
    }

    /// <summary>Rounded bumpers across both ends.</summary>
    public static MeshBuilder Bumpers(this MeshBuilder builder, float front, float back, float width, float height)
    {
        var chrome = Paint.Shiny(Chrome);
        builder.Box(new Vector3(0, height, front), new Vector3(width, 0.2f, 0.24f), 0.1f, chrome);
        return builder.Box(new Vector3(0, height, back), new Vector3(width, 0.2f, 0.24f), 0.1f, chrome);
    }

    /// <summary>A driver from the chest up, seated at <paramref name="seat"/>, hands on the wheel ahead.</summary>
    public static MeshBuilder Driver(this MeshBuilder builder, Vector3 seat, Color shirt, Color hair, int look)
    {
        var skin = new Paint(Tones.Skins[look % Tones.Skins.Length], 0.2f);
        var cloth = Paint.Toy(shirt);
        builder.Box(seat + new Vector3(0, 0.2f, 0), new Vector3(0.44f, 0.42f, 0.3f), 0.14f, cloth)
            .Ball(seat + new Vector3(0, 0.66f, 0.02f), new Vector3(0.27f, 0.26f, 0.26f), skin, 16)
            .Dome(seat + new Vector3(0, 0.7f, -0.02f), new Vector3(0.285f, 0.24f, 0.285f), Paint.Toy(hair), 16)
            .Ball(seat + new Vector3(-0.09f, 0.66f, 0.26f), new Vector3(0.035f, 0.05f, 0.02f), Paint.Toy(Tones.Ink), 8)
            .Ball(seat + new Vector3(0.09f, 0.66f, 0.26f), new Vector3(0.035f, 0.05f, 0.02f), Paint.Toy(Tones.Ink), 8)
            .Ball(seat + new Vector3(0, 0.56f, 0.26f), new Vector3(0.06f, 0.025f, 0.02f), Paint.Toy(Tones.Lips), 8);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            builder.Pill(seat + new Vector3(side * 0.2f, 0.34f, 0.02f), 0.06f, 0.34f, cloth, new Vector3(70, 0, -side * 10));
        var wheel = seat + new Vector3(0, 0.36f, 0.44f);
        return builder.Add(f => Shapes.Torus(0.15f, 0.025f, 360, f.Around(20), f.Steps(6, 3)), Paint.Toy(Tones.Ink), Place.At(wheel, new Vector3(-60, 0, 0)));
    }

    // A fat tyre, a hub cap on the outer face and a bar across it, so that its turning shows; side is +1 or -1.
    private static Mesh BuildWheel(float side)
    {
        var face = side * TyreWidth / 2;
        var builder = new MeshBuilder()
            .Cylinder(new Vector3(TyreWidth / 2, 0, 0), CarModel.WheelRadius, TyreWidth, Paint.Toy(Tyre), new Vector3(0, 0, 90), rounding: 0.08f)
            .Cylinder(new Vector3(face + 0.025f, 0, 0), 0.2f, 0.05f, Paint.Shiny(Chrome), new Vector3(0, 0, 90))
            .Box(new Vector3(face + (side * 0.03f), 0, 0), new Vector3(0.03f, 0.3f, 0.07f), 0.015f, Paint.Toy(Palette.Ink))
            .Ball(new Vector3(face + (side * 0.035f), 0, 0), new Vector3(0.03f, 0.06f, 0.06f), Paint.Shiny(Chrome), 10);
        return builder.ToMesh();
    }
}
