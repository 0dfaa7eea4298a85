/*
 * Stacks the bowl, rim, rice and toppings from the ground up into one mesh, made when Mesh is
 * first read and reused by each Build. Heights hang on BowlHeight, directly or through the local
 * top, so a deeper bowl lifts the rice and all that lies on it. The four toppings share one ring
 * and differ only in the switch, and the egg goes in the middle of them.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Dishes;

/// <summary>The fifth store's dish: a bowl of rice crowned with a fried egg, greens, carrot, mushrooms and a dab of red chilli paste.</summary>
public static class RiceBowl
{
    /// <summary>How far each dish of a pile stands above the one below it.</summary>
    public const float LayerHeight = 0.18f;

    /// <summary>
    /// Height of the rim's upper edge above the ground. The bowl's wall starts at 0.015 on the foot
    /// and is 0.085 tall to end exactly here.
    /// </summary>
    private const float BowlHeight = 0.1f;

    private static readonly Color Bowl = Color.Hex(0x3B3A52);
    private static readonly Color Rim = Color.Hex(0xFFC533);
    private static readonly Color Rice = Color.Hex(0xFFFDF5);
    private static readonly Color White = Color.Hex(0xFFFFFF);
    private static readonly Color Yolk = Color.Hex(0xFFB21E);
    private static readonly Color Greens = Color.Hex(0x4FAE3C);
    private static readonly Color Carrot = Color.Hex(0xFF8A2B);
    private static readonly Color Mushroom = Color.Hex(0x9B6A45);
    private static readonly Color Chilli = Color.Hex(0xE0302A);

    private static readonly Lazy<Mesh> Shared = new(Make);

    public static Mesh Mesh => Shared.Value;

    public static SceneObject Build() => ModelObject.Of("RiceBowl", Mesh);

    private static Mesh Make()
    {
        var builder = new MeshBuilder()
            .Cylinder(Vector3.Zero, 0.12f, 0.13f, 0.02f, Paint.Toy(Bowl.Darker(0.1f)))
            .Cylinder(new Vector3(0, 0.015f, 0), 0.15f, 0.25f, BowlHeight - 0.015f, Paint.Shiny(Bowl), rounding: 0.012f)
            .Cylinder(new Vector3(0, BowlHeight - 0.014f, 0), 0.252f, 0.258f, 0.014f, Paint.Toy(Rim), rounding: 0.006f)
            .Dome(new Vector3(0, BowlHeight - 0.01f, 0), new Vector3(0.23f, 0.04f, 0.23f), Paint.Toy(Rice));
        // Toppings are centred 0.02 above the rim, at 0.12, so that they rest in the heaped rice
        // and not level with the bowl's edge.
        var top = BowlHeight + 0.02f;

        // Toppings in wedges round the middle, the egg on top.
        for (var i = 0; i < 4; i++)
        {
            // Angles are 45, 135, 225 and 315 degrees, so the toppings lie on the diagonals, each
            // about 0.092 from the middle along both x and z. A fifth pass would come to 405
            // degrees and land on the first wedge.
            var angle = (i * 90f) + 45;
            var at = Vector3.Transform(new Vector3(0, top, 0.13f), Space.Yaw(angle));
            switch (i)
            {
                case 0:
                    builder.Ball(at, new Vector3(0.07f, 0.018f, 0.05f), Paint.Toy(Greens));
                    break;
                case 1:
                    // The sticks are turned by the wedge's 135 degrees but spread along the
                    // model's own x, so they come out staggered. Measured across the sticks the
                    // step is 0.025 * cos 45, about 0.018, just more than their width of 0.016,
                    // which keeps them apart.
                    for (var stick = -1; stick <= 1; stick++)
                        builder.Box(at + new Vector3(stick * 0.025f, 0, 0), new Vector3(0.016f, 0.016f, 0.1f), 0.006f, Paint.Toy(Carrot), angle);
                    break;
                case 2:
                    builder.Ball(at, new Vector3(0.035f, 0.02f, 0.035f), Paint.Toy(Mushroom))
                        .Ball(at + new Vector3(0.045f, 0, 0.02f), new Vector3(0.03f, 0.018f, 0.03f), Paint.Toy(Mushroom.Lighter(0.2f)));
                    break;
                // Reached only by i = 3, the second and paler heap of greens.
                default:
                    builder.Ball(at, new Vector3(0.06f, 0.015f, 0.045f), Paint.Toy(Greens.Lighter(0.35f)));
                    break;
            }
        }

        // The yolk is centred higher than the white so that it shows above it. The chilli lies
        // about 0.085 from the middle, between the egg and the ring of toppings at 0.13.
        builder.Ball(new Vector3(0, top + 0.005f, 0), new Vector3(0.1f, 0.014f, 0.09f), Paint.Toy(White))
            .Ball(new Vector3(0.01f, top + 0.018f, 0), new Vector3(0.04f, 0.022f, 0.04f), Paint.Shiny(Yolk))
            .Ball(new Vector3(-0.06f, top + 0.012f, -0.06f), new Vector3(0.03f, 0.015f, 0.03f), Paint.Shiny(Chilli));
        return builder.ToMesh();
    }
}
