/*
 * Takes one tutorial step through a full cycle: Reach sets the store up at the step, Begin does
 * part of it, two restarts follow, and Finish completes it. The saved state is read before and
 * after the first restart and compared, so a start that loses or changes something is found. The
 * Done value chooses what Begin and Finish do, and the sign type names what is to be paid, if
 * anything. Derived classes supply the steps and call Check for each.
 */
using SunnyPlatter.Game.Store.Signs;
using SunnyPlatter.Game.Tests.Store;
using SunnyPlatter.Game.Ui.Rewards;
using SunnyPlatter.Game.Ui.Staff;

namespace SunnyPlatter.Game.Tests.Tutorials;

/// <summary>
/// The first store is quit and started again at a random moment of every one of its lesson's steps: what was saved
/// comes back as it was, and the step then completes and leads on to the next. The steps are grouped by what
/// completes them; the table is played in three parts side by side.
/// </summary>
public abstract class RestartAtEveryStep
{
    /// <summary>
    /// Reach gives exactly this sum, and Finish expects it less one price at the end, so it has to
    /// exceed the price of any sign in the table.
    /// </summary>
    private const int Wealth = 100_000;
    /// <summary>
    /// The longest time to keep serving, spent in rounds of ServingRound seconds: 150 / 10 gives at
    /// most fifteen rounds, not counting the time that fetching the dishes takes.
    /// </summary>
    private const float Serving = 150;
    private const float ServingRound = 10;
    /// <summary>
    /// The three steps at which a clerk is hired. Reach grants a clerk only for steps after these,
    /// since at the step itself the hire is still to be made.
    /// </summary>
    private const int CounterClerkStep = 12;
    private const int StaffStep = 17;
    private const int WindowClerkStep = 25;

    /// <summary>What completes a step.</summary>
    public enum Done
    {
        CollectingTheFirstMoney,
        PayingASign,
        PayingASignAndConfirmingTheNotice,
        PassingAtOnce,
        ConfirmingTheNotice,
        TakingTheFreeReward,
        PickingFoodUp,
        PuttingFoodOnTheCounter,
        GuestsLeavingTrash,
        ClearingTheTable,
        DumpingTheTrash,
        HiringTheCounterClerk,
        HiringStaff,
        PackingABox,
        HiringTheWindowClerk,
        TheBusComing,
        ASpecialGuestComing,
        NothingMore,
    }

    /// <summary>
    /// Each row holds the step, what completes it and the sign to pay, with ObjectType.None where
    /// no sign is involved. A row must agree with what the tutorial does at that step, because
    /// Begin and Finish act on it without asking the tutorial.
    /// </summary>
    public static TheoryData<int, Done, ObjectType> Steps => new()
    {
        { 1, Done.CollectingTheFirstMoney, ObjectType.None },
        { 2, Done.PayingASign, ObjectType.Door },
        { 3, Done.PassingAtOnce, ObjectType.None },
        { 4, Done.PayingASign, ObjectType.Table1 },
        { 5, Done.PayingASign, ObjectType.Machine1 },
        { 6, Done.PayingASign, ObjectType.Counter },
        { 7, Done.PickingFoodUp, ObjectType.None },
        { 8, Done.PuttingFoodOnTheCounter, ObjectType.None },
        { 9, Done.GuestsLeavingTrash, ObjectType.None },
        { 10, Done.ClearingTheTable, ObjectType.None },
        { 11, Done.DumpingTheTrash, ObjectType.None },
        { 12, Done.HiringTheCounterClerk, ObjectType.Counter_employ },
        { 13, Done.PayingASign, ObjectType.Table2 },
        { 14, Done.PassingAtOnce, ObjectType.None },
        { 15, Done.ASpecialGuestComing, ObjectType.None },
        { 16, Done.PayingASign, ObjectType.HR },
        { 17, Done.HiringStaff, ObjectType.None },
        { 18, Done.PayingASign, ObjectType.Upgrade },
        { 19, Done.PayingASign, ObjectType.DrivingThr },
        { 20, Done.ConfirmingTheNotice, ObjectType.None },
        { 21, Done.PassingAtOnce, ObjectType.None },
        { 22, Done.PayingASign, ObjectType.PackingTable },
        { 23, Done.PickingFoodUp, ObjectType.None },
        { 24, Done.PackingABox, ObjectType.None },
        { 25, Done.HiringTheWindowClerk, ObjectType.DrivingThr_employ },
        { 26, Done.TheBusComing, ObjectType.None },
        { 27, Done.TakingTheFreeReward, ObjectType.None },
        { 28, Done.PassingAtOnce, ObjectType.None },
        { 29, Done.PayingASign, ObjectType.Table3 },
        { 30, Done.PayingASignAndConfirmingTheNotice, ObjectType.Table4 },
        { 31, Done.PayingASign, ObjectType.SaleEvent },
        { 32, Done.ASpecialGuestComing, ObjectType.None },
        { 33, Done.PayingASign, ObjectType.Machine2 },
        { 34, Done.PayingASign, ObjectType.FanSignEvent },
        { 35, Done.PayingASign, ObjectType.Table5 },
        { 36, Done.ASpecialGuestComing, ObjectType.None },
        { 37, Done.ASpecialGuestComing, ObjectType.None },
        { 38, Done.PayingASign, ObjectType.Table6 },
        { 39, Done.PayingASign, ObjectType.Table7 },
        { 40, Done.PayingASign, ObjectType.Table8 },
        { 41, Done.NothingMore, ObjectType.None },
    };

