/*
 * Builds one mesh of a paper boat and three drumsticks, with sesame and onion on each, on the
 * first read of Mesh, and Build wraps that same mesh on every call. In Make each drumstick is laid
 * out from its foot, the point where meat and bone meet, and a sign called flip mirrors its parts
 * along x. A new part on a drumstick needs its x offset multiplied by flip too, or it lands on the
 * wrong end of the middle one.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Dishes;

/// <summary>The second store's dish: three sticky, fiery glazed drumsticks in a paper boat, sprinkled with sesame and spring onion.</summary>
public static class GlazedChicken
{
    /// <summary>How far each dish of a pile stands above the one below it.</summary>
    public const float LayerHeight = 0.18f;

    private const float BoatHeight = 0.07f;
    /// <summary>
    /// The glazed meat is 0.012 thicker than this, a radius of 0.062, so toppings placed at
    /// DrumRadius + 0.01 sit in the surface instead of floating over it.
    /// </summary>
    private const float DrumRadius = 0.05f;

    private static readonly Color Paper = Color.Hex(0xFFF1DA);
    private static readonly Color Check = Color.Hex(0xE8452C);
    private static readonly Color Glaze = Color.Hex(0xC8341A);
    private static readonly Color Bone = Color.Hex(0xFFF4E0);
    private static readonly Color Onion = Color.Hex(0x6CC24A);

    private static readonly Lazy<Mesh> Shared = new(Make);

    public static Mesh Mesh => Shared.Value;

    public static SceneObject Build() => ModelObject.Of("GlazedChicken", Mesh);

    private static Mesh Make()
    {
        var builder = new MeshBuilder()
            .Box(new Vector3(0, BoatHeight / 2, 0), new Vector3(0.5f, BoatHeight, 0.36f), 0.03f, Paint.Toy(Paper))
            .Box(new Vector3(0, 0.03f, 0.181f), new Vector3(0.46f, 0.035f, 0.01f), 0.005f, Paint.Toy(Check))
            .Box(new Vector3(0, 0.03f, -0.181f), new Vector3(0.46f, 0.035f, 0.01f), 0.005f, Paint.Toy(Check))
            .Box(new Vector3(0, BoatHeight - 0.005f, 0), new Vector3(0.44f, 0.01f, 0.3f), 0.004f, Paint.Toy(Glaze.Darker(0.25f)));
        for (var i = 0; i < 3; i++)
        {
            // Drumsticks side by side, alternately turned, their bones poking out of the boat.
            var z = (i - 1) * 0.105f;
            // Gives 1, -1, 1, which puts the feet at x = -0.15, 0.15 and -0.15.
            var flip = i % 2 == 0 ? 1 : -1;
            var foot = new Vector3(-0.15f * flip, BoatHeight + DrumRadius - 0.01f, z);
            // Meat and bone turn by opposite angles, so they run away from each other from the
            // foot. For the first drumstick the bone's knob ends up at x = -0.27, past the boat's
            // edge at -0.25.
            builder.Pill(foot, DrumRadius + 0.012f, 0.2f, new Paint(Glaze, 0.9f), new Vector3(0, 0, -90 * flip))
                .Cylinder(foot + new Vector3(-0.03f * flip, 0, 0), 0.016f, 0.09f, Paint.Toy(Bone), new Vector3(0, 0, 90 * flip))
                .Ball(foot + new Vector3(-0.12f * flip, 0, 0), 0.024f, Paint.Toy(Bone));
            for (var seed = 0; seed < 3; seed++)
                builder.Ball(foot + new Vector3((0.05f + (seed * 0.045f)) * flip, DrumRadius + 0.01f, (seed - 1) * 0.018f),
                    new Vector3(0.012f, 0.006f, 0.008f), Paint.Toy(Bone), around: 8);
            // Sits 0.09 along the meat, close to the middle seed at 0.095, but moved 0.02 aside in
            // z so that the two don't cover each other.
            builder.Cylinder(foot + new Vector3(0.09f * flip, DrumRadius + 0.005f, 0.02f), 0.013f, 0.012f, Paint.Toy(Onion), Vector3.Zero, around: 8);
        }

        return builder.ToMesh();
    }
}
