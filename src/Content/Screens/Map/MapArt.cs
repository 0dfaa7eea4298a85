/*
 * Paints the map's town as a stack of pictures under one content node. Paint lays them from back
 * to front: ground and meadows, river and lakes, roads, bridge, store plots, then houses and
 * trees. Later layers cover earlier ones, so the order of the calls is part of the drawing. Roads,
 * Lakes, HouseSpots and RiverPoint serve both to draw and, in IsOpenGround, to keep trees off, so
 * a change to one moves both. Tree places come from Hash instead of a random source and are the
 * same at every call.
 */
using SunnyPlatter.Content.Ui;

namespace SunnyPlatter.Content.Screens.Map;

/// <summary>
/// The town the stores stand in, painted on the map's content: meadows, a river with a bridge, a lake, roads with
/// kerbs and markings, houses and woods. Positions are in canvas units from the map's middle, y up.
/// </summary>
internal static class MapArt
{
    // Tall enough that the fifth store, up past the northern road, can be dragged into any window.
    public static readonly Vector2 Size = new(4200, 4400);

    // The roads that leave the town run on past the map's edge.
    private const float OffTheMap = 2300;

    private const float RoadWidth = 120;
    private const float KerbWidth = 26;
    private const float DashLength = 54;
    private const float DashGap = 60;
    private const float RiverY = 860;
    private const float TreeSpacing = 190;
    private const float TreeSide = 190;
    private const float HouseSide = 300;

    private static readonly Color Water = Color.Hex(0x5EC3EA);
    private static readonly Color DeepWater = Color.Hex(0x3FA9DA);
    private static readonly Color Sand = Color.Hex(0xF3DFA2);
    private static readonly Color Asphalt = Color.Hex(0x6B6A7E);
    private static readonly Color Kerb = Color.Hex(0xE9E2D6);
    private static readonly Color Wood = Color.Hex(0xC98B55);

    /// <summary>Roads as strips from one end to the other; every one runs straight along x or along y.</summary>
    public static readonly IReadOnlyList<(Vector2 From, Vector2 To)> Roads =
    [
        (new(-2200, -150), new(2200, -150)),
        (new(250, -OffTheMap), new(250, OffTheMap)),
        (new(-900, -950), new(2200, -950)),
        (new(-900, -OffTheMap), new(-900, -150)),
        (new(250, 1300), new(1900, 1300)),
        (new(1900, 1300), new(1900, OffTheMap)),
    ];

    /// <summary>
    /// A spot's index picks its house picture, so one put in the middle of the list changes the
    /// look of those after it. No check is made against roads, water or plots when houses are
    /// placed.
    /// </summary>
    public static readonly IReadOnlyList<Vector2> HouseSpots =
    [
        new(-1050, 440), new(-1850, -450), new(1650, 260), new(1950, -520), new(-1450, 1300), new(-600, 1350),
        new(1250, 1550), new(-150, -1300), new(650, -1330), new(1500, -1300), new(-1900, 1150),
    ];

    /// <summary>
    /// The two overlap and read as one lake, which is why Paint draws both shores before either
    /// water.
    /// </summary>
    private static readonly IReadOnlyList<(Vector2 Centre, Vector2 Size)> Lakes =
    [
        (new(-1550, -1100), new(980, 640)),
        (new(-1150, -1280), new(640, 460)),
    ];

    private static readonly IReadOnlyList<(Vector2 Centre, Vector2 Size)> Meadows =
    [
        (new(-1200, 400), new(1400, 900)), (new(1300, -500), new(1500, 1000)), (new(-300, 1400), new(1800, 700)), (new(1500, 1250), new(1200, 600)),
    ];

