namespace SunnyPlatter.Host.Physics;

/// <summary>
/// Moves its object as a solid circle, the <see cref="CircleCollider"/> on the same object: asked to go somewhere, it
/// slides along the solids in the way, and a solid that appears on top of it pushes it clear.
/// </summary>
public sealed class Body : Component, IMover
{
    private Vector2? target;
    private CircleCollider? circle;

    /// <summary>The solid circle this body moves as; null when its object has none.</summary>
    public CircleCollider? Collider
    {
        get
        {
            if (circle is null || !ReferenceEquals(circle.Owner, Owner))
                circle = Owner.Find<CircleCollider>();
            return circle;
        }
    }

    /// <summary>Goes toward a point in the next physics pass, as far as the solids let it; the height is kept.</summary>
    public void MoveTo(Vector3 position) => target = position.OnGround();

    /// <summary>The move that was asked for and not yet made.</summary>
    internal Vector2? TakeTarget()
    {
        var taken = target;
        target = null;
        return taken;
    }

    protected override void OnEnable() => Engine.Physics.Add(this);

    protected override void OnDisable()
    {
        target = null;
        Engine.Physics.Remove(this);
    }
}