    /// <summary>The steps from <paramref name="first"/> to <paramref name="last"/>, with what completes them.</summary>
    public static TheoryData<int, Done, ObjectType> StepsBetween(int first, int last)
    {
        var part = new TheoryData<int, Done, ObjectType>();
        // Both ends are included, so neighbouring parts must not share a step or it is played
        // twice. Row values come as objects and are cast back to their types.
        foreach (var row in Steps)
        {
            if ((int)row[0] >= first && (int)row[0] <= last)
                part.Add((int)row[0], (Done)row[1], (ObjectType)row[2]);
        }

        return part;
    }

    private static GameInfo Info => GameInfo.Instance!;

    private static StageManager Stage => StoreGame.Stage;

    /// <summary>
    /// Plays the store to the step, takes the step part of the way, restarts, and checks that the saved state comes
    /// back as it was, and that the step then completes and the next one is entered.
    /// </summary>
    protected static void Check(int step, Done done, ObjectType sign)
    {
        using var game = Reach(step, done);
        // The dice are made from the step number alone, so nothing from the clock or the order of
        // the tests goes into the waits.
        var dice = new Dice(step);
        Begin(game, done, sign, dice);
        // Begin must leave the step open, or the restart would prove nothing. Steps that pass at
        // once are over by now and are exempt.
        if (done != Done.PassingAtOnce)
            Assert.True(Info.GetTutorialNumber() == step, $"step {step} was over before the restart");

        // Ending the game writes its state, which is read before anything else runs. StartAgain
        // goes through Restart, which ends this same engine once more, so End has to bear being
        // called twice.
        game.Engine.End();
        var saved = SavedState.Read(game.FolderPath);
        StartAgain(game, step, done);
        // Nothing was played since the start except the short settling time, so this second save
        // should match the first.
        game.Engine.End();
        var restored = SavedState.Read(game.FolderPath);
        // A step that passes at once moves on during the restart, which changes the step number
        // and opens the next sign; these two entries may differ for it, and for other steps none
        // may.
        string[] passed = done == Done.PassingAtOnce ? ["TutorialNumber", "openBuildSignList"] : [];
        Assert.Empty(saved.Differences(restored, passed));

        // The step is finished after a second restart, but compared with the state saved before
        // the first, so a loss in either start would show.
        StartAgain(game, step, done);
        Finish(game, done, sign, saved);
        // The last step leads nowhere, so there is no next step to wait for.
        if (step == Stage.tutorial!.lastNumber)
            return;
        // The number must have moved on and the new step be ready, except that the last step
        // counts by its number alone. Steps that Finish does nothing for, such as waiting for a
        // special guest, are completed during this wait.
        game.Until($"step {step} leads on to the next", () => Info.GetTutorialNumber() > step && (Stage.tutorial!.isChectNext || Info.GetTutorialNumber() == Stage.tutorial.lastNumber), 60);
    }

