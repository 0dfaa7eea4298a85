using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Stations;

/// <summary>The street door's model and places. It stands in the front wall, the street toward +z.</summary>
/// <param name="Left">The leaf on the -x side. A swing leaf rests at pitch -90 and swings by yaw; a sliding leaf moves along x.</param>
/// <param name="ZoomTarget">What the camera looks at when the door is first opened: a point inside.</param>
/// <param name="OpenEffect">Where the opening celebration shows; hidden until then.</param>
public sealed record DoorModel(SceneObject Root, SceneObject Left, SceneObject Right, SceneObject ZoomTarget, SceneObject OpenEffect);

/// <summary>A low pair of saloon leaves between two posts, or a pair of sliding glass leaves.</summary>
public static class StoreDoor
{
    /// <summary>The pitch at which a swing leaf stands upright.</summary>
    public const float SwingLeafPitch = -90;

    private const float PostHeight = 1.7f;
    private const float LeafBottom = 0.3f;
    private const float LeafHeight = 1.05f;
    private static readonly Color Glass = Color.Hex(0xBFE4F7);

    public static DoorModel Build(StorePalette palette, DoorPlan plan)
    {
        var root = new SceneObject("Door");
        var width = plan.Width;
        var posts = new MeshBuilder();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = side * ((width / 2) + 0.08f);
            posts.Box(new Vector3(x, PostHeight / 2, 0), new Vector3(0.22f, PostHeight, 0.4f), 0.06f, Paint.Toy(palette.Trim))
                .Ball(new Vector3(x, PostHeight + 0.12f, 0), 0.17f, Paint.Toy(Palette.Sun));
        }

        root.AddModel("Posts", posts.ToMesh());
        var (left, right) = plan.Kind == DoorKind.Swing ? (SwingLeaf(palette, width, -1), SwingLeaf(palette, width, 1)) :
            (SlidingLeaf(width, -1), SlidingLeaf(width, 1));
        root.Add(left);
        root.Add(right);
        var zoom = root.Add("ZoomTarget", new Vector3(0, 0, -3));
        var effect = root.Add("OpenEffect", new Vector3(0, 1.2f, 0));
        effect.Active = false;
        return new DoorModel(root, left, right, zoom, effect);
    }

    // Hinged at its post, the leaf reaches toward the middle; drawn lying along +z so that its resting pitch stands it up.
    private static SceneObject SwingLeaf(StorePalette palette, float width, float side)
    {
        var reach = (width / 2) - 0.04f;
        var centre = new Vector3(-side * reach / 2, 0, LeafBottom + (LeafHeight / 2));
        var builder = new MeshBuilder()
            .Box(centre, new Vector3(reach, 0.08f, LeafHeight), 0.04f, Paint.Toy(palette.Brand))
            .Box(centre + new Vector3(0, 0, 0.08f), new Vector3(reach - 0.2f, 0.1f, LeafHeight * 0.55f), 0.04f, Paint.Toy(Color.White))
            .Ball(centre + new Vector3(-side * ((reach / 2) - 0.12f), 0, 0.05f), new Vector3(0.06f, 0.09f, 0.06f), Paint.Shiny(Palette.Sun));
        var leaf = ModelObject.Of(side < 0 ? "LeftLeaf" : "RightLeaf", builder);
        leaf.LocalPosition = new Vector3(side * width / 2, 0, 0);
        leaf.LocalRotation = Space.Euler(SwingLeafPitch, 0, 0);
        return leaf;
    }

    private static SceneObject SlidingLeaf(float width, float side)
    {
        var half = width / 2;
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 0.85f, 0), new Vector3(half, 1.5f, 0.08f), 0.03f, new Paint(Glass, 0.9f, 0.2f))
            .Box(new Vector3(0, 0.1f, 0), new Vector3(half, 0.12f, 0.1f), 0.03f, Paint.Toy(Palette.Ink));
        var leaf = ModelObject.Of(side < 0 ? "LeftLeaf" : "RightLeaf", builder);
        leaf.LocalPosition = new Vector3(side * half / 2, 0, 0);
        return leaf;
    }
}
