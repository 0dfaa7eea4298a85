namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>Lays the walking grid over the store's hall when the store wakes, turned like the store.</summary>
public sealed class StoreNavigation : Component
{
    /// <summary>The middle of the grid in the store's own space.</summary>
    public Vector3 Center { get; init; }

    public Vector2 Size { get; init; }

    protected override void OnEnable() => Engine.Navigation.SetArea(Owner.ToWorld(Center), Size, Owner.Yaw);
}
