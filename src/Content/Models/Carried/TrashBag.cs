namespace SunnyPlatter.Content.Models.Carried;

/// <summary>What a finished meal leaves behind, tied up in a bag to be carried to the bin.</summary>
public static class TrashBag
{
    /// <summary>How far each bag of a pile stands above the one below it.</summary>
    public const float LayerHeight = 0.23f;

    private static readonly Color Plastic = Color.Hex(0x56627E);
    private static readonly Color Tie = Color.Hex(0xFFC533);

    private static readonly Lazy<Mesh> Shared = new(Make);

    public static Mesh Mesh => Shared.Value;

    public static SceneObject Build() => ModelObject.Of("TrashBag", Mesh);

    private static Mesh Make() => new Kit.MeshBuilder()
        .Ball(new Vector3(0, 0.1f, 0), new Vector3(0.2f, 0.1f, 0.17f), Paint(Plastic))
        .Ball(new Vector3(0.02f, 0.17f, 0), new Vector3(0.08f, 0.05f, 0.07f), Paint(Plastic))
        .Cylinder(new Vector3(0.02f, 0.19f, 0), 0.035f, 0.03f, 0.02f, Tie)
        .Ball(new Vector3(-0.03f, 0.21f, 0.015f), new Vector3(0.05f, 0.018f, 0.03f), Paint(Plastic), around: 10)
        .Ball(new Vector3(0.07f, 0.21f, -0.01f), new Vector3(0.05f, 0.018f, 0.03f), Paint(Plastic), around: 10)
        .ToMesh();

    private static Kit.Paint Paint(Color color) => Kit.Paint.Shiny(color);
}
