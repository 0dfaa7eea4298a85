/*
 * Models the surrounding buildings from their plans and merges them into one mesh. Build works out
 * each building's turn and its own width and depth, Building models it facing -z round the origin,
 * and the result is then turned and moved onto its footprint. Building calls Window and Shopfront,
 * which add to the same builder. Parts on the front are layered by small steps toward -z, so the
 * order of those offsets decides what is seen.
 */
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Scenery;

/// <summary>The buildings next door and across the road: shops with awnings, houses with pitched roofs, blocks of flats.</summary>
internal static class Neighbours
{
    /// <summary>
    /// Both the divisor that turns a height into a number of storeys and the step between window
    /// rows, so the rows stay in keeping with the count.
    /// </summary>
    private const float StoreyHeight = 2.6f;
    private static readonly Color Glass = Color.Hex(0xA9D8F2);
    private static readonly Color Frame = Color.Hex(0xFFFDF7);
    private static readonly Color Roof = Color.Hex(0xC4634F);
    private static readonly Color Door = Color.Hex(0x8A5A3C);

    public static Mesh Build(IEnumerable<NeighbourPlan> neighbours)
    {
        var builder = new MeshBuilder();
        foreach (var neighbour in neighbours)
        {
            // A model faces -z at yaw 0, so this turn brings its front to the named side: 90
            // points it to -x, -90 to +x and 180 to +z.
            var yaw = neighbour.Front switch { WallSide.Right => -90f, WallSide.Left => 90f, WallSide.Back => 180f, _ => 0f };
            var turned = yaw is 90 or -90;
            var size = neighbour.Footprint.Size;
            // Width is measured along the front before turning, so a quarter turn swaps the sides.
            // A footprint 8 by 9 facing left is modelled 9 wide and 8 deep, and fills 8 by 9 again
            // once turned.
            var (width, depth) = turned ? (size.Y, size.X) : (size.X, size.Y);
            var centre = neighbour.Footprint.Centre.AtHeight();
            builder.Add(Building(neighbour, width, depth), Place.At(centre, new Vector3(0, yaw, 0)));
        }

        return builder.ToMesh();
    }