    // The store at the step as a player would have it there: the clerks hired that the earlier steps hire, and what
    // the step itself waits on.
    private static TestGame Reach(int step, Done done)
    {
        var game = TestGame.Whole();
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        GameInfo.Money = Wealth;
        var record = Info.MyData!;
        // At step 13 the counter clerk is already there, at step 12 not yet. Math.Max raises a
        // missing level to 1 and leaves a higher one alone.
        if (step > CounterClerkStep)
            record.Level_counter = Math.Max(1, record.Level_counter);
        if (step > StaffStep)
            record.Employ_countLv = Math.Max(1, record.Employ_countLv);
        if (step > WindowClerkStep)
            record.Level_driveThr = Math.Max(1, record.Level_driveThr);
        // These two steps need trash that earlier steps would have left. The amounts come back in
        // Finish, which expects four pieces from the table and three in the avatar's hands.
        switch (done)
        {
            case Done.ClearingTheTable:
                Info.SetTrash_fromFittingRoom((int)ObjectType.Table1, 4);
                Info.SetTip_fromObjectType((int)ObjectType.Table1, 20);
                break;
            case Done.DumpingTheTrash:
                Info.SetPlayerStackInfo((int)StackObjectType.Trash, 3);
                break;
        }

        // The number and the record are changed in the running game, and the restart then builds
        // the store from them, as it would for a returning player.
        Info.SetTutorialNumber(step);
        game.RestartIntoPlay();
        game.Seconds(1.5f);
        return game;
    }

    private static void StartAgain(TestGame game, int step, Done done)
    {
        game.RestartIntoPlay();
        // A step that passes at once cannot be caught while it is current, so its being over is
        // awaited; for the others the same number must come back and be ready.
        if (done == Done.PassingAtOnce)
            game.Until($"step {step} has passed", () => Info.GetTutorialNumber() > step && Stage.tutorial!.isChectNext, 3);
        else
            game.Until($"step {step} is entered again", () => Stage.tutorial is { isChectNext: true } && Info.GetTutorialNumber() == step, 3);
        // A short pause before anything is done or saved, kept small so that the store barely
        // changes in it.
        game.Seconds(0.2f);
    }

    // Takes the step part of the way, for a random while; it is never done when this returns.
    private static void Begin(TestGame game, Done done, ObjectType sign, Dice dice)
    {
        var stage = Stage;
        var avatar = StoreGame.Avatar;
        switch (done)
        {
            case Done.CollectingTheFirstMoney:
                game.Until("the first money lies out", () => stage.myStage.FirstMoney!.Active, 3);
                // The wait varies when the avatar arrives, and the few frames after it vary how
                // far the collection has come when the game ends.
                game.Seconds(dice.Between(0, 2f));
                // A collection that is under way when the game ends.
                Put(avatar, stage.myStage.FirstMoney!);
                game.Frames(dice.Roll(0, 12));
                break;
            case Done.PayingASign or Done.PayingASignAndConfirmingTheNotice or Done.HiringTheCounterClerk or Done.HiringTheWindowClerk:
                // Resolved once and used for both waiting and placing; it belongs to the running
                // stage, so Finish looks its own up after the restarts.
                var place = SignOf(sign);
                game.Until($"{sign} can be paid", () => Info.IsPlaying && place.IsActiveInScene, 5);
                Put(avatar, place);
                // At most a few frames on the sign, so that usually part of the price is paid.
                // With a roll of zero the avatar leaves having hardly touched it.
                game.Frames(dice.Roll(0, 10));
                Away(game);
                break;
            // Nothing is done toward these steps; only the moment of the restart varies.
            case Done.PickingFoodUp or Done.ConfirmingTheNotice or Done.TakingTheFreeReward or Done.TheBusComing:
                game.Seconds(dice.Between(0, 3f));
                break;
            case Done.PuttingFoodOnTheCounter or Done.PackingABox:
                game.Until("the grill has cooked", () => stage.machine1!.myStack.Count > 0, 20);
                game.StandOn(stage.machine1!.goPosTrans!);
                // The time at the grill decides how many dishes are carried into the restart.
                // Finish relies on there being food in hand.
                game.Seconds(dice.Between(0, 1.5f));
                Away(game);
                break;
            case Done.GuestsLeavingTrash:
                Serve(game);
                // The avatar is left at the till, so guests may be served during this time; Check
                // fails if they have already left their plates.
                game.Seconds(dice.Between(0, 10f));
                break;
            case Done.ClearingTheTable:
                game.StandOn(game.Table(1).Trigger("Table"));
                // Some of the four pieces may move from the table to the hands here, which Finish
                // allows for by counting both places.
                game.Frames(dice.Roll(0, 9));
                Away(game);
                break;
            case Done.DumpingTheTrash or Done.HiringStaff or Done.NothingMore:
                game.Seconds(dice.Between(0, 2f));
                break;
            case Done.ASpecialGuestComing:
                game.Frames(dice.Roll(0, 3));
                break;
        }
    }

