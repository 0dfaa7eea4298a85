using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Dishes;

/// <summary>What sits on top of a store's take-away box.</summary>
public enum BoxTop
{
    /// <summary>A folded carry handle.</summary>
    Handle,

    /// <summary>A cloth wrap tied in a knot.</summary>
    Knot,

    /// <summary>A domed clear lid showing what is inside.</summary>
    Dome,

    /// <summary>A flat lid with a tab.</summary>
    Lid,
}

/// <summary>The take-away boxes of the later stores: one shape, each in its store's colours, band and top.</summary>
public static class Packaging
{
    /// <summary>How far each box of a pile stands above the one below it.</summary>
    public const float LayerHeight = 0.34f;

    private static readonly Vector3 Size = new(0.54f, 0.26f, 0.44f);

    /// <summary>A box of <paramref name="body"/> with a <paramref name="band"/> round it, a round sticker and the given top.</summary>
    public static Mesh Box(Color body, Color band, Color sticker, BoxTop top)
    {
        var builder = new MeshBuilder()
            .Box(new Vector3(0, Size.Y / 2, 0), Size, 0.05f, Paint.Toy(body))
            .Box(new Vector3(0, 0.12f, 0), new Vector3(Size.X + 0.012f, 0.06f, Size.Z + 0.012f), 0.03f, Paint.Toy(band))
            .Cylinder(new Vector3(0, 0.13f, -Size.Z / 2 - 0.006f), 0.07f, 0.012f, Paint.Toy(sticker), new Vector3(-90, 0, 0))
            .Cylinder(new Vector3(0, 0.13f, -Size.Z / 2 - 0.014f), 0.032f, 0.006f, Palette.Cream, new Vector3(-90, 0, 0));
        switch (top)
        {
            case BoxTop.Handle:
                builder.Box(new Vector3(0, Size.Y + 0.012f, 0), new Vector3(0.05f, 0.024f, 0.34f), 0.01f, Paint.Toy(body.Darker(0.15f)))
                    .Box(new Vector3(0, Size.Y + 0.035f, -0.1f), new Vector3(0.03f, 0.05f, 0.03f), 0.01f, Paint.Toy(band))
                    .Box(new Vector3(0, Size.Y + 0.035f, 0.1f), new Vector3(0.03f, 0.05f, 0.03f), 0.01f, Paint.Toy(band))
                    .Box(new Vector3(0, Size.Y + 0.066f, 0), new Vector3(0.035f, 0.025f, 0.25f), 0.012f, Paint.Toy(band));
                break;
            case BoxTop.Knot:
                builder.Ball(new Vector3(0, Size.Y + 0.025f, 0), new Vector3(0.08f, 0.045f, 0.06f), Paint.Toy(band))
                    .Ball(new Vector3(-0.08f, Size.Y + 0.03f, 0), new Vector3(0.07f, 0.035f, 0.04f), Paint.Toy(band.Lighter(0.15f)))
                    .Ball(new Vector3(0.08f, Size.Y + 0.03f, 0), new Vector3(0.07f, 0.035f, 0.04f), Paint.Toy(band.Lighter(0.15f)));
                break;
            case BoxTop.Dome:
                builder.Dome(new Vector3(0, Size.Y - 0.01f, 0), new Vector3(0.2f, 0.07f, 0.17f), new Paint(Color.Hex(0xE9F7FF), 0.8f));
                break;
            default:
                builder.Box(new Vector3(0, Size.Y + 0.012f, 0), new Vector3(Size.X - 0.04f, 0.024f, Size.Z - 0.04f), 0.01f, Paint.Toy(band))
                    .Box(new Vector3(0, Size.Y + 0.03f, -0.12f), new Vector3(0.12f, 0.02f, 0.06f), 0.008f, Paint.Toy(sticker));
                break;
        }

        return builder.ToMesh();
    }
}
