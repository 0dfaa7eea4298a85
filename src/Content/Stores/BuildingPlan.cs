namespace SunnyPlatter.Content.Stores;

/// <summary>The sides of a store's walls: the back (+z) and left (-x) walls face the viewer and stand tall; the other two are cut low.</summary>
public enum WallSide
{
    Back,
    Left,
    Front,
    Right,
}

/// <summary>The shell of a store: its hall, side rooms, door, windows and what hangs on the walls.</summary>
/// <param name="Hall">The inside of the outer walls, the side rooms included.</param>
/// <param name="Kitchen">The floor behind the counter, tiled apart from the dining room.</param>
/// <param name="Door">Where the street door stands in the front wall: its middle along x.</param>
/// <param name="Plants">Potted plants in the corners and beside the door.</param>
public sealed record BuildingPlan(
    Area Hall,
    Area Kitchen,
    IReadOnlyList<RoomPlan> Rooms,
    DoorPlan Door,
    IReadOnlyList<WallFeature> Features,
    IReadOnlyList<Spot> Plants)
{
    public const float WallThickness = 0.3f;
    public const float TallWallHeight = 3.4f;
    public const float LowWallHeight = 0.7f;

    /// <summary>Where windows in the tall walls begin and end, above the floor.</summary>
    public const float WindowSill = 1.05f;

    public const float WindowLintel = 2.75f;
}

/// <summary>The two kinds of street door.</summary>
public enum DoorKind
{
    /// <summary>Two leaves that swing either way.</summary>
    Swing,

    /// <summary>Two glass leaves that slide apart.</summary>
    Sliding,
}

/// <param name="Across">The door's middle along its wall.</param>
public sealed record DoorPlan(WallSide Wall, float Across, float Width, DoorKind Kind);

/// <summary>What a side room is for.</summary>
public enum RoomKind
{
    /// <summary>Where moving staff are hired.</summary>
    Hiring,

    /// <summary>Where the staff and the player are trained up.</summary>
    Training,
}

/// <summary>A side room, walled off from the hall but for a doorway.</summary>
/// <param name="Doorway">The doorway's middle, on the room's wall toward the hall.</param>
/// <param name="Floor">The room's own two floor colours.</param>
public sealed record RoomPlan(RoomKind Kind, Area Area, WallSide DoorwayWall, float DoorwayAcross, float DoorwayWidth, (Color Light, Color Dark) Floor);

/// <summary>The things a wall carries.</summary>
public enum WallFeatureKind
{
    Window,
    MenuBoard,
    Poster,
    Clock,
    Lamp,
}

/// <summary>Something set into or hung on a tall wall, at <paramref name="Across"/> along it.</summary>
public sealed record WallFeature(WallFeatureKind Kind, WallSide Wall, float Across, float Width = 1.6f);
