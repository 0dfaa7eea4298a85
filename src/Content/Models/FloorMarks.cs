using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models;

/// <summary>The marks painted where someone stands to use a station, so that every such place reads at a glance.</summary>
public static class FloorMarks
{
    /// <summary>The name of the mark's look while nobody stands on it; it is the mark's first child.</summary>
    public const string FreeName = "Free";

    /// <summary>The name of the mark's look while someone works there; it is the mark's second child.</summary>
    public const string TakenName = "Taken";

    private const float Lift = 0.035f;
    private static readonly Color Free = Color.Hex(0xFFFFFF);
    private static readonly Color FreeRim = Color.Hex(0x8E9BB5);
    private static readonly Color Taken = Palette.Money;

    /// <summary>A square mark with a free look (shown) and a taken look (hidden), for the work places.</summary>
    public static SceneObject WorkPlace(string name, Vector3 position, float size = 1.1f)
    {
        var mark = new SceneObject(name) { LocalPosition = position };
        mark.Add(ModelObject.Of(FreeName, Square(size, FreeRim, Free), castsShadow: false));
        var taken = mark.Add(ModelObject.Of(TakenName, Square(size, Taken.Darker(0.1f), Taken.Lighter(0.25f)), castsShadow: false));
        taken.Active = false;
        return mark;
    }

    /// <summary>A plain painted square where figures stand or money lands.</summary>
    public static SceneObject Spot(string name, Vector3 position, Color color, float size = 0.9f)
    {
        var mark = ModelObject.Of(name, Square(size, color, color.Lighter(0.55f)), castsShadow: false);
        mark.LocalPosition = position;
        return mark;
    }

    /// <summary>A small round dot: one place in a queue.</summary>
    public static Mesh QueueDot(Color color) => new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.26f, 0.26f, Lift, Paint.Toy(color))
        .Cylinder(Vector3.Zero, 0.17f, 0.17f, Lift + 0.004f, Paint.Toy(color.Lighter(0.6f)))
        .ToMesh();

    /// <summary>A round mark, for standing places in the rooms.</summary>
    public static Mesh Round(float radius, Color color) => new MeshBuilder()
        .Cylinder(Vector3.Zero, radius, radius, Lift, Paint.Toy(color))
        .Cylinder(Vector3.Zero, radius - 0.12f, radius - 0.12f, Lift + 0.004f, Paint.Toy(color.Lighter(0.6f)))
        .ToMesh();

    private static Mesh Square(float size, Color rim, Color fill) => new MeshBuilder()
        .Box(new Vector3(0, Lift / 2, 0), new Vector3(size, Lift, size), 0.012f, Paint.Toy(rim))
        .Box(new Vector3(0, (Lift / 2) + 0.004f, 0), new Vector3(size - 0.18f, Lift, size - 0.18f), 0.012f, Paint.Toy(fill))
        .ToMesh();
}