    /// <summary>Paints the town under <paramref name="content"/>; <paramref name="plots"/> are kept clear of trees.</summary>
    public static void Paint(SceneObject content, IReadOnlyList<Vector2> plots, Vector2 plotSize)
    {
        var ground = Kit.Fill(content, "Ground", Palette.Grass.Lighter(0.05f));
        ground.BottomColor = Palette.Grass.Darker(0.06f);
        ground.RaycastTarget = false;
        foreach (var (centre, size) in Meadows)
            Soft(content, "Meadow", Palette.Grass.Lighter(0.16f), centre, size);

        River(content);
        foreach (var (centre, size) in Lakes)
            Blob(content, "Shore", Sand, centre, size + new Vector2(70));
        foreach (var (centre, size) in Lakes)
            Blob(content, "Lake", Water, centre, size).BottomColor = DeepWater;
        Ripples(content, Lakes[0].Centre, 5);

        // One pass over all the roads for each layer: kerbs of 120 + 2 * 26 = 172, then asphalt,
        // then dashes. Done road by road, a later kerb would cut across the asphalt of a road it
        // meets.
        foreach (var (from, to) in Roads)
            Strip(content, "Kerb", Kerb, from, to, RoadWidth + (2 * KerbWidth));
        foreach (var (from, to) in Roads)
            Strip(content, "Road", Asphalt, from, to, RoadWidth);
        foreach (var (from, to) in Roads)
            Dashes(content, from, to);
        // The 250 is the x of the north-south road in Roads and must move with it. Coming after
        // the dashes, the deck covers those on its stretch.
        Bridge(content, new Vector2(250, RiverY));

        foreach (var plot in plots)
        {
            var pad = Box(content, "Plot", Kerb, plot, plotSize, 60);
            pad.OutlineColor = Color.White;
            pad.OutlineWidth = 10;
            pad.BottomColor = Kerb.Darker(0.06f);

            // A store not yet in sight leaves its lot locked; a building, once shown, stands over the lock.
            var seal = Box(content, "LotSeal", Palette.Ink.Lighter(0.35f).WithAlpha(0.85f), plot, new Vector2(170), 85);
            seal.OutlineColor = Color.White;
            seal.OutlineWidth = 8;
            Kit.Icon(seal.Owner, "Lock", new Vector2(100));
        }

        Props(content, plots, plotSize);
    }

    private static void River(SceneObject content)
    {
        // Blobs 494 wide are set 260 apart, so neighbours overlap and follow the curve as one
        // band. All the banks come before the water, or each bank would cover part of the water
        // laid just before it.
        const float Step = 260;
        for (var x = -Size.X / 2; x <= Size.X / 2 + Step; x += Step)
            Blob(content, "Bank", Sand, RiverPoint(x), new Vector2(Step * 1.9f, 380));
        for (var x = -Size.X / 2; x <= Size.X / 2 + Step; x += Step)
            Blob(content, "River", Water, RiverPoint(x), new Vector2(Step * 1.9f, 290)).BottomColor = DeepWater;
        for (var x = -Size.X / 2 + 200; x < Size.X / 2; x += 520)
            Box(content, "Ripple", Color.White.WithAlpha(0.55f), RiverPoint(x) + new Vector2(0, 30), new Vector2(120, 14), 7);
    }

    /// <summary>
    /// Swings 90 either side of RiverY, between 770 and 950, with a full wave about every 3270
    /// units.
    /// </summary>
    private static Vector2 RiverPoint(float x) => new(x, RiverY + (90 * MathF.Sin(x / 520)));

    private static void Ripples(SceneObject content, Vector2 centre, int count)
    {
        for (var i = 0; i < count; i++)
            Box(content, "Ripple", Color.White.WithAlpha(0.55f), centre + new Vector2((i - 2) * 150, ((i % 2) * 90) - 40), new Vector2(110, 14), 7);
    }

    private static void Bridge(SceneObject content, Vector2 centre)
    {
        // At x = 250 the river's middle is near 900 and its bank reaches from about 710 to 1090; a
        // length of 470 around RiverY gives 625 to 1095 and spans it.
        var size = new Vector2(RoadWidth + 90, 470);
        Box(content, "BridgeShadow", Palette.Ink.WithAlpha(0.25f), centre + new Vector2(0, -18), size, 20).Softness = 16;
        Box(content, "Bridge", Wood, centre, size, 20).BottomColor = Wood.Darker(0.12f);
        Box(content, "Deck", Asphalt, centre, new Vector2(RoadWidth, size.Y), 6);
        for (var side = -1; side <= 1; side += 2)
            Box(content, "Rail", Wood.Darker(0.3f), centre + new Vector2(side * ((size.X / 2) - 14), 0), new Vector2(22, size.Y + 20), 11);
    }

    private static void Strip(SceneObject content, string name, Color colour, Vector2 from, Vector2 to, float width)
    {
        // Each end runs half a width past its point, so that two roads meeting at a corner close
        // it. From (-900, -950) to (2200, -950) the asphalt is a box of 3220 by 120 around (650,
        // -950).
        var centre = (from + to) / 2;
        var along = Vector2.Abs(to - from);
        var size = along.X > along.Y ? new Vector2(along.X + width, width) : new Vector2(width, along.Y + width);
        Box(content, name, colour, centre, size, width / 2);
    }

    private static void Dashes(SceneObject content, Vector2 from, Vector2 to)
    {
        // Dashes are centred 114 apart, starting 60 in and stopping short of length - 60: a road
        // of 1650 gets 14, the last at 1542, and one of 120 or less gets none.
        var length = Vector2.Distance(from, to);
        var direction = Vector2.Normalize(to - from);
        var size = MathF.Abs(direction.X) > 0.5f ? new Vector2(DashLength, 10) : new Vector2(10, DashLength);
        for (var at = DashGap; at < length - DashGap; at += DashLength + DashGap)
            Box(content, "Dash", Color.White.WithAlpha(0.85f), from + (direction * at), size, 5);
    }

