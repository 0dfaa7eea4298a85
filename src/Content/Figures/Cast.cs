namespace SunnyPlatter.Content.Figures;

/// <summary>
/// The game's figures as templates. Each returns a model to place under a figure's object: its first child carries
/// the mesh, its second is the skeleton's root, and it holds an <see cref="Host.Animation.Animator"/> and a <see cref="FigureRig"/> with the
/// parameters of <see cref="FigureAnimation.Setup"/> (the streamer: <see cref="FigureAnimation.Selfie"/>). Models stand <see cref="Skeleton.Height"/> tall at the game's
/// spawn scale.
/// </summary>
public static class Cast
{
    /// <summary>How many body skins the player can wear; indexes run from 1 to this.</summary>
    public const int SkinCount = Looks.SkinCount;

    /// <summary>How many looks walk-in customers come in; kinds run from 1 to this.</summary>
    public const int CustomerKinds = 8;

    private static readonly Lazy<Mesh> AvatarMesh = new(Looks.Avatar);
    private static readonly Lazy<Mesh> StaffMesh = new(Looks.Staff);
    private static readonly Lazy<Mesh> VipMesh = new(Looks.Vip);
    private static readonly Lazy<Mesh> BagsMesh = new(Attire.ShoppingBags);
    private static readonly Lazy<Mesh> StreamerMesh = new(Looks.Streamer);
    private static readonly Lazy<Mesh> RiderMesh = new(Looks.Rider);
    private static readonly Lazy<Mesh>[] SkinMeshes = [.. Enumerable.Range(1, SkinCount).Select(index => new Lazy<Mesh>(() => Looks.Skin(index)))];
    private static readonly Lazy<Mesh>[] CustomerMeshes = [.. Kinds(kind => Looks.Customer(kind))];
    private static readonly Lazy<Mesh>[] CallerMeshes = [.. Kinds(Looks.Caller)];

    /// <summary>The shirt colours that suit customers; pick one for <see cref="Customer"/>.</summary>
    public static IReadOnlyList<Color> ShirtColors => Tones.Shirts;

    /// <summary>The player's chef, its shirt in <paramref name="shirt"/>.</summary>
    public static SceneObject Avatar(Color shirt) => FigureModel.Build("Avatar", AvatarMesh.Value, shirt);

    /// <summary>
    /// The player in body skin <paramref name="index"/>, 1 to <see cref="SkinCount"/>: a hero, a head chef, a pop idol,
    /// then the five stores' uniforms, of which the fourth (the default) is the chef of <see cref="Avatar"/>. Any other
    /// index gives that default.
    /// </summary>
    public static SceneObject Skin(int index) =>
        FigureModel.Build($"Skin{index}", index is >= 1 and <= SkinCount ? SkinMeshes[index - 1].Value : AvatarMesh.Value, Palette.Tomato);

    /// <summary>A walk-in customer of look <paramref name="kind"/> (1 to <see cref="CustomerKinds"/>; others wrap round).</summary>
    public static SceneObject Customer(int kind, Color shirt) =>
        FigureModel.Build($"Customer{kind}", CustomerMeshes[KindIndex(kind)].Value, shirt);

    /// <summary>The same customer with a phone in hand, shown in its place while it makes a call.</summary>
    public static SceneObject PhoneCaller(int kind, Color shirt) =>
        FigureModel.Build($"Caller{kind}", CallerMeshes[KindIndex(kind)].Value, shirt);

    /// <summary>An employee, cap and shirt in the store's <paramref name="uniform"/>.</summary>
    public static SceneObject Staff(Color uniform) => FigureModel.Build("Staff", StaffMesh.Value, uniform);

    public static SceneObject Vip() => FigureModel.Build("Vip", VipMesh.Value, Color.White, BagsMesh.Value);

    public static SceneObject Streamer() =>
        FigureModel.Build("Streamer", StreamerMesh.Value, Color.White, animation: FigureAnimation.Selfie);

    public static SceneObject Rider() => FigureModel.Build("Rider", RiderMesh.Value, Color.White);

    private static int KindIndex(int kind) => (((kind - 1) % CustomerKinds) + CustomerKinds) % CustomerKinds;

    private static IEnumerable<Lazy<Mesh>> Kinds(Func<int, Mesh> make) =>
        Enumerable.Range(1, CustomerKinds).Select(kind => new Lazy<Mesh>(() => make(kind)));
}
