using SunnyPlatter.Game.Store.Bonus;

namespace SunnyPlatter.Game.Store.Avatar;

public sealed partial class Player
{
    /// <summary>The bonus item the avatar stands on.</summary>
    public RotationItem? myRotationItem;

    public void ResetRotationItem() => myRotationItem = null;

    /// <summary>The reward was taken: the item the avatar stands on leaves the floor.</summary>
    public void ReleaseMyRotationItem()
    {
        if (myRotationItem is not { } item)
            return;
        myRotationItem = null;
        item.Release();
    }

    // Standing still on a bonus item offers its reward. The offer is made for that item, so that the item's end
    // closes it and no reward is taken for an item that is gone.
    private void OfferRotationItem(bool walking)
    {
        if (!walking && myRotationItem is { IsAlive: true, Owner.Active: true } item)
            UIManager.Instance?.OpenPopup_RotationItem(true, item.GetRotationType(), item);
    }

    // Walking off an item forgets it and withdraws its offer, which could otherwise still be taken with the item left
    // lying there to be taken again.
    private void LeaveRotationItem(RotationItem item)
    {
        if (myRotationItem == item)
            myRotationItem = null;
        UIManager.Instance?.OpenPopup_RotationItem(false, 0, item);
    }
}
