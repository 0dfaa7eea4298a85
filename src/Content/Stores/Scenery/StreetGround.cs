/*
 * Builds the outdoor ground as one mesh by stacking thin slabs on a large lawn. Build runs the
 * road, lane, pavements, car parks and lawns in turn, all into one builder. A slab takes its
 * bottom height and its thickness, and their sum is where paint on it must start: 0.01 on the
 * road, 0.015 on the lane and car parks, KerbHeight on pavements. Changing a surface's thickness
 * therefore means moving its paint as well.
 */
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Scenery;

/// <summary>
/// The flat world round a store: grass to the horizon in every window shape, the road with its markings and kerbs,
/// the drive-through lane, pavements, the car park and the lawn islands.
/// </summary>
internal static class StreetGround
{
    /// <summary>Half the side of the lawn that everything stands on; wider than any view.</summary>
    public const float GroundReach = 260;

    /// <summary>
    /// Also the height of pavement tops, which StreetProps repeats as its default lift of 0.14.
    /// </summary>
    private const float KerbHeight = 0.14f;
    private const float KerbWidth = 0.3f;
    /// <summary>
    /// Thickness of painted marks and paving joints, just enough to keep them from sharing a plane
    /// with the surface below.
    /// </summary>
    private const float PaintLift = 0.005f;
    private const float JointSpacing = 2;
    private static readonly Color Tarmac = Color.Hex(0x5C6170);
    private static readonly Color LaneTarmac = Color.Hex(0x676B7B);
    private static readonly Color RoadPaint = Color.Hex(0xF7F4EA);
    private static readonly Color Kerb = Color.Hex(0xE3DED6);
    private static readonly Color Paving = Color.Hex(0xEFE6D8);
    private static readonly Color Joint = Color.Hex(0xE1D6C5);
    private static readonly Color LawnEdge = Color.Hex(0x86CC62);

    public static Mesh Build(StorePlan plan)
    {
        var street = plan.Street;
        var builder = new MeshBuilder().Slab(Vector2.Zero, new Vector2(2 * GroundReach), -0.06f, 0.04f, Palette.Grass);
        Road(builder, street);
        Lane(builder, plan);
        foreach (var pavement in street.Pavements)
            Pavement(builder, pavement);
        foreach (var park in street.CarParks)
            CarPark(builder, park);
        foreach (var lawn in street.Lawns)
        {
            builder.Slab(lawn.Centre, lawn.Grown(KerbWidth).Size, 0, KerbHeight, Kerb);
            // Smaller than the kerb slab and 0.02 higher, so it covers the middle and leaves the
            // kerb showing as a rim.
            builder.Slab(lawn.Centre, lawn.Size, 0, KerbHeight + 0.02f, LawnEdge);
        }

        return builder.ToMesh();
    }

    private static void Road(MeshBuilder builder, StreetPlan street)
    {
        var reach = StreetPlan.RoadReach;
        var centre = new Vector2(street.RoadCentreX, 0);
        builder.Slab(centre, new Vector2(street.RoadWidth, 2 * reach), -0.02f, 0.03f, Tarmac);
        // Centre dashes 1.6 long at every 3 units, which leaves gaps of 1.4.
        for (var z = -reach; z < reach; z += 3)
            builder.Slab(new Vector2(street.RoadCentreX, z), new Vector2(0.2f, 1.6f), 0.01f, PaintLift, RoadPaint);
        // The sign mirrors the two edges: the painted line goes 0.45 inside the road and the kerb
        // just outside it. For a road 8 wide at x 23.8, the left line is at 20.25 and the kerb
        // covers 19.5 to 19.8.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var edge = street.RoadCentreX + (side * street.RoadWidth / 2);
            builder.Slab(new Vector2(edge - (side * 0.45f), 0), new Vector2(0.14f, 2 * reach), 0.01f, PaintLift, RoadPaint);
            builder.Slab(new Vector2(edge + (side * KerbWidth / 2), 0), new Vector2(KerbWidth, 2 * reach), 0, KerbHeight, Kerb);
        }

