using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Game.Store.Cars;

/// <summary>
/// The trigger ahead of a car: a car coming into it stops the own car, which drives on once no car is left in it.
/// It keeps every car it touches, so that one car leaving never lets it drive into another still there.
/// </summary>
public sealed class CarLineCollider : Component, IContactListener
{
    private readonly List<Collider> ahead = [];

    public Car? myCar;

    /// <summary>The car that stopped the own car last.</summary>
    public Collider? targetCol;

    /// <summary>Whether a car stands in the trigger.</summary>
    public bool IsBlocked => ahead.Count > 0;

    public void OnContactEnter(Collider other)
    {
        if (other.Layer != Car.CarLayer || myCar is null || ahead.Contains(other))
            return;
        ahead.Add(other);
        targetCol = other;
        myCar.HoldInLine();
    }

    public void OnContactExit(Collider other)
    {
        if (!ahead.Remove(other))
            return;
        if (other == targetCol)
            targetCol = ahead.Count > 0 ? ahead[^1] : null;
        if (ahead.Count == 0)
            myCar?.ReleaseFromLine();
    }

    protected override void OnEnable()
    {
        myCar = Owner.Parent?.Find<Car>() ?? Owner.FindAbove<Car>();
        ahead.Clear();
        targetCol = null;
    }
}
