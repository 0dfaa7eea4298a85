/*
 * Covers the signs the avatar stands on to build and upgrade stations, from first contact through
 * payment to the finished station. A sign counts total down from priceNumber as ticks take money,
 * so the share paid is priceNumber less total. When total reaches 0 and the avatar stands there,
 * the sign builds or raises a level. Some tests walk the whole path with StandOn, while others set
 * total, money or contacts directly to reach one narrow state. GameInfo holds the balance, the
 * levels and the saved payments that the results are checked against.
 */
using SunnyPlatter.Host.Physics;
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Signs;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class SignTests
{
    [Fact]
    public void Standing_on_the_door_sign_pays_it_tick_by_tick_and_builds_the_door_with_its_celebration()
    {
        using var game = StoreGame.InStore(step: 1, money: 0);
        var first = StoreGame.Stage.myStage.FirstMoney!;
        game.Until("the first money lies out", () => first.Active);
        game.StandOn(first);
        var info = GameInfo.Instance!;
        // The first money is priced under ObjectType.None, and the balance starts at 0, so
        // reaching this price means that it was all collected.
        var firstMoney = info.GetUnlockPrice((int)ObjectType.None);
        game.Until("the first money is collected", () => GameInfo.Money >= firstMoney);

        var slot = StoreGame.Stage.GetUnlockObject(ObjectType.Door)!;
        // The sign alone is not enough to go on: play must be running again before the avatar is
        // sent onto it.
        game.Until("the door sign is offered", () => slot.UnlockSignObject!.Active && GameInfo.Instance!.IsPlaying);
        game.StandOn(slot.UnlockSignObject!);
        game.Until("the door is built", () => StoreGame.Stage.door!.Owner.IsActiveInScene);
        // The exact difference shows that the ticks together took the door's price, no more and no
        // less.
        Assert.Equal(firstMoney - info.GetUnlockPrice((int)ObjectType.Door), GameInfo.Money);
        // The pause must be seen before waiting for play to resume. Otherwise the second wait
        // could pass at once, before the celebration has begun.
        game.Until("the celebration pauses play", () => GameInfo.Instance!.state == GameState.Pause, seconds: 2);
        game.Until("play resumes", () => GameInfo.Instance!.IsPlaying, seconds: 8);
        Assert.Equal(3, GameInfo.Instance!.GetTutorialNumber());
        game.Until("the next sign opens", () => StoreGame.Stage.GetUnlockObject(ObjectType.Table1)!.UnlockSignObject!.Active, seconds: 20);
    }

    [Fact]
    public void Walking_from_one_sign_onto_the_next_pays_the_next_once_the_avatar_stands_still()
    {
        using var game = StoreGame.InStore(step: 3, money: 1000);
        var first = StoreGame.Stage.OpenBuildSign(ObjectType.Table7, arrow: false, camera: false)!;
        var next = StoreGame.Stage.OpenBuildSign(ObjectType.Table8, arrow: false, camera: false)!;
        var avatar = StoreGame.Avatar;
        // Contacts are told to the avatar by collider, so this finds the first trigger collider
        // anywhere under the sign.
        static Collider Plate(BuildSign sign) => sign.Owner.Tree().Select(node => node.Find<Collider>()).OfType<Collider>().First(plate => plate.IsTrigger);

        // On the way across two signs that lie side by side, the step onto the next is told before the step off the first.
        game.Engine.Input.Post(InputEvent.KeyDown(Key.D));
        // The key stays down through the contacts, so the avatar counts as moving and payment can
        // start only after the key is released.
        game.Frames(2);
        avatar.OnContactEnter(Plate(first));
        game.Frames(2);
        avatar.OnContactEnter(Plate(next));
        avatar.OnContactExit(Plate(first));
        game.Frames(2);
        game.Engine.Input.Post(InputEvent.KeyUp(Key.D));
        game.Seconds(2);

        // The late step off the first sign must not clear the contact with the next one. The first
        // sign must still read its full price.
        Assert.True(next.total < next.priceNumber, "the sign the avatar stands on took nothing");
        Assert.Equal(first.priceNumber, first.total);
    }

    [Fact]
    public void A_tick_pays_at_most_the_balance_and_only_what_was_paid_counts()
    {
        const int money = 1200;
        using var game = StoreGame.InStore(step: 3, money: money);
        var price = GameInfo.Instance!.GetUnlockPrice((int)ObjectType.Table8);
        var sign = StoreGame.Stage.OpenBuildSign(ObjectType.Table8, arrow: false, camera: false)!;
        Assert.Equal(price, sign.priceNumber);

        sign.FillBuildSign();
        game.Frames(3);
        // Three frames must leave the payment unfinished, or the cut in the balance below would
        // come too late to matter.
        Assert.True(sign.total < price);

        // The balance falls below the planned chunk, as when money is spent elsewhere during the run.
        var spent = money - GameInfo.Money + 30;
        // The total to be spent was worked out before this cut: what has been paid so far plus
        // these last 30. With 100 already paid it is 1200 - 1100 + 30 = 130.
        GameInfo.Money = 30;
        game.Until("the balance is spent", () => !sign.isCounting);

        Assert.Equal(0, GameInfo.Money);
        var paid = price - sign.total;
        Assert.Equal(spent, paid);
        // The saved payment must match too, so that a sign opened again later counts only money
        // really taken.
        Assert.Equal(paid, GameInfo.Instance!.GetOpenBuildSign_PayFor((int)SignType.Build, (int)ObjectType.Table8));
    }

    [Fact]
    public void A_sign_paid_up_before_a_restart_builds_when_stood_on_with_no_money_left()
    {
        using var game = StoreGame.InStore(step: 3, money: 0);
        var sign = StoreGame.Stage.OpenBuildSign(ObjectType.Table1, arrow: false, camera: false)!;
        // A total of 0 means nothing is left to pay. No tick can run with an empty balance, so the
        // build must start from the contact alone.
        sign.total = 0;
        game.StandOn(sign.Owner);
        game.Until("the table is built", () => StoreGame.Stage.GetTable(1)!.Owner.IsActiveInScene);
        Assert.Equal(0, GameInfo.Money);
    }

    [Fact]
    public void A_sign_that_costs_nothing_shows_a_full_gauge()
    {
        using var game = StoreGame.InStore(step: 3);
        var sign = StoreGame.Stage.OpenBuildSign(ObjectType.Table1, arrow: false, camera: false)!;
        // With price and total both 0, a plain share of paid over price would be 0 / 0, so the
        // gauge needs its own answer here: full.
        sign.priceNumber = 0;
        sign.total = 0;
        sign.SetProcces();
        Assert.Equal(1, sign.fillImage!.FillAmount);
    }

    [Fact]
    public void A_free_upgrade_offer_takes_its_gems_once_and_only_when_they_are_there()
    {
        using var game = StoreGame.InStore(step: 30);
        var sign = StoreGame.Stage.machine1!.UpgradeSign!;
        var level = GameInfo.Instance!.GetGimmickLevel((int)ObjectType.Machine1);
        GameInfo.Jewel = 3;
        sign.SetUpgradeEvent();

        // The second call comes while the first is still being carried out. The 3 gems cover one
        // upgrade, so the level may rise only by one.
        sign.Pregress_EventJewel();
        sign.Pregress_EventJewel();
        game.Seconds(2);
        Assert.Equal(0, GameInfo.Jewel);
        Assert.Equal(level + 1, GameInfo.Instance.GetGimmickLevel((int)ObjectType.Machine1));

        // A new offer is opened with no gems left, so taking it must change neither the gems nor
        // the level.
        sign.SetUpgradeEvent();
        sign.Pregress_EventJewel();
        game.Seconds(2);
        Assert.Equal(0, GameInfo.Jewel);
        Assert.Equal(level + 1, GameInfo.Instance.GetGimmickLevel((int)ObjectType.Machine1));
    }

    [Fact]
    public void Standing_on_an_upgrade_sign_raises_the_grill_a_level_and_it_cooks_faster()
    {
        using var game = StoreGame.InStore(step: 30, money: 5000);
        var grill = StoreGame.Stage.machine1!;
        var info = GameInfo.Instance!;
        var level = info.GetGimmickLevel((int)ObjectType.Machine1);
        var speed = info.GetGimmickSpeed((int)ObjectType.Machine1);
        var sign = grill.UpgradeSign!;
        Assert.True(sign.Owner.IsActiveInScene);

        game.StandOn(sign.Owner);
        game.Until("the grill is a level up", () => info.GetGimmickLevel((int)ObjectType.Machine1) == level + 1);
        Assert.True(info.GetGimmickSpeed((int)ObjectType.Machine1) > speed);
        Assert.True(GameInfo.Money < 5000);
        // The sparkle is checked right after the level rises, before the sign has time to move on
        // to its next price.
        Assert.True(sign.fx_upgrade is { Active: true }, "the new level does not sparkle");
        game.Until("the next level's sign shows", () => sign.Owner.IsActiveInScene && sign.priceNumber > 0, seconds: 3);
    }

    // An offer that showed nothing in place of the price looked like a sign paid for nothing.
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void An_upgrade_offer_shows_how_it_is_paid_in_place_of_the_price(int gems, bool forGems)
    {
        using var game = StoreGame.InStore(step: 30);
        var sign = StoreGame.Stage.machine1!.UpgradeSign!;
        GameInfo.Jewel = gems;

        sign.SetUpgradeEvent();
        Assert.False(sign.moneyObj!.Active);
        Assert.Equal(!forGems, sign.adsObj!.Active);
        // For gems all four conditions must hold. Without gems it is enough that one of them
        // fails, and the advert mark checked above tells the two offers apart.
        Assert.Equal(forGems, sign.jewelObj!.Active && sign.backImg_jewel!.Active && sign.jewelTxt!.Text == "3");

        sign.OffUpgradeEvent();
        Assert.True(sign.moneyObj.Active && sign.backImg!.Active);
        Assert.False(sign.adsObj.Active || sign.jewelObj.Active || sign.backImg_jewel!.Active);
    }

    [Fact]
    public void A_paid_upgrade_sign_takes_no_second_level_before_it_shows_the_next_price()
    {
        using var game = StoreGame.InStore(step: 30, money: 5000);
        var info = GameInfo.Instance!;
        var level = info.GetGimmickLevel((int)ObjectType.Machine1);
        var sign = StoreGame.Stage.machine1!.UpgradeSign!;
        game.StandOn(sign.Owner);
        // Waiting on total and isCounting together stops at the gap after the last tick, before
        // the level has been raised.
        game.Until("the sign is paid out", () => sign.total <= 0 && !sign.isCounting);

        // The avatar steps off and on again while the sign still reads 0, with nothing left to spend: before the
        // level is raised, and after it while the next price is not yet shown.
        GameInfo.Money = 0;
        // The call stands in for the avatar stepping on again. Without money, only a total that
        // still reads 0 could start another upgrade.
        sign.UnLockAni();
        game.Until("the grill is a level up", () => info.GetGimmickLevel((int)ObjectType.Machine1) == level + 1, seconds: 2);
        sign.UnLockAni();
        // Two seconds give a second level time to show itself, and let the sign load its next
        // price, so total must be above 0 again.
        game.Seconds(2);

        Assert.Equal(level + 1, info.GetGimmickLevel((int)ObjectType.Machine1));
        Assert.True(sign.total > 0);
    }

    [Fact]
    public void Hiring_the_drive_through_clerk_shows_the_upgrade_signs_of_the_stations_that_stand()
    {
        using var game = StoreGame.InStore(step: 25, money: 2000);
        var grillSign = StoreGame.Stage.machine1!.UpgradeSign!;
        Assert.False(grillSign.Owner.IsActiveInScene);

        // Hiring moves the progress from step 25 to 26, and that is what brings out signs that
        // were hidden just before.
        AIManager.Instance!.EmployDriveThr();
        game.Until("the grill's upgrade sign shows", () => grillSign.Owner.IsActiveInScene, seconds: 3);
        Assert.Equal(26, GameInfo.Instance!.GetTutorialNumber());
    }

    // A later store's lessons end before the step at which the first store's open its upgrade signs.
    [Theory]
    [InlineData(2, 18)]
    [InlineData(5, 22)]
    public void A_later_store_shows_the_upgrade_signs_of_every_station_that_stands(int store, int step)
    {
        using var game = StoreGame.InStore(step, store: store);
        var stage = StoreGame.Stage;
        Equipment?[] stations = [stage.counter, stage.machine1, stage.machine2, stage.packTable, stage.driveThr];

        // The pattern also fails for a missing station or sign, so those are listed as hidden
        // instead of being passed over.
        var hidden = stations.Where(station => station is not { UpgradeSign.Owner.IsActiveInScene: true }).Select(station => station?.Owner.Name);

        Assert.Empty(hidden);
    }

    [Fact]
    public void Paying_again_for_a_slot_that_stands_builds_and_scores_nothing()
    {
        using var game = StoreGame.InStore(step: 5, money: 1000);
        var info = GameInfo.Instance!;
        var points = info.GetPoint();
        var sign = StoreGame.Stage.OpenBuildSign(ObjectType.Table1, arrow: false, camera: false)!;
        // Play must be running again before the avatar steps on, so the wait comes first.
        game.Until("the camera is back", () => info.IsPlaying, 5);

        game.StandOn(sign.Owner);
        game.Until("the sign is paid and gone", () => !sign.Owner.Active, 5);
        // The sign is already gone, and this extra second lets a late build or score still reach
        // the points.
        game.Seconds(1);

        Assert.Equal(points, info.GetPoint());
        Assert.True(StoreGame.Table(game, 1).Owner.Active);
    }
}
