namespace SunnyPlatter.Content.Figures;

/// <summary>The game's figures as templates. Each returns the model: place it under the figure's object.</summary>
public static class Figures
{
    /// <summary>How many looks walk-in customers come in; kind 1 to this.</summary>
    public const int CustomerKinds = 8;

    /// <summary>A walk-in customer of look <paramref name="kind"/> (1 to <see cref="CustomerKinds"/>) in a shirt of <paramref name="shirt"/>.</summary>
    public static SceneObject Customer(int kind, Color shirt) =>
        FigureModel.Build($"Customer{kind}", CustomerMeshes[(Math.Max(kind, 1) - 1) % CustomerKinds].Value, shirt, FigureAnimation.Setup);

    private static readonly Lazy<Mesh>[] CustomerMeshes =
        [.. Enumerable.Range(1, CustomerKinds).Select(kind => new Lazy<Mesh>(() => Looks.Customer(kind)))];
}
