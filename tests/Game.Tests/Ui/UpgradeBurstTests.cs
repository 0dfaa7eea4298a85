/*
 * Follows the effect of a hiring purchase: it appears over the button that was pressed and is gone
 * when the player walks out of the room. The player is moved onto the room's trigger to open the
 * popup and onto the restart point to leave it.
 */
using SunnyPlatter.Game.Tests.Store;
using SunnyPlatter.Game.Ui.Staff;

namespace SunnyPlatter.Game.Tests.Ui;

public sealed class UpgradeBurstTests
{
    // The hiring room stands, and nobody is hired yet.
    private const int RoomsStep = 18;

    [Fact]
    public void A_purchase_bursts_over_its_button_until_the_room_is_left()
    {
        using var game = StoreGame.InStore(RoomsStep, money: 5000);
        game.StandOn(StoreGame.Stage.HR!.Tree().First(node => node.Tag == "HR"));
        var hud = UIManager.Instance!;
        var popup = hud.HR_Popup!.Find<Popup_HR>()!;

        popup.employBtn_money!.Click();
        game.Frames(1);

        var burst = Assert.Single(hud.upgradeFx).Get<UiRect>();
        var button = popup.employBtn_money.Owner.Get<UiRect>();
        var middle = button.LocalToScreen((button.Min + button.Max) / 2);
        // Compares the two centres in screen space, as burst and button have different parents,
        // and allows 20 units of drift.
        Assert.InRange(Vector2.Distance(burst.LocalToScreen((burst.Min + burst.Max) / 2), middle), 0, 20);

        game.StandOn(StoreGame.Stage.GetTransform(TransformKind.Player_ReStart)!);
        Assert.Empty(hud.upgradeFx);
    }
}
