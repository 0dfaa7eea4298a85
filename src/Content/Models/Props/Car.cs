/*
 * Builds a toy car as one mesh from rounded boxes, cylinders and flattened balls, with the ground
 * at y = 0 and the middle of the car at x = z = 0. Build adds the hull, cabin, glass and skirt
 * first, then mirrors the wheels and lamps by a side factor of -1 or 1. Each call builds anew, so
 * a caller that wants to share a mesh has to keep it.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Props;

/// <summary>A chunky toy car facing +z, about four units long; cars on the road and in the drive-through lane.</summary>
public static class Car
{
    /// <summary>
    /// The hull's length only: the skirt passes it by 0.04 and the headlamps by 0.06 at the front.
    /// </summary>
    public const float Length = 3.7f;

    private const int Body = 0;
    private static readonly Color Glass = Color.Hex(0xBFE6F5);
    private static readonly Color Tyre = Color.Hex(0x34323F);
    private static readonly Color Hub = Color.Hex(0xE9EEF2);
    private static readonly Color Lamp = Color.Hex(0xFFF6D0);
    private static readonly Color TailLamp = Color.Hex(0xFF5C4D);

    /// <summary>The car in <paramref name="paint"/>; the body takes dye too, so one mesh can serve a whole traffic.</summary>
    public static Mesh Build(Color paint)
    {
        // Hull and cabin share this dyed paint; the skirt's darker shade is worked out from the
        // colour passed in.
        var body = Paint.Dyed(paint, 0.55f);
        var builder = new MeshBuilder { Bone = Body }
            .Box(new Vector3(0, 0.68f, 0), new Vector3(1.85f, 0.72f, Length), 0.3f, body)
            .Box(new Vector3(0, 1.28f, -0.25f), new Vector3(1.55f, 0.62f, 1.9f), 0.28f, body)
            .Box(new Vector3(0, 1.3f, -0.25f), new Vector3(1.6f, 0.46f, 1.7f), 0.2f, Paint.Shiny(Glass))
            .Box(new Vector3(0, 0.42f, 0), new Vector3(1.95f, 0.18f, Length + 0.08f), 0.09f, Paint.Toy(paint.Darker(0.35f)));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The axle height of 0.38 equals the tyre's radius, so the tyres touch y = 0; change
            // both together.
            foreach (var end in (ReadOnlySpan<float>)[-1.15f, 1.15f])
            {
                builder.Cylinder(new Vector3(side * 0.82f, 0.38f, end), 0.38f, 0.3f, Paint.Toy(Tyre), new Vector3(0, 0, side * 90), rounding: 0.08f);
                builder.Cylinder(new Vector3(side * 1.1f, 0.38f, end), 0.17f, 0.04f, Paint.Shiny(Hub), new Vector3(0, 0, side * 90));
            }

            // Centred on the hull's end face, so half of each lamp is sunk and half bulges out.
            builder.Ball(new Vector3(side * 0.6f, 0.72f, Length / 2), new Vector3(0.2f, 0.13f, 0.06f), Paint.Glowing(Lamp), 12);
            builder.Ball(new Vector3(side * 0.62f, 0.75f, -Length / 2), new Vector3(0.18f, 0.1f, 0.05f), Paint.Glowing(TailLamp), 12);
        }

        return builder.ToMesh();
    }
}