        foreach (var crossing in street.Crossings)
        {
            // Stripes step across the road and lie lengthwise with it. Width 8 gives eight, from
            // -3.1 to 3.2. The road runs along z, so the crossing's yaw is not read.
            for (var stripe = -street.RoadWidth / 2 + 0.9f; stripe < (street.RoadWidth / 2) - 0.5f; stripe += 0.9f)
                builder.Slab(crossing.Position + new Vector2(stripe, 0), new Vector2(0.5f, 2.6f), 0.01f, PaintLift, RoadPaint);
        }
    }

    private static void Lane(MeshBuilder builder, StorePlan plan)
    {
        var lane = plan.Street.Lane;
        var order = plan.Waypoints.CarOrder.Position;
        builder.Slab(lane.Centre, lane.Size, -0.02f, 0.035f, LaneTarmac);
        var middle = lane.Centre.X + 0.6f;
        // Stays one unit clear of both ends; a lane from z -17 to 15 gets seven arrows, the first
        // at -16 and the last at 11.
        for (var z = lane.Min.Y + 1; z < lane.Max.Y - 1; z += 4.5f)
            Arrow(builder, new Vector2(middle, z));
        // The stop line, placed past the ordering spot because that spot is the car's position and
        // its nose reaches further along +z.
        builder.Slab(new Vector2(middle, order.Y + 1.6f), new Vector2(3, 0.3f), 0.015f, PaintLift, RoadPaint);
        for (var z = lane.Min.Y; z < lane.Max.Y; z += 2)
            builder.Slab(new Vector2(lane.Min.X + 0.9f, z), new Vector2(0.16f, 1.1f), 0.015f, PaintLift, Palette.Sun);
    }

    // An arrow painted on the lane, pointing along +z.
    private static void Arrow(MeshBuilder builder, Vector2 at)
    {
        builder.Slab(at, new Vector2(0.35f, 1.4f), 0.015f, PaintLift, RoadPaint);
        Vector2[] head = [new(-0.6f, 0), new(0.6f, 0), new(0, 0.7f)];
        // The head is drawn upright and turned 90 degrees about x to lie flat with its tip toward
        // +z. It begins at 0.65 while the shaft ends at 0.7, so the two overlap without a gap.
        builder.Cutout(head, PaintLift, new Vector3(at.X, 0.02f, at.Y + 0.65f), RoadPaint, new Vector3(90, 0, 0));
    }

    private static void Pavement(MeshBuilder builder, Area pavement)
    {
        builder.Slab(pavement.Centre, pavement.Size, 0, KerbHeight, Paving);
        // Joints cut across the longer side; a square counts as running along z.
        var along = pavement.Size.X > pavement.Size.Y ? 0 : 1;
        var length = along == 0 ? pavement.Size.X : pavement.Size.Y;
        // Starts one spacing in and stops short of the end, so no joint lies on an edge. A length
        // of 26.3 gets 13 joints, and one of 2 or less gets none.
        for (var offset = JointSpacing; offset < length; offset += JointSpacing)
        {
            var centre = along == 0 ? new Vector2(pavement.Min.X + offset, pavement.Centre.Y) : new Vector2(pavement.Centre.X, pavement.Min.Y + offset);
            var size = along == 0 ? new Vector2(0.06f, pavement.Size.Y) : new Vector2(pavement.Size.X, 0.06f);
            builder.Slab(centre, size, KerbHeight, PaintLift, Joint);
        }

    }

    private static void CarPark(MeshBuilder builder, Area park)
    {
        builder.Slab(park.Centre, park.Size, -0.02f, 0.035f, LaneTarmac);
        // Includes the far edge, with 0.01 to spare for rounding, so the last bay is closed when
        // the width is a whole number of bays. The lines stop 0.8 short of the front edge and
        // reach the back one.
        for (var x = park.Min.X; x <= park.Max.X + 0.01f; x += StreetPlan.BayWidth)
            builder.Slab(new Vector2(x, park.Centre.Y + 0.4f), new Vector2(0.14f, park.Size.Y - 0.8f), 0.015f, PaintLift, RoadPaint);
    }
}
