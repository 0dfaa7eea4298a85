using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Figures;

/// <summary>Hats, aprons, glasses and the other pieces that tell one kind of figure from another at a glance.</summary>
internal static partial class Attire
{
    // Round a head, twelve steps keep a hat's outline within a pixel across a room.
    private const int HeadAroundInRoom = 12;

    // A crown needs no closer steps up it than round it.
    private const int CrownRingsInRoom = 4;

    private static readonly Cut Ball = new(f => Shapes.Sphere(f.Around(12)));
    private static readonly Cut Band = new(f => Shapes.Cylinder(0.305f, 0.315f, 0.13f, 0.03f, f.Pick(28, HeadAroundInRoom), f.Pick(4, 1)));
    private static readonly Cut Puff = new(f => Shapes.Revolve(
        [new(0.29f, 0), new(0.35f, 0.05f), new(0.39f, 0.15f), new(0.395f, 0.26f), new(0.35f, 0.35f), new(0.24f, 0.41f), new(0.1f, 0.435f), new(0, 0.437f)],
        f.Pick(28, HeadAroundInRoom)));

    // A panel of cloth, stretched to size where it is placed. Across a room its thin rounded rim shows as nothing more
    // than the rounded corners of its face.
    private static readonly Cut Slab = new(f => f == Fineness.Full
        ? Shapes.Box(Vector3.One, 0.3f, 2)
        : Shapes.Extrude(Outline.Rectangle(Vector2.One, 0.3f, 2), 1));

    // A strap seen edge on, whose rounded sides show.
    private static readonly Shape Strap = Shapes.Box(Vector3.One, 0.3f, 2);
    private static readonly Cut Crown = new(f => Shapes.Dome(-10, f.Pick(28, HeadAroundInRoom), f == Fineness.Full ? Shapes.RingsByAround : CrownRingsInRoom));
    private static readonly Cut Lens = new(f => Shapes.Extrude(Outline.Rectangle(new Vector2(0.13f, 0.085f), 0.035f, f.Pick(5, 2)), 0.025f, 0.01f, f.Pick(2, 1)));
    private static readonly Cut Rod = new(f => Shapes.Cylinder(0.012f, 0.012f, 1, 0, f.Around(8)));

    /// <summary>The chef's tall puffed hat, set back on the head.</summary>
    public static void ChefHat(FigureMesh mesh)
    {
        var cloth = new Paint(Tones.Cloth, 0.3f);
        var tilt = new Vector3(-8, 0, 0);
        mesh.On(Bone.Head).Add(Band, cloth, Place.At(new Vector3(0, 0.49f, -0.03f), tilt));
        mesh.Add(Puff, cloth, Place.At(new Vector3(0, 0.6f, -0.045f), tilt));
    }

    /// <summary>A bib apron with a pocket, tied at the waist.</summary>
    public static void Apron(FigureMesh mesh, Paint cloth, Paint trim)
    {
        mesh.On(Bone.Chest).Add(Slab, cloth, Place.At(new Vector3(0, 0.07f, 0.19f), new Vector3(-9, 0, 0), new Vector3(0.25f, 0.2f, 0.03f)));
        mesh.Add(Rod, cloth, Place.At(new Vector3(-0.1f, 0.15f, 0.17f), new Vector3(-40, 0, -30), new Vector3(1, 0.16f, 1)));
        mesh.Add(Rod, cloth, Place.At(new Vector3(0.1f, 0.15f, 0.17f), new Vector3(-40, 0, 30), new Vector3(1, 0.16f, 1)));
        mesh.On(Bone.Spine).Add(Slab, cloth, Place.At(new Vector3(0, -0.1f, 0.2f), new Vector3(4, 0, 0), new Vector3(0.34f, 0.3f, 0.03f)));
        mesh.Add(Slab, trim, Place.At(new Vector3(0.06f, -0.12f, 0.218f), new Vector3(4, 0, 0), new Vector3(0.12f, 0.08f, 0.012f)));
        mesh.Add(f => Shapes.Torus(0.203f, 0.014f, 360, f.Pick(24, 12), f.Steps(5, 3)), cloth, Place.At(new Vector3(0, 0.02f, 0)));
    }

