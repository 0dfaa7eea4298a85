/*
 * Plays the first store's tutorial through the running game: the avatar is stood on money, signs
 * and triggers, and the tests wait for the step number, the signs and the guide text to follow.
 * StoreGame.InStore starts a game at a given step, and Pay carries one sign from offered to built
 * to the next step. The game is reached through static instances, which the properties here look
 * up on each use, so they still hold after a restart.
 */
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Tests.Store;

namespace SunnyPlatter.Game.Tests.Tutorials;

public sealed class FirstStoreTutorialTests
{
    /// <summary>
    /// An upper limit in game seconds for the first guests to be served and eat. Until returns as
    /// soon as its condition holds, so a quick meal does not use it up.
    /// </summary>
    private const float Serving = 120;

    private static GameInfo Info => GameInfo.Instance!;

    private static StageManager Stage => StoreGame.Stage;

    [Fact]
    public void A_new_player_is_led_from_the_first_money_through_serving_cleaning_and_hiring_to_the_staff_room()
    {
        using var game = StoreGame.InStore(step: 1);
        var first = Stage.myStage.FirstMoney!;
        game.Until("the first money lies out", () => first.Active);
        Assert.Equal(Guide("tuto01"), UIManager.Instance!.GuideTxt!.Text);
        Assert.True(UIManager.Instance.arrowObject!.Active);

        game.StandOn(first);
        game.Until("step 2 offers the door", () => StoreGame.TutorialEntered(2));
        Assert.Equal(GameState.Pause, Info.state);
        // Building the door leads to step 4 and not 3, because step 3 passes at once; the long
        // limit leaves time for what plays in between.
        Pay(game, ObjectType.Door, 4, 12);

        Pay(game, ObjectType.Table1, 5, 1);
        Pay(game, ObjectType.Machine1, 6, 1);
        Pay(game, ObjectType.Counter, 7, 1);
        Assert.Equal(7, Info.GetTutorialNumber());
        Assert.Equal(Guide("tuto06"), UIManager.Instance.GuideTxt.Text);

        var grill = Stage.machine1!;
        var counter = Stage.counter!;
        // Four dishes must be waiting, because the avatar is expected to carry four further down.
        game.Until("the grill has cooked the first guests' dishes", () => grill.myStack.Count >= 4, 30);
        game.StandOn(grill.goPosTrans!);
        game.Until("carrying food is step 7 done", () => StoreGame.TutorialEntered(8));
        // Step 8 is entered once food is being carried, which can be before the avatar holds all
        // four, so the load is waited for separately.
        game.Until("the avatar has taken them all", () => StoreGame.Avatar.myStack!.Count >= 4);
        game.StandOn(counter.Trigger("Counter"));
        game.Until("food on the counter is step 8 done", () => StoreGame.TutorialEntered(9));
        game.Until("every dish is on the counter", () => StoreGame.Avatar.myStack!.Count == 0);

        // The avatar stays at the till from here on, so guests are served while the wait below
        // runs.
        game.StandOn(counter.Trigger("WorkPlace"));
        var table = game.Table(1);
        game.Until("the first guests have eaten and left their plates", () => StoreGame.TutorialEntered(10), Serving);
        Assert.Equal(StackObjectType.Trash, table.myStack.Kind);
        game.StandOn(table.Trigger("Table"));
        game.Until("clearing the table is step 10 done", () => StoreGame.TutorialEntered(11));
        game.StandOn(Stage.trashCan!.Owner);
        game.Until("emptying the hands is step 11 done", () => StoreGame.TutorialEntered(12));

        // Set by hand so that the hire and the signs after it can be paid without earning the
        // money first.
        GameInfo.Money = 5000;
        var hire = counter.UpgradeSign!;
        Assert.True(hire.Owner.Active);
        game.StandOn(hire.Owner);
        game.Until("the hire is step 12 done and table 2 offered", () => SignOpen(ObjectType.Table2), 10);
        // Table 2 belongs to step 13, and step 14 passes at once, so the next step to wait for is
        // 15.
        Pay(game, ObjectType.Table2, 15, 1);

        game.Until("the streamer has come", () => StoreGame.TutorialEntered(16), 30);
        game.Until("the staff room is offered", () => SignOpen(ObjectType.HR), 8);
        Assert.Equal(0, AIManager.Instance!.GetSpecialCustomerNumber());
        Pay(game, ObjectType.HR, 17, 2);
        Assert.Equal(17, Info.GetTutorialNumber());
        Assert.Equal(Guide("tuto13"), UIManager.Instance.GuideTxt.Text);

        // Each done step reports itself once, in order; the steps that pass at once report nothing.
        Assert.Equal([1, 2, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 15, 16], StepReports(game));
    }

