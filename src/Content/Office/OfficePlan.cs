namespace SunnyPlatter.Content.Office;

/// <summary>One decoration as it stands in the office: where, facing which way, in which looks, and how much floor it takes.</summary>
/// <param name="Looks">One look, or two to choose between.</param>
/// <param name="Footprint">The floor the piece blocks, before its turn.</param>
/// <param name="MoneySpot">Where the piece's money spot lies, relative to it, for a piece that earns.</param>
public sealed record OfficePiece(string Name, Vector2 At, float Yaw, IReadOnlyList<Func<Mesh>> Looks, Vector2 Footprint, Vector2? MoneySpot = null)
{
    public Vector3 Position3 => new(At.X, 0, At.Y);
}

/// <summary>The head office's floor plan: its hall, where the avatar comes in, and the 22 pieces in the order they are bought.</summary>
public static class OfficePlan
{
    /// <summary>The office's floor, in the root's space: x from -HalfSize.X to HalfSize.X, z likewise.</summary>
    public static readonly Vector2 HalfSize = new(9.5f, 7.5f);

    public static readonly Vector3 Entrance = new(-1.5f, 0, -6.2f);

    /// <summary>The office is seen corner-on, like the stores.</summary>
    public const float RootYaw = 45;

    private static readonly Vector2 DeskFootprint = new(1.9f, 1.9f);
    private static readonly Vector2 DeskMoney = new(1.3f, -1.1f);
    private static readonly Vector2 WallPiece = new(1.7f, 0.8f);

    public static IReadOnlyList<OfficePiece> Pieces { get; } =
    [
        new("Reception", new(0, -2.6f), 0, Two(OfficeFurniture.Reception), new(3.2f, 1.0f)),
        new("Plant", new(-2.6f, -2.6f), 0, One(OfficeFurniture.Plant), new(0.8f, 0.8f)),
        new("Sofa", new(-6.2f, -5.8f), 180, Two(OfficeFurniture.Sofa), new(2.5f, 1.0f)),
        new("WaterCooler", new(-8.8f, -1.4f), -90, One(OfficeFurniture.WaterCooler), new(0.6f, 0.6f)),
        new("Desk1", new(-6.2f, 0.8f), 0, Two(OfficeFurniture.Desk), DeskFootprint, DeskMoney),
        new("Bookshelf", new(-8.9f, 2.6f), -90, One(OfficeFurniture.Bookshelf), WallPiece),
        new("Desk2", new(-3.0f, 0.8f), 0, Two(OfficeFurniture.Desk), DeskFootprint, DeskMoney),
        new("Printer", new(-8.8f, 5.4f), -90, One(OfficeFurniture.Printer), new(1.1f, 0.8f)),
        new("Whiteboard", new(-5.2f, 6.9f), 0, One(OfficeFurniture.Whiteboard), new(2.0f, 0.3f)),
        new("MeetingTable", new(4.8f, 4.4f), 0, Two(OfficeFurniture.MeetingTable), new(2.8f, 2.4f)),
        new("CoffeeMachine", new(1.4f, 6.9f), 0, One(OfficeFurniture.CoffeeMachine), new(1.4f, 0.7f)),
        new("Desk3", new(-6.2f, 4.2f), 0, Two(OfficeFurniture.Desk), DeskFootprint, DeskMoney),
        new("FilingCabinet", new(-1.8f, 6.9f), 0, One(OfficeFurniture.FilingCabinet), new(1.2f, 0.7f)),
        new("VendingMachine", new(-8.8f, -3.9f), -90, Two(OfficeFurniture.VendingMachine), new(1.2f, 0.9f)),
        new("Rug", new(-6.2f, -3.6f), 0, Two(OfficeFurniture.Rug), Vector2.Zero),
        new("Desk4", new(-3.0f, 4.2f), 0, Two(OfficeFurniture.Desk), DeskFootprint, DeskMoney),
        new("Aquarium", new(4.4f, 6.9f), 0, One(OfficeFurniture.Aquarium), new(1.6f, 0.7f)),
        new("TrophyCase", new(7.6f, 6.9f), 0, One(OfficeFurniture.TrophyCase), new(1.5f, 0.6f)),
        new("Desk5", new(0.2f, 0.8f), 0, Two(OfficeFurniture.Desk), DeskFootprint, DeskMoney),
        new("Piano", new(5.2f, -5.2f), 0, Two(OfficeFurniture.Piano), new(1.7f, 1.6f)),
        new("Centrepiece", new(2.6f, -5.0f), 0, Two(OfficeFurniture.Centrepiece), new(2.4f, 2.4f)),
        new("BossDesk", new(4.6f, 0.4f), 0, Two(OfficeFurniture.BossDesk), new(2.9f, 2.4f), new(1.9f, -1.3f)),
    ];

    private static Func<Mesh>[] One(Func<Mesh> build) => [Cached(build)];

    private static Func<Mesh>[] Two(Func<int, Mesh> build) => [Cached(() => build(1)), Cached(() => build(2))];

    private static Func<Mesh> Cached(Func<Mesh> build)
    {
        var mesh = new Lazy<Mesh>(build);
        return () => mesh.Value;
    }
}
