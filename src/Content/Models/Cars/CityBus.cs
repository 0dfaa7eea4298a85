/*
 * Builds the bus's body mesh from boxes and balls on one MeshBuilder and hands it, with the
 * measures of the car, to CarParts.Assemble. Build reads BodyMesh, so BuildBody runs on the first
 * call and later calls reuse the same mesh. The shell, bumpers and lamps are placed from Front,
 * Back and Middle and follow a change of Length, while the windows keep a fixed step from Front
 * and the driver's window a fixed z.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Cars;

/// <summary>The bus: long, round-cornered and blue, a row of windows with passengers, the driver at the front on the window's side.</summary>
public static class CityBus
{
    public static readonly Color Blue = Color.Hex(0x3F8FE8);

    private const float Length = 7.2f;
    private const float Width = 2.2f;
    private const float Height = 2.6f;
    /// <summary>
    /// The nose lies only 1.3 ahead of z = 0, close to the driver at z = -0.05, so a longer bus
    /// grows backward: Back is 1.3 - 7.2 = -5.9 and Middle is -2.3.
    /// </summary>
    private const float Front = 1.3f;
    private const float Back = Front - Length;
    private const float Middle = (Front + Back) / 2;
    /// <summary>
    /// Five is the most that fit at a step of 1.1: the last is centred at z = -4.7 and ends at
    /// -5.15, while a sixth would end at -6.25, past Back at -5.9.
    /// </summary>
    private const int Windows = 5;

    private static readonly Lazy<Mesh> BodyMesh = new(BuildBody);

    public static CarModel Build() => CarParts.Assemble("Bus", BodyMesh.Value, 1.84f, [Front - 1.1f, Back + 1.5f],
        new Vector3(0.2f, 1.2f, -0.3f), new Vector2(Width, Length), Middle, Front + 0.12f);

    private static Mesh BuildBody()
    {
        var paint = Paint.Toy(Blue);
        var cream = Paint.Toy(Palette.Cream);
        var glass = Paint.Shiny(CarParts.Glass);
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 0.95f, Middle), new Vector3(Width, 1.2f, Length), 0.35f, paint)
            .Box(new Vector3(0, 1.95f, Middle), new Vector3(Width - 0.04f, 0.9f, Length - 0.1f), 0.4f, cream)
            .Box(new Vector3(0, 0.5f, Middle), new Vector3(Width + 0.06f, 0.18f, Length + 0.06f), 0.08f, Paint.Toy(Blue.Darker(0.35f)))
            .Box(new Vector3(0, Height - 0.12f, Middle - 0.6f), new Vector3(1.2f, 0.2f, 1.6f), 0.08f, Paint.Toy(Color.Hex(0xD7DEE6)))

            // The windscreen and the sign above it, lit in the store's sunny yellow.
            .Box(new Vector3(0, 1.85f, Front - 0.02f), new Vector3(Width - 0.3f, 0.75f, 0.06f), 0.05f, glass)
            .Box(new Vector3(0, 2.38f, Front - 0.03f), new Vector3(1.3f, 0.22f, 0.06f), 0.04f, Paint.Glowing(Palette.Sun))
            .Bumpers(Front + 0.02f, Back - 0.02f, Width - 0.2f, 0.55f)
            .Lamps(Front, Back, 0.85f, 1.5f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The glass is 0.04 thick and centred at 1.095, so it spans 1.075 to 1.115: its inner
            // face sinks into the cream upper body, whose side is at 1.08, and its outer face
            // stands clear of it.
            var x = side * ((Width / 2) - 0.005f);
            for (var i = 0; i < Windows; i++)
            {
                var z = Front - 1.6f - (i * 1.1f);
                builder.Box(new Vector3(x, 1.95f, z), new Vector3(0.04f, 0.62f, 0.9f), 0.08f, glass);

                // A passenger in every other window, looking out.
                if ((i + (side > 0 ? 1 : 0)) % 2 == 0)
                {
                    // The side shifts the parity, so the left has passengers at windows 0, 2 and 4
                    // and the right at 1 and 3. Both tone indices wrap at the array's length,
                    // which lets Windows grow without running past the end.
                    builder.Ball(new Vector3(x * 0.99f, 1.98f, z), new Vector3(0.03f, 0.2f, 0.19f), Paint.Toy(Figures.Tones.Skins[(i + 1) % Figures.Tones.Skins.Length]), 12)
                        .Box(new Vector3(x * 0.99f, 2.14f, z), new Vector3(0.035f, 0.1f, 0.36f), 0.04f, Paint.Toy(Figures.Tones.Hairs[i % Figures.Tones.Hairs.Length]));
                }
            }

            builder.Box(new Vector3(side * ((Width / 2) + 0.005f), 1.3f, Middle), new Vector3(0.02f, 0.12f, Length - 0.8f), 0.02f, Paint.Toy(Palette.Sun));
        }

        // The driver's own window on the left, open toward the drive-through hatch, and the folding door on the right.
        builder.Box(new Vector3(-Width / 2, 1.95f, -0.05f), new Vector3(0.05f, 0.62f, 0.8f), 0.08f, Paint.Toy(Palette.Ink.Lighter(0.2f)))
            .Ball(new Vector3(-(Width / 2) - 0.02f, 1.92f, -0.05f), new Vector3(0.05f, 0.22f, 0.21f), Paint.Toy(Figures.Tones.Skins[3]), 12)
            .Box(new Vector3(-(Width / 2) - 0.02f, 2.1f, -0.05f), new Vector3(0.06f, 0.12f, 0.42f), 0.05f, Paint.Toy(Palette.Tomato))
            .Box(new Vector3(Width / 2, 1.5f, Front - 0.7f), new Vector3(0.05f, 1.7f, 0.8f), 0.06f, glass);
        return builder.ToMesh();
    }
}
