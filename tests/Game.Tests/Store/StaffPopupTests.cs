/*
 * Checks the hiring popup and the avatar's training popup: which buttons are shown, what they cost
 * and what a purchase changes. Each test opens a store at the step where both rooms stand, then
 * gets the popup by walking to the room, by activating it, or by calling it while it is still
 * closed. Purchases go through a button's Click or straight to its handler, and the results are
 * read from GameInfo, the avatar and the employee list.
 */
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Ui.Staff;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class StaffPopupTests
{
    // The hiring and training rooms stand, and nobody is hired yet.
    private const int RoomsStep = 18;

    [Fact]
    public void The_first_hire_of_the_first_store_is_for_money_only_and_brings_a_walker_to_the_hiring_room()
    {
        using var game = StoreGame.InStore(RoomsStep, money: 5000);
        var room = StoreGame.Stage.HR!;
        game.StandOn(room.Tree().First(node => node.Tag == "HR"));
        var popup = HrPopup();
        Assert.True(popup.Owner.Active);
        Assert.True(popup.speedBlack!.Active && popup.maxBlack!.Active && popup.arrow!.Active);
        // Before the first hire the ad and gem buttons are hidden, leaving money as the only way
        // to pay; both must appear once somebody is hired.
        Assert.False(popup.employBtn_ad!.Owner.Active || popup.employBtn_jewel!.Owner.Active);

        // Read before the click, so that the sum below uses the price that was on offer.
        var price = GameInfo.Instance!.GetEmployPrice();
        popup.employBtn_money!.Click();

        Assert.Equal(5000 - price, GameInfo.Money);
        Assert.Equal(1, GameInfo.Instance.GetEmployCount());
        var walker = Assert.Single(AIManager.Instance!.moveEmployeeList);
        Assert.True(Vector3.Distance(walker.Owner.Position, StoreGame.Stage.GetTransform(TransformKind.Employ_HR)!.Position) < 1);
        Assert.False(popup.speedBlack.Active || popup.arrow.Active);
        Assert.True(popup.employBtn_ad.Owner.Active && popup.employBtn_jewel.Owner.Active);
        Assert.True(popup.employBars[0].Active && !popup.employBars[1].Active);

        // Walking off closes the popup and coming back opens it again. The dark cover must stay
        // away the second time, as somebody is now employed.
        game.StandOn(StoreGame.Stage.GetTransform(TransformKind.Player_ReStart)!);
        Assert.False(popup.Owner.Active);
        game.StandOn(room.Tree().First(node => node.Tag == "HR"));
        Assert.True(popup.Owner.Active);
        Assert.False(popup.speedBlack.Active);
    }

    /// <summary>
    /// A level costs 3 gems: 3 are spent down to 0 for one level, while 2 stay untouched and the
    /// level remains 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1)]
    [InlineData(2, 2, 0)]
    public void Gems_buy_a_level_only_when_there_are_enough(int gems, int gemsLeft, int level)
    {
        using var game = StoreGame.InStore(RoomsStep);
        var popup = HrPopup();
        GameInfo.Jewel = gems;
        // The handler is called directly, without a button in between, so it has to refuse a
        // purchase that the gems do not cover.
        popup.OnSpeed_Jewel();
        Assert.Equal(gemsLeft, GameInfo.Jewel);
        Assert.Equal(level, GameInfo.Instance!.MyData!.Employ_speedLv);
    }

    [Fact]
    public void A_row_at_its_cap_reads_max_everywhere_cannot_be_bought_and_shows_every_pip()
    {
        using var game = StoreGame.InStore(RoomsStep, money: 100_000);
        // The level is put at its cap before the popup is activated, so the row is first shown in
        // its finished state.
        GameInfo.Instance!.MyData!.Player_stackLv = GameInfo.Instance.property.MaxUpgradeCount;
        var popup = UpgradePopupOf();
        popup.Owner.Active = true;

        foreach (var button in new[] { popup.maxBtn_money!, popup.maxBtn_ad!, popup.maxBtn_jewel! })
        {
            Assert.Equal("MAX", button.Owner.FindBelow<Label>()!.Text);
            Assert.False(button.Interactable);
        }

        Assert.All(popup.maxBars, pip => Assert.True(pip.Active));
        // Gems are in hand as well as money, so that the refusals below test the cap and not an
        // empty purse.
        GameInfo.Jewel = 3;
        popup.OnStack_Money();
        popup.OnStack_Jewel();
        Assert.Equal(100_000, GameInfo.Money);
        Assert.Equal(3, GameInfo.Jewel);
    }

    [Fact]
    public void Money_that_does_not_cover_the_price_greys_the_button_and_buys_nothing()
    {
        using var game = StoreGame.InStore(RoomsStep, money: 1);
        var popup = UpgradePopupOf();
        popup.Owner.Active = true;
        Assert.False(popup.speedBtn_money!.Interactable);
        // The ad button does not depend on money, so it still reads as free when the money button
        // is locked.
        Assert.Equal("Free", popup.speedBtn_ad!.Owner.FindBelow<Label>()!.Text);

        // A locked button is not enough on its own: the handler behind it must also leave the
        // money and the level alone.
        popup.OnSpeed_Money();
        Assert.Equal(1, GameInfo.Money);
        Assert.Equal(0, GameInfo.Instance!.MyData!.Player_speedLv);
    }

    [Fact]
    public void A_price_of_nothing_reads_free_and_can_be_pressed()
    {
        using var game = StoreGame.InStore(RoomsStep);
        var button = UpgradePopupOf().speedBtn_money!;
        // SetButton is static and works on the button it is given, so the popup does not have to
        // be opened first.
        UpgradePopup.SetButton(button, 0, 0, 5);
        Assert.Equal("Free", button.Owner.FindBelow<Label>()!.Text);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void Training_the_avatar_to_carry_more_raises_its_limit_at_once_and_a_restart_keeps_the_level()
    {
        using var game = StoreGame.InStore(RoomsStep, money: 100_000);
        var popup = UpgradePopupOf();
        popup.Owner.Active = true;
        var before = StoreGame.Avatar.myStack!.stackMax;

        popup.maxBtn_money!.Click();

        Assert.True(StoreGame.Avatar.myStack.stackMax > before);
        // The limit must match the figure GameInfo gives for the new level, which shows that the
        // avatar was updated without a restart.
        Assert.Equal(GameInfo.Instance!.GetPlayerStack(), StoreGame.Avatar.myStack.stackMax);
        Assert.True(GameInfo.Money < 100_000);
        game.RestartIntoPlay();
        // GameInfo is looked up again after the restart, so the level comes from the record then
        // in use.
        Assert.Equal(1, GameInfo.Instance!.MyData!.Player_stackLv);
    }

    /// <summary>
    /// Finds the popup through the object UIManager holds, which also works while it is closed.
    /// </summary>
    private static Popup_HR HrPopup() => UIManager.Instance!.HR_Popup!.Find<Popup_HR>()!;

    private static Popup_upgrade UpgradePopupOf() => UIManager.Instance!.Upgrade_Popup!.Find<Popup_upgrade>()!;
}
