/*
 * Builds a table with its chairs and the empty marker objects that other code uses to place
 * people, goods and money. Build hangs everything directly under one root, in the table's own
 * space with the floor at y = 0, and returns the parts in a DiningTableModel so that callers need
 * not look them up by name. Seats and chairs are made in the same loop, so one index means the
 * same place in both lists.
 */
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Stations;

/// <summary>A dining table's model and places.</summary>
/// <param name="Seats">Where each customer sits, facing the table.</param>
/// <param name="Chairs">The chairs, in the order of the seats; each turns on its own.</param>
/// <param name="Trash">The mess left after a meal; hidden until then.</param>
/// <param name="GoPos">Where cleaners stand.</param>
public sealed record DiningTableModel(SceneObject Root, SceneObject Pile, SceneObject MoneyPile, SceneObject GoPos, IReadOnlyList<SceneObject> Seats,
    IReadOnlyList<SceneObject> Chairs, SceneObject Trash);

/// <summary>A round diner table on a pedestal, with cushioned chairs round it.</summary>
public static class DiningTable
{
    /// <summary>
    /// The table's surface is 0.03 above this, where the white disc ends, at 0.81; the pile and the
    /// trash are set at that height to rest on it.
    /// </summary>
    private const float TopHeight = 0.78f;
    private const float TopRadius = 0.58f;
    /// <summary>
    /// From the table's middle to a chair's middle. A cushion reaches 0.30 forward, to 0.68 from
    /// the middle, which leaves 0.10 between it and the table's edge.
    /// </summary>
    private const float ChairReach = 0.98f;
    private static readonly Color Wrapper = Color.Hex(0xFFF1C9);
    private static readonly Color Cup = Color.Hex(0xF7F7F7);

    public static DiningTableModel Build(StorePalette palette, string name, int seats)
    {
        var root = new SceneObject(name);
        root.AddModel("Top", new MeshBuilder()
            .Cylinder(Vector3.Zero, 0.36f, 0.3f, 0.06f, Paint.Toy(Palette.Ink), rounding: 0.02f)
            .Cylinder(Vector3.Zero, 0.07f, 0.07f, TopHeight, Paint.Toy(Palette.Ink))
            .Cylinder(new Vector3(0, TopHeight - 0.06f, 0), TopRadius, TopRadius, 0.08f, Paint.Toy(palette.Brand), rounding: 0.03f)
            .Cylinder(new Vector3(0, TopHeight - 0.03f, 0), TopRadius - 0.06f, TopRadius - 0.06f, 0.06f, Paint.Toy(Color.White), rounding: 0.02f)
            .ToMesh());
        var chairMesh = Chair(palette);
        var seatList = new List<SceneObject>();
        var chairList = new List<SceneObject>();
        for (var i = 0; i < seats; i++)
        {
            // Two seats face each other across x; four go round.
            var yaw = seats == 2 ? (i == 0 ? 90 : -90) : 90 + (i * 360f / seats);
            // Turning a point on the -z side by the sitter's own yaw puts each chair behind its
            // heading, so whoever sits there looks at the middle. Four seats get yaws of 90, 180,
            // 270 and 360. With no seats the loop is skipped and both lists stay empty.
            var at = Vector3.Transform(new Vector3(0, 0, -ChairReach), Space.Yaw(yaw));
            chairList.Add(root.AddModel($"Chair{i}", chairMesh, at, yaw));
            // The seat is the chair's sibling, not its child, so turning the chair leaves the
            // sitter's place and heading alone.
            seatList.Add(root.Add($"Seat{i}", at, yaw));
        }

        var pile = root.Add("Pile", new Vector3(0, TopHeight + 0.03f, 0));
        var money = root.Add(FloorMarks.Spot("MoneyPile", new Vector3(0, 0, -1.05f), Palette.Money, 0.8f));
        var goPos = root.Add("GoPos", new Vector3(0, 0, 1.0f), 180);
        var trash = root.AddModel("Trash", Mess(palette), new Vector3(0, TopHeight + 0.03f, 0));
        trash.Active = false;
        return new DiningTableModel(root, pile, money, goPos, seatList, chairList, trash);
    }

    // A chair whose sitter faces +z.
    private static Mesh Chair(StorePalette palette) => new MeshBuilder()
        .Box(new Vector3(0, 0.22f, 0), new Vector3(0.5f, 0.44f, 0.46f), 0.08f, Paint.Toy(palette.Second.Darker(0.2f)))
        .Box(new Vector3(0, 0.47f, 0.02f), new Vector3(0.58f, 0.14f, 0.56f), 0.07f, Paint.Toy(palette.Second))
        .Box(new Vector3(0, 0.85f, -0.27f), new Vector3(0.58f, 0.66f, 0.16f), 0.08f, Paint.Toy(palette.Second))
        .Box(new Vector3(0, 0.98f, -0.25f), new Vector3(0.4f, 0.08f, 0.17f), 0.03f, Paint.Toy(palette.Second.Lighter(0.3f)))
        .ToMesh();

    private static Mesh Mess(StorePalette palette) => new MeshBuilder()
        .Ball(new Vector3(-0.15f, 0.07f, 0.1f), new Vector3(0.1f, 0.08f, 0.09f), Paint.Toy(Wrapper))
        .Ball(new Vector3(0.05f, 0.06f, -0.18f), new Vector3(0.08f, 0.06f, 0.08f), Paint.Toy(Wrapper.Darker(0.08f)))
        .Cylinder(new Vector3(0.12f, 0.08f, 0.12f), 0.08f, 0.3f, Paint.Toy(Cup), new Vector3(0, 30, 90))
        .Box(new Vector3(0.2f, 0.03f, -0.05f), new Vector3(0.22f, 0.05f, 0.14f), 0.02f, Paint.Toy(palette.Brand), 20)
        .ToMesh();
}