    // Completes the step after the restart, checking that what it took was taken once.
    private static void Finish(TestGame game, Done done, ObjectType sign, SavedState saved)
    {
        var stage = Stage;
        // Read after the restarts and before anything is finished, so the differences below hold
        // only what this method spends or earns.
        var money = GameInfo.Money;
        // Steps that pass at once or wait for a special guest have no case: nothing is to be done
        // for them, and the wait at the end of Check settles them.
        switch (done)
        {
            case Done.CollectingTheFirstMoney:
                var first = Info.GetUnlockPrice((int)ObjectType.None);
                game.StandOn(stage.myStage.FirstMoney!);
                game.Until("the first money is collected", () => Info.GetTutorialNumber() == 2, 3);
                Assert.Equal(money + first, GameInfo.Money);
                break;
            case Done.PayingASign or Done.PayingASignAndConfirmingTheNotice or Done.HiringTheCounterClerk or Done.HiringTheWindowClerk:
                var place = SignOf(sign);
                game.Until($"{sign} can be paid", () => Info.IsPlaying && place.IsActiveInScene, 5);
                var offered = place.Find<BuildSign>()!;
                // The sign's total is what is still owed, so the price less the total is what was
                // paid. That must equal the part payment in the saved record.
                Assert.Equal(PaidBefore(saved, offered), offered.priceNumber - offered.total);
                var price = offered.priceNumber;
                var due = offered.total;
                game.StandOn(place);
                game.Until($"{sign} is paid", () => offered.total == 0, 10);
                // Checked in two ways. With a price of 500 and 120 paid before, money stands at
                // 99,880 and 380 is due: paying leaves 99,500, which is also 100,000 less 500. The
                // second check would catch a part payment lost or taken twice.
                Assert.Equal(money - due, GameInfo.Money);
                Assert.Equal(Wealth - price, GameInfo.Money);
                // Step 30 needs the notice confirmed as well before it is complete.
                if (done == Done.PayingASignAndConfirmingTheNotice)
                    Confirm(game, () => Notice);
                break;
            case Done.ConfirmingTheNotice:
                Confirm(game, () => Notice);
                break;
            case Done.TakingTheFreeReward:
                game.Until("the free reward is offered", () => Free.Owner.Active, 5);
                Free.OnConfirm();
                break;
            case Done.PickingFoodUp:
                game.Until("the grill has cooked", () => stage.machine1!.myStack.Count > 0, 20);
                game.StandOn(stage.machine1!.goPosTrans!);
                break;
            case Done.PuttingFoodOnTheCounter:
                // The dishes taken in Begin must have come back into the avatar's hands through
                // both restarts.
                Assert.Equal(StackObjectType.Food, StoreGame.Avatar.myStack!.Kind);
                game.StandOn(stage.counter!.Trigger("Counter"));
                break;
            case Done.GuestsLeavingTrash:
                // Rounds of dishes to the counter and turns at the till, until the first guests have left their plates.
                for (var served = 0f; served < Serving && Info.GetTutorialNumber() == 9; served += ServingRound)
                {
                    // Each round brings new dishes and puts the avatar back at the till, since one
                    // load may not be enough for the first guests to finish.
                    Serve(game);
                    game.Seconds(ServingRound);
                }

                Assert.True(Info.GetTutorialNumber() > 9, "the first guests never left their plates");
                break;
            case Done.ClearingTheTable:
                var table = game.Table(1);
                var carried = StoreGame.Avatar.myStack!.Count;
                var left = table.myStack.Count;
                // Begin may have picked up a part, so the four pieces set in Reach can be split in
                // any way between hands and table, but none may be missing or doubled.
                Assert.Equal(4, carried + left);
                game.StandOn(table.Trigger("Table"));
                game.Until("the table is cleared", () => Info.GetTutorialNumber() > 10, 5);
                Assert.Equal(4, StoreGame.Avatar.myStack.Count);
                break;
            case Done.DumpingTheTrash:
                Assert.Equal(3, StoreGame.Avatar.myStack!.Count);
                game.StandOn(stage.trashCan!.Owner);
                break;
            case Done.HiringStaff:
                // The price is read before the hire, as it need not be the same once a clerk has
                // been employed.
                var hire = Info.GetEmployPrice();
                UIManager.Instance!.HR_Popup!.Find<Popup_HR>()!.OnEmploy_Money();
                game.Until("a clerk is hired", () => Info.GetTutorialNumber() > 17, 5);
                Assert.Equal(money - hire, GameInfo.Money);
                // Exactly one clerk shows that the restarts neither hired someone nor kept an
                // earlier hire.
                Assert.Equal(1, Info.GetEmployCount());
                break;
            case Done.PackingABox:
                Assert.Equal(StackObjectType.Food, StoreGame.Avatar.myStack!.Kind);
                // Begin may have left fewer than the four dishes waited for here, so the avatar
                // returns to the grill before going to the packing table.
                game.StandOn(stage.machine1!.goPosTrans!);
                game.Until("the avatar carries a box's worth", () => StoreGame.Avatar.myStack.Count >= 4, 20);
                game.StandOn(stage.packTable!.Trigger("PackTable"));
                break;
            case Done.TheBusComing:
                // The clerk at the window comes from the level that Reach sets for steps after 25.
                // The bus itself is awaited at the end of Check.
                Assert.NotNull(stage.driveThr!.myWorker);
                break;
            case Done.NothingMore:
                // Time for a step to follow if there were one; the number must still be 41 and the
                // tutorial off.
                game.Seconds(1);
                Assert.False(stage.isTutorial);
                Assert.Equal(41, Info.GetTutorialNumber());
                break;
        }
    }