    [Theory]
    [InlineData(2, ObjectType.Door)]
    [InlineData(4, ObjectType.Table1)]
    [InlineData(13, ObjectType.Table2)]
    [InlineData(22, ObjectType.PackingTable)]
    [InlineData(31, ObjectType.SaleEvent)]
    [InlineData(40, ObjectType.Table8)]
    public void A_restart_at_a_sign_step_builds_what_came_before_and_offers_that_sign_again(int step, ObjectType offered)
    {
        using var game = StoreGame.InStore(step, money: 0);
        game.Until("the step's sign is offered", () => SignOpen(offered), 5);

        Assert.Equal(step, Info.GetTutorialNumber());
        var tutorial = Stage.tutorial!;
        // The tutorial's number for a slot is the first step at which its object stands built. The
        // offered sign's own object therefore has a number above the current step and must still
        // be hidden, as the last check confirms.
        foreach (var slot in Stage.unlockObjectList)
            Assert.Equal(tutorial.GetOpenObjectTutorialNumber(slot.Type) <= step, slot.MyObject.Owner.Active);
        Assert.False(Stage.GetUnlockObject(offered)!.MyObject.Owner.Active);
    }

    [Fact]
    public void A_restart_at_the_first_hire_offers_the_counter_sign_again_and_keeps_the_buttons_back()
    {
        using var game = StoreGame.InStore(step: 12);

        Assert.True(Stage.counter!.Owner.Active && Stage.machine1!.Owner.Active && game.Table(1).Owner.Active);
        Assert.True(Stage.counter.UpgradeSign!.Owner.Active);
        // The sign is out again but the hire is not done: a restart must not count an offered sign
        // as paid.
        Assert.False(Stage.counter.UpgradeSign.isBuild);
        Assert.False(UIManager.Instance!.mapBtnObj!.Active);
        Assert.Equal(Guide("tuto11"), UIManager.Instance.GuideTxt!.Text);
    }

    [Fact]
    public void The_steps_that_wait_on_the_store_move_on_by_themselves_and_the_last_ends_the_tutorial()
    {
        using var game = StoreGame.InStore(step: 21);
        game.Until("the advertisements start and the packing table is offered", () => SignOpen(ObjectType.PackingTable), 5);
        game.Until("the buttons show", () => UIManager.Instance!.mapBtnObj!.Active, 5);

        var tutorial = Stage.tutorial!;
        // Setting the number alone is followed by Init, which makes the tutorial take up that
        // step; this jumps from the early twenties to step 40 without playing the steps between.
        Info.SetTutorialNumber(40);
        tutorial.Init();
        game.Until("the last table is offered", () => SignOpen(ObjectType.Table8), 3);
        GameInfo.Money = 5000;
        Pay(game, ObjectType.Table8, 41, 1);
        Assert.Equal(41, Info.GetTutorialNumber());
        // Entering the last step does not clear the flag in the running store; it is only found
        // cleared after the restart below.
        Assert.True(tutorial.isTutorial);

        // The restart replaces the engine, so the stage is read anew afterwards and the local
        // tutorial variable is no longer used.
        game.RestartIntoPlay();
        game.Seconds(1);
        Assert.False(StoreGame.Stage.isTutorial);
        Assert.Equal(41, GameInfo.Instance!.GetTutorialNumber());
    }

