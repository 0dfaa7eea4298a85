/*
 * Models the convertible as one mesh, made by BuildBody when Build first reads BodyMesh and shared
 * by later calls. The same constants place the body's parts and fill the arguments to
 * CarParts.Assemble, so the wheel arches stay in line with the axles and the free seat with the
 * point passed for it. Change the constants rather than single numbers where both sides depend on
 * them.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Cars;

/// <summary>The red car: a round little convertible with its top down, the driver in sunglasses and the boxes on the seat beside.</summary>
public static class Convertible
{
    public static readonly Color Red = Color.Hex(0xE8413A);

    private const float Length = 3.7f;
    private const float Width = 1.9f;
    private const float Middle = 0.25f;
    /// <summary>
    /// With Middle at 0.25 the car reaches from Back at -1.6 to Front at 2.1, a little more ahead
    /// of z = 0 than behind it.
    /// </summary>
    private const float Front = Middle + (Length / 2);
    private const float Back = Middle - (Length / 2);
    /// <summary>
    /// Sideways distance of both seats from the centre line; the driver takes -Seat and +Seat stays
    /// free. Each cushion is 0.58 wide, which leaves a gap of 0.26 between them. The sunglasses
    /// follow Seat sideways only: their height and z are plain numbers and must be moved along with
    /// the driver by hand.
    /// </summary>
    private const float Seat = 0.42f;
    /// <summary>
    /// Measured from Middle, not from z = 0, so the axles lie at -0.95 and 1.45.
    /// </summary>
    private const float Axle = 1.2f;

    private static readonly Lazy<Mesh> BodyMesh = new(BuildBody);

    public static CarModel Build() => CarParts.Assemble("RedCar", BodyMesh.Value, 1.6f, [Middle - Axle, Middle + Axle],
        new Vector3(Seat, 0.95f, -0.05f), new Vector2(Width, Length), Middle, Front + 0.1f);

    private static Mesh BuildBody()
    {
        var paint = Paint.Toy(Red);
        var trim = Paint.Toy(Red.Darker(0.3f));
        var cream = Paint.Toy(Palette.Cream);
        // The windscreen and the chrome bar on it share a tilt of -22 degrees and must be changed
        // together. Leaning back moves the top edge of the glass from z = 0.82 to about 0.73 and
        // to a height of about 1.46, which is where the bar sits.
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 0.62f, Middle), new Vector3(Width, 0.64f, Length), 0.32f, paint)
            .Box(new Vector3(0, 0.4f, Middle), new Vector3(Width + 0.06f, 0.16f, Length + 0.06f), 0.08f, trim)

            // The open tub, its seats and the windscreen in its frame.
            .Box(new Vector3(0, 0.93f, -0.2f), new Vector3(1.5f, 0.06f, 1.9f), 0.03f, Paint.Toy(Color.Hex(0x7A3B36)))
            .Box(new Vector3(0, 1.0f, 1.4f), new Vector3(1.6f, 0.14f, 1.1f), 0.07f, paint)
            .Box(new Vector3(0, 1.0f, -1.3f), new Vector3(1.6f, 0.12f, 0.6f), 0.06f, paint)
            .Box(new Vector3(0, 1.24f, 0.82f), new Vector3(1.6f, 0.48f, 0.05f), 0.03f, Paint.Shiny(CarParts.Glass), new Vector3(-22, 0, 0))
            .Box(new Vector3(0, 1.49f, 0.72f), new Vector3(1.66f, 0.06f, 0.08f), 0.03f, Paint.Shiny(CarParts.Chrome), new Vector3(-22, 0, 0))
            .Bumpers(Front, Back, Width - 0.2f, 0.5f)
            .Lamps(Front - 0.02f, Back + 0.02f, 0.7f, 1.2f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            builder.Box(new Vector3(side * Seat, 1.0f, -0.05f), new Vector3(0.58f, 0.12f, 0.5f), 0.06f, cream)
                .Box(new Vector3(side * Seat, 1.2f, -0.36f), new Vector3(0.58f, 0.5f, 0.16f), 0.08f, cream, new Vector3(-8, 0, 0));

            // Round wheel arches over each wheel.
            foreach (var end in (ReadOnlySpan<float>)[-1, 1])
                builder.Box(new Vector3(side * 0.86f, 0.72f, Middle + (end * Axle)), new Vector3(0.24f, 0.3f, 1.0f), 0.12f, paint);
        }

        // The driver, sunglasses on, with a star on the bonnet for good measure.
        builder.Driver(new Vector3(-Seat, 0.96f, -0.05f), Palette.Sky, Color.Hex(0x3B2A22), 2)
            .Box(new Vector3(-Seat - 0.09f, 1.64f, 0.22f), new Vector3(0.14f, 0.07f, 0.03f), 0.02f, Paint.Shiny(Palette.Ink))
            .Box(new Vector3(-Seat + 0.09f, 1.64f, 0.22f), new Vector3(0.14f, 0.07f, 0.03f), 0.02f, Paint.Shiny(Palette.Ink))
            .Ball(new Vector3(0, 0.95f, Front - 0.5f), new Vector3(0.16f, 0.04f, 0.16f), Paint.Shiny(Palette.Sun), 10);
        return builder.ToMesh();
    }
}