    /// <summary>
    /// Two paper shopping bags, as a mesh of their own so that they can be put away: its bone 0 is the left hand, 1 the right.
    /// </summary>
    public static Mesh ShoppingBags()
    {
        var bags = new FigureMesh();
        var colours = (ReadOnlySpan<Color>)[Palette.Gem, Palette.Sun];
        for (var hand = 0; hand < 2; hand++)
        {
            var paper = Paint.Toy(colours[hand]);
            bags.OnSlot((byte)hand).Add(Shapes.Box(new Vector3(0.1f, 0.24f, 0.27f), 0.025f, 2), paper, Place.At(new Vector3(0, -0.24f, 0)));
            bags.Add(f => Shapes.Torus(0.05f, 0.009f, 180, f.Around(10), f.Steps(5, 3)), new Paint(Tones.Ink), Place.At(new Vector3(0, -0.12f, 0), new Vector3(-90, 90, 0)));
            bags.Add(Shapes.Box(new Vector3(0.104f, 0.06f, 0.12f), 0.01f, 1), Paint.Toy(Tones.Cloth), Place.At(new Vector3(0, -0.24f, 0)));
        }

        return bags.ToMesh();
    }

    /// <summary>A short apron round the hips only.</summary>
    public static void WaistApron(FigureMesh mesh, Paint cloth)
    {
        mesh.On(Bone.Spine).Add(Slab, cloth, Place.At(new Vector3(0, -0.1f, 0.195f), new Vector3(4, 0, 0), new Vector3(0.36f, 0.22f, 0.03f)));
        mesh.Add(f => Shapes.Torus(0.203f, 0.016f, 360, f.Pick(24, 12), f.Steps(5, 3)), cloth, Place.At(new Vector3(0, 0.0f, 0)));
    }

    /// <summary>A baseball cap with its brim to the front and a button on top.</summary>
    public static void Cap(FigureMesh mesh, Paint cloth)
    {
        mesh.On(Bone.Head).Add(Crown, cloth, Place.At(new Vector3(0, 0.42f, -0.015f), new Vector3(-6, 0, 0), new Vector3(0.33f, 0.26f, 0.335f)));
        mesh.Add(Ball, cloth, Place.At(new Vector3(0, 0.475f, 0.3f), new Vector3(-12, 0, 0), new Vector3(0.22f, 0.022f, 0.17f)));
        mesh.Add(Ball, cloth with { Color = cloth.Color.Darker(0.15f) }, Place.At(new Vector3(0, 0.68f, -0.04f), Vector3.Zero, new Vector3(0.03f)));
    }

    /// <summary>A white polo collar and a name badge.</summary>
    public static void Collar(FigureMesh mesh, Color badge)
    {
        var white = new Paint(Tones.Cloth, 0.3f);
        mesh.On(Bone.Chest).Add(f => Shapes.Torus(0.1f, 0.028f, 360, f.Pick(24, 8), f.Pick(8, 3)), white, Place.At(new Vector3(0, 0.2f, 0.01f), new Vector3(-10, 0, 0)));
        mesh.Add(Slab, Paint.Toy(badge), Place.At(new Vector3(0.1f, 0.08f, 0.185f), new Vector3(-9, 0, 0), new Vector3(0.07f, 0.04f, 0.015f)));
    }

    /// <summary>Dark glasses with shiny lenses.</summary>
    public static void Sunglasses(FigureMesh mesh)
    {
        var frame = Paint.Shiny(Color.Hex(0x1E1D2B));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            mesh.On(Bone.Head).Add(Lens, frame, Place.At(new Vector3(0.105f * side, 0.315f, 0.318f), new Vector3(0, 14 * side, 0)));
        mesh.Add(Rod, frame, Place.At(new Vector3(0.04f, 0.33f, 0.33f), new Vector3(0, 0, 90), new Vector3(1, 0.08f, 1)));
    }