    // Trees fill whatever ground is left, in rows a little out of line; houses stand where the plan puts them.
    private static void Props(SceneObject content, IReadOnlyList<Vector2> plots, Vector2 plotSize)
    {
        var props = new List<(Vector2 At, Picture Picture, float Side)>();
        for (var i = 0; i < HouseSpots.Count; i++)
            props.Add((HouseSpots[i], MapModels.Houses[i % MapModels.Houses.Count], HouseSide));

        var columns = (int)(Size.X / TreeSpacing);
        var rows = (int)(Size.Y / TreeSpacing);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                // One hash feeds each choice for a tree. The low two bytes shift it by up to 66.5
                // each way, bits 12 to 15 set a side from 152 to about 223, and higher bits leave
                // about one place in five empty and pick the shape.
                var hash = Hash(column, row);
                var jitter = new Vector2(((hash & 0xFF) / 255f) - 0.5f, (((hash >> 8) & 0xFF) / 255f) - 0.5f) * TreeSpacing * 0.7f;
                var at = new Vector2((column * TreeSpacing) - (Size.X / 2), (row * TreeSpacing) - (Size.Y / 2)) + jitter;
                if ((hash >> 16) % 5 == 0 || !IsOpenGround(at, plots, plotSize))
                    continue;
                var picture = (hash >> 20) % 7 == 0 ? MapModels.Bush : MapModels.Trees[(int)((hash >> 24) % (uint)MapModels.Trees.Count)];
                props.Add((at, picture, TreeSide * (0.8f + (((hash >> 12) & 0xF) / 40f))));
            }
        }

        // What stands further up the map is further away, and drawn first.
        foreach (var (at, picture, side) in props.OrderByDescending(prop => prop.At.Y))
        {
            // At is near the picture's foot: lifting the middle by 0.35 of the side leaves 0.15
            // below that point, so sorting by At.Y sorts by where things stand.
            var image = Box(content, "Prop", Color.White, at + new Vector2(0, side * 0.35f), new Vector2(side), 0);
            image.Picture = picture;
        }
    }

    private static bool IsOpenGround(Vector2 at, IReadOnlyList<Vector2> plots, Vector2 plotSize)
    {
        const float Clearance = 110;
        foreach (var (from, to) in Roads)
        {
            // Closed ground reaches 60 + 110 = 170 from the road's line, and 60 more below it,
            // since a tree's picture rises from its foot. For the road at y = -150 that is from
            // -380 to 20.
            var min = Vector2.Min(from, to) - new Vector2(RoadWidth / 2 + Clearance);
            var max = Vector2.Max(from, to) + new Vector2(RoadWidth / 2 + Clearance);
            if (at.X > min.X && at.X < max.X && at.Y > min.Y - 60 && at.Y < max.Y)
                return false;
        }

        if (MathF.Abs(at.Y - RiverPoint(at.X).Y) < 300)
            return false;
        // For a plot of 560 by 400 this keeps trees 370 off its middle to each side, 320 above and
        // 370 below.
        if (plots.Any(plot => MathF.Abs(at.X - plot.X) < (plotSize.X / 2) + 90 && at.Y - plot.Y > -(plotSize.Y / 2) - 170 && at.Y - plot.Y < (plotSize.Y / 2) + 120))
            return false;
        if (HouseSpots.Any(house => Vector2.Distance(house, at) < HouseSide * 0.75f))
            return false;
        // Each lake counts as an ellipse grown by 110 on every side. The first has half axes of
        // 600 and 430, so a point 590 to the right of its middle gives 0.98 and is closed.
        return !Lakes.Any(lake => Vector2.Distance(Vector2.Zero, (at - lake.Centre) / ((lake.Size / 2) + new Vector2(110))) < 1);
    }

    private static uint Hash(int x, int y)
    {
        // The second product relies on unsigned overflow wrapping round. Cell (0, 0) hashes to 0,
        // and Props leaves it empty because 0 % 5 is 0.
        var h = (uint)((x * 73856093) ^ (y * 19349663));
        h ^= h >> 13;
        h *= 0x5bd1e995;
        return h ^ (h >> 15);
    }

    private static Image Box(SceneObject content, string name, Color colour, Vector2 centre, Vector2 size, float radius)
    {
        var image = Kit.Box(content, name, colour, size, radius);
        image.RaycastTarget = false;
        image.Owner.Get<UiRect>().AnchoredPosition = centre;
        return image;
    }

    private static Image Blob(SceneObject content, string name, Color colour, Vector2 centre, Vector2 size) =>
        Box(content, name, colour, centre, size, MathF.Min(size.X, size.Y) / 2);

    private static void Soft(SceneObject content, string name, Color colour, Vector2 centre, Vector2 size) =>
        Blob(content, name, colour, centre, size).Softness = 160;
}