    [Fact]
    public void Picking_food_up_before_the_lesson_asks_for_it_passes_the_step_at_once()
    {
        using var game = StoreGame.InStore(step: 6);
        // The food is in hand while the step is still 6, so step 7, which asks for food to be
        // picked up, finds its condition met as soon as it starts.
        StoreGame.Avatar.myStack!.StackFood();
        Info.SetTutorialNumber(7);
        Stage.tutorial!.Init();
        game.Frames(2);
        Assert.Equal(8, Info.GetTutorialNumber());
    }

    [Fact]
    public void A_guide_in_view_is_translated_again_when_the_language_changes()
    {
        using var game = StoreGame.InStore(step: 12);
        var guide = UIManager.Instance!.GuideTxt!;
        // A wrong text is put in first, so the check below can pass only if the update writes the
        // guide again.
        guide.Text = "stale";
        GlobalEvent.I!.GlobalSettingUpdated(GlobalSetting.I!);
        Assert.Equal(Guide("tuto11"), guide.Text);
        Assert.Equal("tuto11", Stage.tutorial!.guidekey);
    }

    [Fact]
    public void The_development_reset_starts_the_first_lesson_over_once_the_store_has_restarted()
    {
        using var game = StoreGame.InStore(step: 12, money: 500);
        // Reset comes before Init, so that the stage is set up from the cleared state; the step
        // number must then be back at 1 from 12.
        Stage.myStage.Reset();
        Stage.myStage.Init();
        game.Until("the first money lies out again", () => Stage.myStage.FirstMoney!.Active, 2);

        Assert.Equal(1, Info.GetTutorialNumber());
        Assert.Equal(Guide("tuto01"), UIManager.Instance!.GuideTxt!.Text);
        Assert.True(UIManager.Instance.GuideTxtObj!.Active);
        // The door is left out of this check; every other slot's sign must be hidden.
        Assert.All(Stage.unlockObjectList.Where(slot => slot.Type != ObjectType.Door), slot => Assert.False(slot.UnlockSignObject!.Active));
    }

    private static string Guide(string key) => Localizer.I.GetString("tutorial", key);


    /// <summary>
    /// The type must have a slot with a sign in this store, otherwise the lookup throws instead of
    /// returning false.
    /// </summary>
    private static bool SignOpen(ObjectType type) => Stage.GetUnlockObject(type)!.UnlockSignObject!.Active;

    // Waits out a camera visit, pays the sign by standing on it, and waits until the tutorial has entered the next step.
    private static void Pay(TestGame game, ObjectType type, int next, float seconds)
    {
        // The game is not in its playing state while a celebration or camera visit runs, so an
        // open sign alone is not enough to start paying.
        game.Until($"{type} can be paid", () => Info.IsPlaying && SignOpen(type), 5);
        game.StandOn(Stage.GetUnlockObject(type)!.UnlockSignObject!);
        game.Until($"{type} is built", () => Stage.GetUnlockObject(type)!.MyObject.Owner.Active, 5);
        // The number changes before the step is ready, so the flag is waited for too. The last
        // step is let through on its number alone. One second is added to the caller's limit as
        // slack.
        game.Until($"step {next} is entered", () => Info.GetTutorialNumber() == next && (Stage.tutorial!.isChectNext || next == Stage.tutorial.lastNumber), seconds + 1);
        // Takes the avatar off the sign's place, so that it does not go on standing there when the
        // next step begins.
        StoreGame.Avatar.Owner.Position = Stage.GetTransform(TransformKind.Player_ReStart)!.Position;
    }

    // The values of the step reports, as the tutorial logs them on their way out.
    private static int[] StepReports(TestGame game) =>
    [
        .. game.Infos.Where(line => line.Contains("eventName : FLOW", StringComparison.Ordinal))
            .Select(line => int.Parse(line[(line.LastIndexOf(": ", StringComparison.Ordinal) + 2)..^2], System.Globalization.CultureInfo.InvariantCulture)),
    ];
}
