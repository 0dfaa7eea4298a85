using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Stations;

/// <summary>The packing table's model and places. The packer sits on its +z side; boxes ride its belts toward -x.</summary>
/// <param name="Belts">The table's belt, then the chute to the drive-through; each mesh's blend shape moves its slats one slat on.</param>
/// <param name="MovePoints">Where a new box lands on the belt, and the end of the belt.</param>
public sealed record PackTableModel(SceneObject Root, SceneObject Pile, IReadOnlyList<MeshRenderer> Belts, SceneObject WorkPlace,
    SceneObject Employee, SceneObject EmployGoStack, SceneObject CreatePack, IReadOnlyList<SceneObject> MovePoints, SceneObject Sign);

/// <summary>A wooden packing bench with a conveyor along its back and a chute that carries boxes off its end.</summary>
public static class PackingTable
{
    private const float Length = 2.4f;
    private const float Top = 0.88f;
    private const float BeltZ = -0.2f;
    private const float SlatSpacing = 0.2f;
    private const float ChuteLength = 1.7f;
    private static readonly Color Rubber = Color.Hex(0x4A4960);
    private static readonly Color Stripe = Color.Hex(0xFFC533);

    public static PackTableModel Build(StorePalette palette)
    {
        var root = new SceneObject("PackingTable");
        var body = new MeshBuilder()
            .Box(new Vector3(0, Top - 0.05f, 0.05f), new Vector3(Length, 0.1f, 1.1f), 0.04f, Paint.Toy(palette.Wood))
            .Box(new Vector3(0, 0.4f, -0.2f), new Vector3(Length - 0.2f, 0.7f, 0.5f), 0.06f, Paint.Toy(palette.Second))
            .Box(new Vector3(0, Top + 0.06f, BeltZ), new Vector3(Length, 0.12f, 0.62f), 0.04f, Paint.Shiny(palette.Steel))
            .Box(new Vector3(0, Top + 0.1f, BeltZ), new Vector3(Length - 0.1f, 0.06f, 0.52f), 0.02f, Paint.Toy(Rubber.Darker(0.3f)))
            .Box(new Vector3(-(Length / 2) - 0.2f, Top - 0.05f, BeltZ + (ChuteLength / 2) - 0.3f), new Vector3(0.62f, 0.1f, ChuteLength), 0.04f,
                Paint.Shiny(palette.Steel));
        foreach (var x in (ReadOnlySpan<float>)[-1.1f, 1.1f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-0.4f, 0.5f])
                body.Box(new Vector3(x, (Top - 0.1f) / 2, z), new Vector3(0.1f, Top - 0.1f, 0.1f), 0.03f, Paint.Toy(palette.Wood.Darker(0.2f)));
        }

        body.Box(new Vector3(-(Length / 2) - 0.2f, (Top - 0.1f) / 2, BeltZ + ChuteLength - 0.4f), new Vector3(0.1f, Top - 0.1f, 0.1f), 0.03f,
            Paint.Toy(palette.Steel.Darker(0.3f)));

        // The packer's stool.
        body.Cylinder(new Vector3(0, 0, 0.95f), 0.08f, 0.06f, 0.5f, Paint.Toy(palette.Steel.Darker(0.3f)))
            .Cylinder(new Vector3(0, 0.5f, 0.95f), 0.26f, 0.26f, 0.1f, Paint.Toy(palette.Brand), rounding: 0.04f);
        root.AddModel("Body", body.ToMesh());

        var belt = root.Add(ModelObject.Of("Belt", Belt(Length - 0.1f, Vector3.UnitX * -1), castsShadow: false));
        belt.LocalPosition = new Vector3(0, Top + 0.125f, BeltZ);
        var chute = root.Add(ModelObject.Of("Chute", Belt(ChuteLength - 0.1f, Vector3.UnitZ), castsShadow: false));
        chute.LocalPosition = new Vector3(-(Length / 2) - 0.2f, Top + 0.005f, BeltZ + (ChuteLength / 2) - 0.3f);

        var pile = root.Add("Pile", new Vector3(0.75f, Top, 0.25f));
        var workPlace = root.Add(FloorMarks.WorkPlace("WorkPlace", new Vector3(0, 0, 1.05f)));
        var employee = root.Add("Employee", new Vector3(0, 0, 1.0f), 180);
        var goStack = root.Add(FloorMarks.Spot("EmployGoStack", new Vector3(1.2f, 0, 1.25f), palette.Brand));
        var createPack = root.Add("CreatePack", new Vector3(0.1f, Top, 0.3f));
        MovePoints(root, out var start, out var end);
        var sign = root.Add("Sign", new Vector3(0.75f, Top + 1.0f, 0.25f));
        return new PackTableModel(root, pile, [belt.Get<MeshRenderer>(), chute.Get<MeshRenderer>()], workPlace, employee, goStack,
            createPack, [start, end], sign);
    }

    private static void MovePoints(SceneObject root, out SceneObject start, out SceneObject end)
    {
        start = root.Add("MoveStart", new Vector3(0.8f, Top + 0.2f, BeltZ));
        end = root.Add("MoveEnd", new Vector3(-(Length / 2) + 0.15f, Top + 0.2f, BeltZ));
    }

    // Rubber slats on a belt along `direction`; at full blend weight each slat has moved on to where the next one was.
    private static Mesh Belt(float length, Vector3 direction)
    {
        var builder = new MeshBuilder();
        var along = direction.X != 0;
        var count = (int)(length / SlatSpacing);
        var slat = Shapes.Box(along ? new Vector3(SlatSpacing * 0.6f, 0.02f, 0.5f) : new Vector3(0.5f, 0.02f, SlatSpacing * 0.6f), 0.008f);
        for (var i = 0; i < count; i++)
        {
            var offset = ((i + 0.5f) * SlatSpacing) - (count * SlatSpacing / 2);
            var at = along ? new Vector3(offset, 0, 0) : new Vector3(0, 0, offset);
            var next = at + (direction * SlatSpacing);
            if (i == count - 1)
                next = at;
            builder.AddMorphing(slat, Paint.Toy(i % 3 == 0 ? Stripe : Rubber.Lighter(0.25f)), Place.At(at), Place.At(next));
        }

        return builder.ToMesh();
    }
}
