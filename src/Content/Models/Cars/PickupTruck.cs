using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Cars;

/// <summary>The yellow car: a stubby pickup with a roof light, its driver leaning out, and an open bed where the boxes land.</summary>
public static class PickupTruck
{
    private const float Length = 4.1f;
    private const float Width = 1.95f;
    private const float Middle = -0.35f;
    private const float Front = Middle + (Length / 2);
    private const float Back = Middle - (Length / 2);
    private const float Axle = 1.35f;
    private const float BedFront = -0.75f;

    private static readonly Lazy<Mesh> BodyMesh = new(BuildBody);

    public static CarModel Build() => CarParts.Assemble("YellowCar", BodyMesh.Value, 1.64f, [Middle - Axle, Middle + Axle],
        new Vector3(0, 0.98f, (BedFront + Back) / 2), new Vector2(Width, Length), Middle, Front + 0.1f);

    private static Mesh BuildBody()
    {
        var paint = Paint.Toy(Palette.Sun);
        var trim = Paint.Toy(Palette.Sun.Darker(0.35f));
        var ink = Paint.Toy(Palette.Ink);
        var bedLength = BedFront - Back;
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 0.66f, Middle), new Vector3(Width, 0.66f, Length), 0.3f, paint)
            .Box(new Vector3(0, 0.42f, Middle), new Vector3(Width + 0.06f, 0.16f, Length + 0.06f), 0.08f, trim)

            // The cab, its glass, and the roof light of a hard-working car.
            .Box(new Vector3(0, 1.38f, 0.05f), new Vector3(1.7f, 0.78f, 1.55f), 0.3f, paint)
            .Box(new Vector3(0, 1.42f, 0.1f), new Vector3(1.74f, 0.44f, 1.25f), 0.18f, Paint.Shiny(CarParts.Glass))
            .Box(new Vector3(0, 1.82f, 0.05f), new Vector3(0.7f, 0.16f, 0.32f), 0.07f, Paint.Glowing(Palette.Cream))
            .Box(new Vector3(0, 1.76f, 0.05f), new Vector3(0.8f, 0.06f, 0.4f), 0.03f, ink)

            // The open bed: a floor sunk into the body, framed by its rails and the tailgate.
            .Box(new Vector3(0, 0.96f, (BedFront + Back) / 2), new Vector3(1.55f, 0.04f, bedLength - 0.2f), 0.02f, Paint.Toy(Color.Hex(0x8A6A4A)))
            .Box(new Vector3(0, 1.12f, Back + 0.1f), new Vector3(Width - 0.1f, 0.32f, 0.14f), 0.06f, paint)
            .Box(new Vector3(0, 1.12f, BedFront + 0.02f), new Vector3(Width - 0.1f, 0.32f, 0.14f), 0.06f, paint)
            .Bumpers(Front, Back, Width - 0.2f, 0.52f)
            .Lamps(Front - 0.02f, Back + 0.02f, 0.74f, 1.25f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            builder.Box(new Vector3(side * ((Width / 2) - 0.08f), 1.12f, (BedFront + Back) / 2), new Vector3(0.14f, 0.32f, bedLength), 0.06f, paint);

            // A black stripe of checks down each side.
            for (var check = 0; check < 6; check++)
                builder.Box(new Vector3(side * ((Width / 2) + 0.005f), 0.78f, Front - 0.5f - (check * 0.34f)), new Vector3(0.02f, 0.13f, 0.17f), 0.01f, ink);
        }

        // The driver leans an elbow out of the open window on the hatch's side.
        builder.Driver(new Vector3(-0.42f, 0.98f, 0.05f), Palette.Tomato, Color.Hex(0x8B5A2B), 4)
            .Pill(new Vector3(-0.72f, 1.3f, 0.05f), 0.07f, 0.34f, Paint.Toy(Palette.Tomato), new Vector3(0, 0, 80));
        return builder.ToMesh();
    }
}
