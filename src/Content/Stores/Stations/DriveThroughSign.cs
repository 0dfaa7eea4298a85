/*
 * Builds the whole sign as a single mesh standing on y = 0, so its parts can't be moved or lit one
 * by one; the crown's glow comes from its paint, and showing the sign at the right time is up to
 * the caller.
 */
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Stations;

/// <summary>The tall roadside sign that lights up when the drive-through opens: a car and an arrow under a glowing crown. It faces +z.</summary>
public static class DriveThroughSign
{
    public static SceneObject Build(StorePalette palette)
    {
        // The post ends at 3.2, inside the board, whose lower edge is at 2.95. Fronts step toward
        // +z: board 0.125, white panel 0.15, car body 0.20. The arrow's tip, at x = 0.82, stays
        // within the panel's 0.875.
        var builder = new MeshBuilder()
            .Cylinder(Vector3.Zero, 0.3f, 0.25f, 0.3f, Paint.Toy(Palette.Ink), rounding: 0.06f)
            .Cylinder(Vector3.Zero, 0.1f, 3.2f, Paint.Toy(Palette.Ink), Vector3.Zero)
            .Box(new Vector3(0, 3.6f, 0), new Vector3(2.0f, 1.3f, 0.25f), 0.2f, Paint.Toy(palette.Brand))
            .Box(new Vector3(0, 3.6f, 0.1f), new Vector3(1.75f, 1.05f, 0.1f), 0.15f, Paint.Toy(Color.White))
            .Box(new Vector3(-0.25f, 3.55f, 0.17f), new Vector3(0.9f, 0.3f, 0.06f), 0.1f, Paint.Toy(palette.Second))
            .Box(new Vector3(-0.3f, 3.75f, 0.17f), new Vector3(0.5f, 0.22f, 0.05f), 0.08f, Paint.Toy(palette.Second))
            .Cylinder(new Vector3(-0.5f, 3.4f, 0.17f), 0.09f, 0.06f, Paint.Toy(Palette.Ink), new Vector3(-90, 0, 0))
            .Cylinder(new Vector3(0, 3.4f, 0.17f), 0.09f, 0.06f, Paint.Toy(Palette.Ink), new Vector3(-90, 0, 0))
            .Box(new Vector3(0.45f, 3.6f, 0.17f), new Vector3(0.35f, 0.1f, 0.05f), 0.03f, Paint.Toy(Palette.Sun))
            .Cutout([new(0, -0.16f), new(0.2f, 0), new(0, 0.16f)], 0.05f, new Vector3(0.62f, 3.6f, 0.17f), Paint.Toy(Palette.Sun))
            .Ball(new Vector3(0, 4.45f, 0), new Vector3(0.4f, 0.22f, 0.18f), Paint.Glowing(Palette.Sun));
        return ModelObject.Of("DrivingThrSign", builder);
    }
}
