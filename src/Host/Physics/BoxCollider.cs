namespace SunnyPlatter.Host.Physics;

/// <summary>A rectangular collider that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Width along the object's right and depth along its forward, before scaling.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    private protected override GroundShape MakeShape(Vector2 center, Vector2 right, Vector2 scale) =>
        GroundShape.Box(center, Size * scale, right);
}
