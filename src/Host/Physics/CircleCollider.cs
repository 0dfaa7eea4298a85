namespace SunnyPlatter.Host.Physics;

/// <summary>A round collider, such as a figure's footprint or a spot on the floor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override GroundShape MakeShape(Vector2 center, Vector2 right, Vector2 scale) =>
        GroundShape.Circle(center, Radius * MathF.Max(scale.X, scale.Y));
}