    // The avatar fetches dishes from the grill, puts them on the counter and takes its place at the till.
    private static void Serve(TestGame game)
    {
        var stage = Stage;
        // Three dishes are awaited at the grill and again in the avatar's hands, so that each load
        // has a known least size.
        game.Until("the grill has cooked", () => stage.machine1!.myStack.Count >= 3, 30);
        game.StandOn(stage.machine1!.goPosTrans!);
        game.Until("the avatar carries dishes", () => StoreGame.Avatar.myStack!.Count >= 3, 5);
        game.StandOn(stage.counter!.Trigger("Counter"));
        game.Until("the dishes are on the counter", () => StoreGame.Avatar.myStack!.Count == 0, 5);
        // The avatar is left standing here on purpose: callers let time run afterwards, and guests
        // are served while it does.
        game.StandOn(stage.counter!.Trigger("WorkPlace"));
    }

    /// <summary>
    /// Takes a function and not the popup itself, so the popup is looked up at each check and again
    /// for the confirmation.
    /// </summary>
    private static void Confirm(TestGame game, Func<Popup_Notice> notice)
    {
        game.Until("the notice is open", () => notice().Owner.Active, 5);
        notice().OnConfirm();
    }

    private static Popup_Notice Notice => (Popup_Notice)UIManager.Instance!.notice_Popup!;

    private static Popup_FreeReward Free => (Popup_FreeReward)UIManager.Instance!.freeRewardPopup!;

    /// <summary>
    /// The two hiring signs belong to the counter and the drive-through and are not among the
    /// stage's unlock slots, so they are found through their owners. Any other type must have a
    /// slot with a sign, or the lookup throws.
    /// </summary>
    private static SceneObject SignOf(ObjectType type) => type switch
    {
        ObjectType.Counter_employ => Stage.counter!.UpgradeSign!.Owner,
        ObjectType.DrivingThr_employ => Stage.driveThr!.UpgradeSign!.Owner,
        _ => Stage.GetUnlockObject(type)!.UnlockSignObject!,
    };

    // What the saved record says was paid toward a sign.
    private static int PaidBefore(SavedState saved, BuildSign sign)
    {
        var type = sign.myObjectType;
        // Build signs and upgrade signs are saved in separate lists. The key ending in # holds the
        // list's length, and a list that was never saved counts as empty.
        var list = sign.type == SignType.Build ? "openBuildSignList" : "upgradeBuildSignList";
        var count = int.Parse(saved[$"prefs/Stage1/{list}/#"] ?? "0", System.Globalization.CultureInfo.InvariantCulture);
        for (var i = 0; i < count; i++)
        {
            // Entries are matched by the type's number as text, not by position, because the order
            // of the list says nothing about which sign is meant.
            if (saved[$"prefs/Stage1/{list}/{i}/myObjectType"] == ((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture))
                return int.Parse(saved[$"prefs/Stage1/{list}/{i}/payFor"]!, System.Globalization.CultureInfo.InvariantCulture);
        }

        // A sign without an entry has had nothing paid toward it.
        return 0;
    }

    /// <summary>
    /// Keeps the avatar's own height and takes only X and Z from the place. No frame runs here, so
    /// the caller decides exactly how long the avatar stands there.
    /// </summary>
    private static void Put(Player avatar, SceneObject place) =>
        avatar.Owner.Position = place.Position with { Y = avatar.Owner.Position.Y };

    // The avatar steps off whatever it stood on, to a spot where nothing happens.
    private static void Away(TestGame game)
    {
        Put(StoreGame.Avatar, Stage.GetTransform(TransformKind.Player_ReStart)!);
        // The frames run so that the game takes notice of the avatar's new place before the caller
        // goes on to save.
        game.Frames(2);
    }
}
