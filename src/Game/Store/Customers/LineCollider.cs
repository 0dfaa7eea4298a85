using SunnyPlatter.Host.Physics;
namespace SunnyPlatter.Game.Store.Customers;

/// <summary>The trigger ahead of a customer: touching a queued customer stops it, and it walks on when that one moves.</summary>
public sealed class LineCollider : Component, IContactListener
{
    /// <summary>The physics layer of customers.</summary>
    public const int CustomerLayer = 10;

    public Customer? myCustomer;
    public Collider? targetCust;

    public void OnContactEnter(Collider other)
    {
        if (myCustomer is not { } own || other.Layer != CustomerLayer || other.Owner.Find<Customer>() is not { } ahead || ahead == own)
            return;
        if ((own.isFanCustomer && own.myStack.Count > 0) || own.isSaleCustomer || own.isEat || ahead.isEat)
            return;
        if (!ahead.isLine || (own.isFanCustomer && ahead.idx != own.idx - 1))
            return;
        targetCust = other;
        own.LineUp();
        own.MoveAni(false);
    }

    public void OnContactExit(Collider other)
    {
        if (myCustomer is not { } own || other != targetCust)
            return;
        targetCust = null;
        own.MoveAni(true);
    }

    protected override void OnEnable() => myCustomer = Owner.Parent?.Find<Customer>();
}