    // Built with its front toward -z, centred on its footprint.
    private static Mesh Building(NeighbourPlan plan, float width, float depth)
    {
        var height = plan.Height;
        var front = -depth / 2;
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 0.15f, 0), new Vector3(width + 0.4f, 0.3f, depth + 0.4f), 0.05f, Paint.Toy(Color.Hex(0xCFC8C0)))
            .Box(new Vector3(0, height / 2, 0), new Vector3(width, height, depth), 0.12f, Paint.Toy(plan.Wall));
        // Rounds down but keeps at least one: a height of 4.6 gives 1 storey, 5.2 gives 2.
        var storeys = Math.Max(1, (int)(height / StoreyHeight));
        // At least two columns, so a narrow house still has a window beside the door that takes
        // one of them.
        var columns = Math.Max(2, (int)(width / 2.4f));
        // A shop starts at storey 1 because Shopfront fills its ground floor; a one-storey shop
        // therefore gets no windows from this loop.
        for (var storey = plan.Kind == NeighbourKind.Shop ? 1 : 0; storey < storeys; storey++)
        {
            for (var column = 0; column < columns; column++)
            {
                // The centre of the column's equal share of the front. Width 9 with 3 columns
                // gives -3, 0 and 3.
                var x = ((column + 0.5f) * width / columns) - (width / 2);
                // Leaves this column free on the ground floor for the door.
                if (storey == 0 && column == columns / 2)
                    continue;
                Window(builder, new Vector3(x, (storey * StoreyHeight) + 1.5f, front), plan.Accent);
            }
        }

        // Except for shops, this repeats the window formula for the skipped column, so both must
        // change together: width 7 has 2 columns and puts the door at 1.75. A shop's door goes to
        // the right, clear of the display window.
        var doorX = plan.Kind == NeighbourKind.Shop ? width * 0.3f : ((columns / 2) + 0.5f) * width / columns - (width / 2);
        builder.Box(new Vector3(doorX, 1.05f, front - 0.02f), new Vector3(1.1f, 2.1f, 0.12f), 0.05f, Paint.Toy(plan.Kind == NeighbourKind.Shop ? Glass : Door));
        // Its face ends 0.03 behind the door's, so only the rim round the door shows.
        builder.Box(new Vector3(doorX, 1.1f, front - 0.01f), new Vector3(1.35f, 2.3f, 0.08f), 0.05f, Paint.Toy(Frame));
        switch (plan.Kind)
        {
            case NeighbourKind.Shop:
                Shopfront(builder, width, front, plan);
                builder.Box(new Vector3(0, height + 0.15f, 0), new Vector3(width + 0.2f, 0.3f, depth + 0.2f), 0.08f, Paint.Toy(plan.Accent));
                break;
            case NeighbourKind.House:
                // The triangle reaches 0.4 past each side wall and peaks 2.2 above them.
                Vector2[] gable = [new(-(width / 2) - 0.4f, 0), new((width / 2) + 0.4f, 0), new(0, 2.2f)];
                builder.Cutout(gable, depth + 0.6f, new Vector3(0, height, 0), Paint.Toy(Roof), bevel: 0.1f);
                // The chimney starts 0.9 above the walls, below the slope at that point, so no gap
                // shows under it. With width 9 the roof there is about 1.19 high.
                builder.Box(new Vector3(width * 0.25f, height + 1.6f, depth * 0.1f), new Vector3(0.6f, 1.4f, 0.6f), 0.08f, Paint.Toy(Color.Hex(0xB9A89A)));
                break;
            default:
                builder.Box(new Vector3(0, height + 0.2f, 0), new Vector3(width + 0.2f, 0.4f, depth + 0.2f), 0.08f, Paint.Toy(plan.Accent));
                builder.Box(new Vector3(-width * 0.2f, height + 0.8f, 0), new Vector3(2, 1, 2), 0.1f, Paint.Toy(Color.Hex(0xD9DEE5)));
                break;
        }

        return builder.ToMesh();
    }

    private static void Window(MeshBuilder builder, Vector3 at, Color accent)
    {
        builder.Box(at + new Vector3(0, 0, -0.02f), new Vector3(1.3f, 1.3f, 0.1f), 0.05f, Paint.Toy(Frame));
        // Glass stands 0.02 proud of the frame behind it, which would otherwise cover it.
        builder.Box(at + new Vector3(0, 0, -0.06f), new Vector3(1.05f, 1.05f, 0.06f), 0.03f, new Paint(Glass, 0.8f, 0.15f));
        builder.Box(at + new Vector3(0, -0.72f, -0.12f), new Vector3(1.4f, 0.16f, 0.3f), 0.04f, Paint.Toy(accent));
    }

    private static void Shopfront(MeshBuilder builder, float width, float front, NeighbourPlan plan)
    {
        builder.Box(new Vector3(-width * 0.15f, 1.25f, front - 0.03f), new Vector3(width * 0.5f, 1.7f, 0.1f), 0.05f, new Paint(Glass, 0.8f, 0.15f));
        builder.Box(new Vector3(-width * 0.15f, 1.25f, front - 0.01f), new Vector3((width * 0.5f) + 0.25f, 1.95f, 0.08f), 0.05f, Paint.Toy(Frame));
        // Whole stripes only, stretched to fill the front: width 10 gives 12 stripes of about
        // 0.83. Below 0.8 there are none, and the loop that divides by the count does not run.
        var stripes = (int)(width / 0.8f);
        for (var i = 0; i < stripes; i++)
        {
            var x = ((i + 0.5f) * width / stripes) - (width / 2);
            builder.Box(new Vector3(x, 2.55f, front - 0.55f), new Vector3(width / stripes, 0.1f, 1.2f), 0.04f,
                Paint.Toy(i % 2 == 0 ? plan.Accent : Color.White), new Vector3(-22, 0, 0));
        }

        // Sits above the awning and is darkened to stand out from the stripes in the same accent.
        builder.Box(new Vector3(0, 3.2f, front - 0.06f), new Vector3(width * 0.6f, 0.6f, 0.12f), 0.08f, Paint.Toy(plan.Accent.Darker(0.1f)));
    }
}