    /// <summary>A suit's white shirt front, lapels and a red tie.</summary>
    public static void ShirtAndTie(FigureMesh mesh, Color suit)
    {
        mesh.On(Bone.Chest).Add(Slab, new Paint(Tones.Cloth, 0.3f), Place.At(new Vector3(0, 0.1f, 0.175f), new Vector3(-9, 0, 0), new Vector3(0.12f, 0.2f, 0.04f)));
        mesh.Add(Slab, Paint.Shiny(Palette.Tomato), Place.At(new Vector3(0, 0.07f, 0.198f), new Vector3(-9, 0, 0), new Vector3(0.045f, 0.17f, 0.02f)));
        mesh.Add(Ball, Paint.Shiny(Palette.Tomato), Place.At(new Vector3(0, 0.17f, 0.19f), Vector3.Zero, new Vector3(0.03f, 0.025f, 0.02f)));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Add(Slab, new Paint(suit.Lighter(0.12f), 0.5f),
                Place.At(new Vector3(0.075f * side, 0.1f, 0.19f), new Vector3(-9, 0, -18 * side), new Vector3(0.05f, 0.22f, 0.03f)));
        }

        mesh.Add(Ball, Paint.Shiny(Palette.Sun), Place.At(new Vector3(0.13f, 0.13f, 0.165f), Vector3.Zero, new Vector3(0.02f)));
    }

    /// <summary>A hood fallen back behind the neck, with its strings.</summary>
    public static void Hood(FigureMesh mesh, Paint cloth)
    {
        mesh.On(Bone.Chest).Add(f => Shapes.Torus(0.13f, 0.06f, 360, f.Pick(24, 10), f.Pick(10, 4)), cloth, Place.At(new Vector3(0, 0.22f, -0.03f), new Vector3(-20, 0, 0)));
        mesh.Add(Ball, cloth, Place.At(new Vector3(0, 0.2f, -0.16f), new Vector3(-10, 0, 0), new Vector3(0.13f, 0.1f, 0.08f)));
        mesh.Add(Slab, cloth with { Color = cloth.Color.Darker(0.1f) }, Place.At(new Vector3(0, -0.03f, 0.195f), new Vector3(-6, 0, 0), new Vector3(0.22f, 0.1f, 0.03f)));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            mesh.Add(Rod, new Paint(Tones.Cloth), Place.At(new Vector3(0.04f * side, 0.04f, 0.19f), new Vector3(-8, 0, 0), new Vector3(1, 0.14f, 1)));
    }

    /// <summary>Big round headphones over the hair.</summary>
    public static void Headphones(FigureMesh mesh, Paint shell)
    {
        mesh.On(Bone.Head).Add(f => Shapes.Torus(0.35f, 0.024f, 180, f.Pick(24, 8), f.Steps(6, 3)), shell, Place.At(new Vector3(0, 0.32f, -0.02f), new Vector3(-90, 0, 0)));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            mesh.Add(f => Shapes.Cylinder(0.075f, 0.07f, 0.06f, 0.025f, f.Around(16), f.Pick(4, 1)), shell, Place.At(new Vector3(0.3f * side, 0.3f, 0), new Vector3(0, 0, -90 * side)));
    }

    /// <summary>A rider's helmet, tipped back to clear the eyes, with a stripe over the top and a dark visor.</summary>
    public static void Helmet(FigureMesh mesh, Paint shell, Paint stripe)
    {
        var tipped = new Vector3(-15, 0, 0);
        var centre = new Vector3(0, 0.36f, -0.02f);
        mesh.On(Bone.Head).Add(Crown, shell, Place.At(centre, tipped, new Vector3(0.365f, 0.35f, 0.365f)));
        mesh.Add(f => Shapes.Torus(0.36f, 0.02f, 360, f.Pick(36, 14), f.Steps(6, 3)), stripe, Place.At(centre + new Vector3(0, -0.045f, 0), tipped));
        mesh.Add(Ball, stripe, Place.At(centre, tipped, new Vector3(0.08f, 0.372f, 0.385f)));
        mesh.Add(Ball, Paint.Shiny(Color.Hex(0x27324A)), Place.At(new Vector3(0, 0.47f, 0.31f), new Vector3(-30, 0, 0), new Vector3(0.25f, 0.04f, 0.12f)));
    }

    /// <summary>An insulated delivery box strapped to the back.</summary>
    public static void DeliveryBox(FigureMesh mesh, Paint box, Paint logo)
    {
        mesh.On(Bone.Chest).Add(Shapes.Box(new Vector3(0.5f, 0.46f, 0.36f), 0.07f, 4), box, Place.At(new Vector3(0, 0.12f, -0.38f)));
        mesh.Add(Shapes.Box(new Vector3(0.52f, 0.06f, 0.38f), 0.025f, 2), new Paint(Tones.Cloth, 0.3f), Place.At(new Vector3(0, 0.3f, -0.38f)));
        mesh.Add(f => Shapes.Extrude(Outline.Circle(0.11f, f.Pick(24, 12)), 0.02f, 0.008f, f.Pick(2, 1)), logo, Place.At(new Vector3(0, 0.1f, -0.565f)));
        mesh.Add(Shapes.Extrude(Outline.Rectangle(new Vector2(0.1f, 0.1f), 0.02f), 0.02f), box, Place.At(new Vector3(0, 0.1f, -0.58f), new Vector3(0, 0, 45)));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            mesh.Add(Strap, new Paint(Tones.Charcoal, 0.2f), Place.At(new Vector3(0.12f * side, 0.05f, 0.005f), new Vector3(-8, 0, 0), new Vector3(0.05f, 0.32f, 0.43f)));
    }

    /// <summary>A phone held in the right hand, its screen lit.</summary>
    public static void PhoneInHand(FigureMesh mesh)
    {
        mesh.On(Bone.RightHand).Add(Shapes.Box(new Vector3(0.05f, 0.14f, 0.09f), 0.012f, 2), Paint.Shiny(Tones.Ink), Place.At(new Vector3(-0.06f, -0.06f, 0.03f), new Vector3(0, 0, 10)));
    }

    /// <summary>
    /// A phone on a selfie stick that carries on from the right hand past the fingers, its lit screen turned back
    /// toward its owner.
    /// </summary>
    public static void SelfieStick(FigureMesh mesh)
    {
        const float Length = 0.8f;
        var grip = new Vector3(0, -0.04f, 0.02f);
        var tip = grip - new Vector3(0, Length, 0);
        var facingBack = new Vector3(90, 0, 0);
        mesh.On(Bone.RightHand).Add(f => Shapes.Cylinder(0.012f, 0.016f, Length, 0.005f, f.Around(10), f.Steps(4)), Paint.Shiny(Color.Hex(0x30303C)), Place.At(tip));
        mesh.Add(Shapes.Box(new Vector3(0.2f, 0.11f, 0.02f), 0.012f, 2), Paint.Shiny(Tones.Ink), Place.At(tip, facingBack));
        mesh.Add(Shapes.Box(new Vector3(0.17f, 0.085f, 0.01f), 0.008f, 1), Paint.Glowing(Color.Hex(0x8FE3FF)), Place.At(tip + new Vector3(0, 0.012f, 0), facingBack));
        mesh.Add(Ball, Paint.Glowing(Palette.Tomato), Place.At(tip + new Vector3(0.07f, -0.014f, 0.03f), Vector3.Zero, new Vector3(0.014f)));
    }
}
