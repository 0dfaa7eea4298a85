using SunnyPlatter.Host.Physics;
using SunnyPlatter.Game.Store.Customers;
using SunnyPlatter.Game.Store.Stacks;

namespace SunnyPlatter.Game.Store.Avatar;

/// <summary>The avatar meets the special customers: it settles a call by staying beside it and fills timed orders by hand.</summary>
public sealed partial class Player
{
    private const int LastRisingNote = 10;

    /// <summary>Food is being handed to a streamer or a rider; clearing it stops every such hand-over at its next step.</summary>
    public bool isSpecialCustomerGiveCoroutine;

    /// <summary>The resolve bar has filled beside a calling or dozing customer: the reward flies in and the event ends.</summary>
    public void ResolveCustomer()
    {
        if (eventCustomer is not { } customer)
            return;

        // Only the end that this settling makes pays: a call that ran out of time meanwhile pays nothing.
        if (!customer.EndEvent(success: true))
            return;
        var reward = Game?.GetRewardPrice((int)customer.type) ?? 0;
        UIManager.Instance?.PlayTakeMoney(reward, showLabel: false);
    }

    private void MeetCustomer(Customer guest)
    {
        if (guest.GetIsCalling() || guest.GetIsDozing())
        {
            eventCustomer = guest;
            isCustomerStay = true;
            UIManager.Instance?.OnResolveUI();
        }

        if (guest is not ISpecialOrderCustomer { IsOrderOpen: true } || OrderPile(guest) is not { } target)
            return;
        var reward = Game?.GetRewardPrice((int)guest.type) ?? 0;
        UIManager.Instance?.OnOrderPopup(guest, target.Count, guest.myStack.stackMax, reward);
        Run(DropClothes_Special(target, guest));
    }

    private void LeaveCustomer(Collider other)
    {
        var guest = other.Owner.FindAbove<Customer>();
        if (guest is { isEvent: true, type: CustomerType.Utuber or CustomerType.Delivery })
            UIManager.Instance?.OffOrderPopup();

        // Brushing past someone else in the queue leaves the bar beside the caller running.
        if (guest != eventCustomer)
            return;
        isCustomerStay = false;
        Tween.After(ResolveCloseDelay, () =>
        {
            if (isCustomerStay)
                return;
            eventCustomer = null;
            UIManager.Instance?.OffResolveUI();
        }, Owner);
    }

    // A streamer's food goes onto its table; a rider's into its own box.
    private static Stack? OrderPile(Customer guest) => guest.type switch
    {
        CustomerType.Utuber => guest.GetMyTable()?.myStack,
        CustomerType.Delivery => guest.myStack,
        _ => null,
    };

    private IEnumerable<Wait> DropClothes_Special(Stack target, Customer guest)
    {
        isSpecialCustomerGiveCoroutine = true;
        var note = 0;
        var hud = UIManager.Instance;
        try
        {
            // The hand-over stops with the order: food given after the time ran out would be thrown away with it.
            while (isSpecialCustomerGiveCoroutine && guest.isEvent && myStack is { Kind: StackObjectType.Food } pile)
            {
                if (target.Count < target.stackMax)
                {
                    var before = target.Count;
                    pile.GiveObjectTo(target, pileOnTop: true);
                    if (target.Count > before)
                    {
                        pile.PlaySound_Stack(note);
                        if (note <= LastRisingNote)
                            note++;
                    }

                    hud?.UpdateOrderUI_Count(guest.type, target.Count);
                    hud?.UpdateOrderPopup(guest.type, target.Count, guest.remainTime);
                }

                if (target.Count >= target.stackMax)
                {
                    hud?.SetOrderRewardButton(guest.type);
                    yield break;
                }

                yield return Wait.Seconds(Tuning.stackMoveTime);
            }
        }
        finally
        {
            isSpecialCustomerGiveCoroutine = false;
        }
    }
}
