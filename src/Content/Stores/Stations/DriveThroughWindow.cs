using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Stations;

/// <summary>The drive-through window's model and places. It stands in the wall, the lane outside toward +z.</summary>
/// <param name="Pile">Where boxes for sale stack, on the inner sill.</param>
/// <param name="BoomGate">The barrier arm: turned to pitch -90 it is shut across the lane, at 0 it stands open.</param>
public sealed record DriveThroughModel(SceneObject Root, SceneObject Pile, SceneObject MoneyPile, SceneObject Employee, SceneObject WorkPlace,
    SceneObject BoomGate);

/// <summary>A serving hatch with a striped awning, a call button for drivers, and a barrier further down the lane.</summary>
public static class DriveThroughWindow
{
    public const float ClosedGatePitch = -90;

    private const float Width = 2.4f;
    private const float Sill = 1.0f;
    private const float PostTop = 1.75f;
    private const float GateArm = 3.6f;

    /// <param name="gate">Where the barrier's post stands, in the window's space.</param>
    public static DriveThroughModel Build(StorePalette palette, Vector3 gate)
    {
        var root = new SceneObject("DrivingThr");
        var wall = BuildingPlan.WallThickness;
        var trim = Paint.Toy(palette.Trim);
        var body = new MeshBuilder()
            .Box(new Vector3(0, Sill / 2, wall / 2), new Vector3(Width, Sill, wall), 0.03f, Paint.Toy(palette.Wall))
            .Box(new Vector3(0, Sill / 2, wall / 2), new Vector3(Width, 0.9f, wall + 0.06f), 0.03f, Paint.Toy(palette.Wainscot))
            .Box(new Vector3(0, Sill + 0.04f, wall / 2), new Vector3(Width + 0.1f, 0.08f, 1.3f), 0.03f, Paint.Toy(palette.Wood.Lighter(0.4f)));
        // Only short posts rise above the sill: the window stands in a wall toward the viewer and must hide no one.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            body.Box(new Vector3(side * Width / 2, (PostTop + Sill) / 2, wall / 2), new Vector3(0.16f, PostTop - Sill, wall + 0.1f), 0.04f, trim)
                .Ball(new Vector3(side * Width / 2, PostTop + 0.1f, wall / 2), 0.15f, Paint.Toy(Palette.Sun));
        }

        const int Stripes = 8;
        for (var i = 0; i < Stripes; i++)
        {
            var x = ((i + 0.5f) * Width / Stripes) - (Width / 2);
            body.Box(new Vector3(x, Sill - 0.12f, wall + 0.66f), new Vector3((Width / Stripes) + 0.01f, 0.22f, 0.04f), 0.02f,
                Paint.Toy(i % 2 == 0 ? palette.Brand : Color.White));
        }

        // The speaker post where drivers order, on the lane's far side of the window.
        body.Cylinder(new Vector3(1.8f, 0, 1.0f), 0.08f, 0.07f, 1.1f, Paint.Toy(Palette.Ink))
            .Box(new Vector3(1.8f, 1.3f, 1.0f), new Vector3(0.5f, 0.5f, 0.22f), 0.08f, Paint.Toy(palette.Brand))
            .Cylinder(new Vector3(1.8f, 1.32f, 0.9f), 0.1f, 0.03f, Paint.Glowing(Palette.Sun), new Vector3(-90, 0, 0));

        // The gate's post, painted in warning stripes.
        body.Cylinder(gate, 0.22f, 0.2f, 0.3f, Paint.Toy(Palette.Ink), rounding: 0.05f);
        for (var band = 0; band < 4; band++)
            body.Cylinder(gate + new Vector3(0, 0.3f + (band * 0.2f), 0), 0.13f, 0.2f, Paint.Toy(band % 2 == 0 ? Palette.Sun : Palette.Ink), Vector3.Zero);
        root.AddModel("Body", body.ToMesh());

        var boom = root.Add("BoomGate", gate + new Vector3(0, 1.05f, 0));
        boom.LocalRotation = Space.Euler(ClosedGatePitch, 0, 0);
        var arm = new MeshBuilder().Box(new Vector3(0, 0, 0), new Vector3(0.36f, 0.36f, 0.36f), 0.1f, Paint.Toy(Palette.Ink));
        for (var band = 0; band < 6; band++)
            arm.Box(new Vector3(0, 0.25f + ((band + 0.5f) * GateArm / 6), 0), new Vector3(0.14f, GateArm / 6, 0.1f), 0.03f,
                Paint.Toy(band % 2 == 0 ? palette.Brand : Color.White));
        boom.AddModel("Arm", arm.ToMesh());

        var pile = root.Add("Pile", new Vector3(-0.5f, Sill + 0.08f, -0.35f));
        var money = root.Add(FloorMarks.Spot("MoneyPile", new Vector3(1.7f, 0, -1.0f), Palette.Money, 1.0f));
        var employee = root.Add("Employee", new Vector3(0, 0, -1.15f));
        var workPlace = root.Add(FloorMarks.WorkPlace("WorkPlace", new Vector3(0, 0, -1.15f)));
        return new DriveThroughModel(root, pile, money, employee, workPlace, boom);
    }
}
