namespace SunnyPlatter.Game.Store.Avatar;

public sealed partial class Player
{
    // The second store's dish is glazed: carried about, it drips from the top of the pile and spots the floor.
    private const int DrippingStore = 2;

    /// <summary>Shows the drips while the avatar walks with a dripping dish, and hides them once its hands are empty.</summary>
    private void Drip(bool walking)
    {
        if (myStack is null)
            return;
        if (myStack.Count == 0)
        {
            fx_floor?.Active = false;
            fx_dripping?.Active = false;
            return;
        }

        if (GameInfo.StageNumber != DrippingStore || myStack.Kind == StackObjectType.Trash)
            return;
        fx_floor?.Active = walking;
        fx_dripping?.Active = walking;
        if (walking && fx_dripping is not null && myStack.Top is { } top)
            fx_dripping.Position = top.Owner.Position;
    }
}
