/*
 * Follows hired employees through their work: carrying dishes, clearing tables, dozing, serving at
 * the counter, being released and coming back after a restart. Most tests take a walker from
 * AIManager.Employ and either hand it a job with Work or leave the choice to the scheduler. They
 * then let the game run until the walker is idle again and compare piles, positions and lists.
 * AIManager and GameInfo are static instances, so a store must be open before they are used, and
 * they are looked up again after a restart.
 */
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Staff;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class StaffTests
{
    // Every station stands, two grills among them.
    private const int BuiltStep = 35;

    [Fact]
    public void A_hired_walker_carries_to_the_counter_and_the_packing_table_and_clears_a_table_into_the_trash_can()
    {
        using var game = StoreGame.InStore(BuiltStep);
        var stage = StoreGame.Stage;
        var ai = AIManager.Instance!;
        var mover = ai.Employ(EmployeeType.Move, EmployeeSpawn.HR)!;
        Assert.Contains(mover, ai.moveEmployeeList);
        Assert.Contains(mover, ai.employeeList);
        // Both grills need dishes in advance, since the walker may be sent to either of them.
        game.Until("the grills have cooked", () => stage.machine1!.myStack.Count >= 2 && stage.machine2!.myStack.Count >= 2);
        WaitIdle(game, mover, "the walker is idle");

        var counterBefore = stage.counter!.myStack.Count;
        mover.Work(WorkKind.MachineToCounter);
        var counterSpot = stage.GetTransform(TransformKind.Employ_GoCounter);
        // Caught on the way, with dishes in hand and the counter as its goal. The load has to be
        // counted now because the walker's pile is empty once it has delivered.
        game.Until("the walker carries dishes to the counter", () => mover.myStack.Count > 0 && mover.moveToTrans == counterSpot);
        var carried = mover.myStack.Count;
        WaitIdle(game, mover, "the dishes are on the counter");
        // Everything carried must be added to what was there before; a dish served to a guest in
        // the meantime would upset this sum.
        Assert.Equal(counterBefore + carried, stage.counter.myStack.Count);

        mover.Work(WorkKind.MachineToPack);
        game.Until("the walker carries dishes again", () => mover.myStack.Count > 0);
        WaitIdle(game, mover, "the dishes are at the packing table");
        Assert.True(Near(mover, stage.GetTransform(TransformKind.Employ_GoPackTable)!));
        // Delivered dishes may still lie on the table, have been packed already or be in the
        // middle of packing, so any one of these signs is enough.
        Assert.True(stage.packTable!.myStack.Count > 0 || stage.packTable.packingCount > 0 || !stage.packTable.isPackingDone);

        var table = game.Table(1);
        // The amount of trash is set both on the table and in GameInfo's record, because clearing
        // the table is expected to empty the record too.
        table.SetTrash(3);
        table.SetDirty();
        GameInfo.Instance!.SetTrash_fromFittingRoom((int)table.myType, 3);
        mover.Work(WorkKind.Cleaning);
        // The table changes state as soon as the job is given, before any time passes and so
        // before the walker gets there.
        Assert.Equal(TableState.Cleaning, table.state);
        game.Until("the table is clear", () => table.state == TableState.Empty);
        // Checked as soon as the table is clear, while the plates are still in the walker's hands
        // on the way to the trash can.
        Assert.Equal(StackObjectType.Trash, mover.myStack.Kind);
        Assert.Equal(0, GameInfo.Instance.GetTrash_fromFittingRoom((int)table.myType));
        WaitIdle(game, mover, "the plates are in the trash can");
        Assert.True(Near(mover, stage.GetTransform(TransformKind.Employ_GoTrashCan)!));
    }

    [Fact]
    public void Left_alone_the_scheduler_keeps_a_walker_busy_and_the_counter_stocked()
    {
        using var game = StoreGame.InStore(BuiltStep);
        var counter = StoreGame.Stage.counter!;
        var mover = AIManager.Instance!.Employ(EmployeeType.Move, EmployeeSpawn.HR)!;
        game.Until("the walker is sent on a job", () => mover.isWork, seconds: 20);
        game.Until("the counter is stocked by the walker", () => counter.myStack.Count > 0, seconds: 60);
        // The avatar is still at its starting spot, so it was the walker that brought the dishes.
        Assert.True(Vector3.Distance(StoreGame.Avatar.Owner.Position, StoreGame.Stage.GetTransform(TransformKind.Player_ReStart)!.Position) < 0.5f);
    }

    [Fact]
    public void With_two_grills_carry_jobs_take_turns_and_with_one_they_all_go_to_the_first()
    {
        using var game = StoreGame.InStore(BuiltStep);
        var stage = StoreGame.Stage;
        var mover = AIManager.Instance!.Employ(EmployeeType.Move, EmployeeSpawn.HR)!;
        var chosen = new List<Machine?>();
        // No game time passes between these calls. Each new job replaces the last, and only the
        // choice of grill is recorded: first, second, then first again.
        for (var i = 0; i < 3; i++)
        {
            mover.Work(WorkKind.MachineToCounter);
            chosen.Add(mover.targetMachine);
        }

        Assert.Equal([stage.machine1, stage.machine2, stage.machine1], chosen);
        stage.machine2!.ObjectActive(false);
        mover.Work(WorkKind.MachineToCounter);
        mover.Work(WorkKind.MachineToCounter);
        Assert.Same(stage.machine1, mover.targetMachine);
    }

    [Fact]
    public void An_idle_walker_given_nothing_dozes_and_one_sent_to_a_clean_table_goes_back_to_dozing()
    {
        using var game = StoreGame.InStore(BuiltStep);
        var mover = AIManager.Instance!.Employ(EmployeeType.Move, EmployeeSpawn.HR)!;
        mover.Work(WorkKind.NoWork);
        Assert.False(mover.isWork);
        Assert.True(mover.myChar!.IsDozing);
        Assert.True(mover.fx_sleep!.Active);

        // Nobody has eaten in this store yet, so no table is dirty. The job finds no target, and
        // the walker is left without work.
        mover.Work(WorkKind.Cleaning);
        Assert.False(mover.isWork);
        Assert.Null(mover.targetRoom);
    }

    [Fact]
    public void A_seated_cashier_serves_guests_by_itself_and_a_second_sends_the_first_off_carrying()
    {
        using var game = StoreGame.InStore(BuiltStep);
        var counter = StoreGame.Stage.counter!;
        var ai = AIManager.Instance!;
        ai.EmployCounter();
        // The type is checked because the counter's worker need not be an employee; the check also
        // returns it as one for use below.
        var cashier = Assert.IsType<Employee>(counter.myWorker);
        Assert.True(counter.isWorkerHere);
        // Nobody is carrying dishes in this test, so the counter is stocked by hand for the
        // cashier to have something to sell.
        for (var i = 0; i < 6; i++)
            counter.myStack.StackFood();
        game.Until("a guest has paid the cashier", () => counter.myMoneyStack.myMoney > 0, seconds: 60);

        // The newcomer takes the seat at once. The first cashier becomes a walker, joins the
        // walkers' list and gets a carrying job in the same call.
        var second = ai.Employ(EmployeeType.Stop, EmployeeSpawn.Counter)!;
        Assert.Same(second, counter.myWorker);
        Assert.Equal(EmployeeType.Move, cashier.type);
        Assert.Equal(WorkKind.MachineToCounter, cashier.workType);
        Assert.Contains(cashier, ai.moveEmployeeList);
        // Dishes in its hands show that the former cashier really left its place and reached a
        // grill.
        game.Until("the first cashier walks off", () => cashier.myStack.Count > 0, seconds: 20);
    }

    [Fact]
    public void Releasing_an_employee_returns_it_to_its_pool_and_takes_it_off_every_list()
    {
        using var game = StoreGame.InStore(BuiltStep);
        var ai = AIManager.Instance!;
        var mover = ai.Employ(EmployeeType.Move, EmployeeSpawn.HR)!;
        mover.ReleaseMe();
        Assert.False(mover.Owner.Active);
        Assert.DoesNotContain(mover, ai.employeeList);
        Assert.DoesNotContain(mover, ai.moveEmployeeList);
    }

    [Fact]
    public void A_restart_brings_back_the_hired_walkers_and_their_levels()
    {
        using var game = StoreGame.InStore(BuiltStep);
        var info = GameInfo.Instance!;
        // Employ puts the walker in the store and SetEmployCountUp records the hire. Two of each
        // are made, and the restart must bring back two walkers.
        for (var i = 0; i < 2; i++)
        {
            AIManager.Instance!.Employ(EmployeeType.Move, EmployeeSpawn.HR);
            info.SetEmployCountUp();
        }

        info.SetEmploySpeedUp();
        info.SetEmployMaxStackUp();
        // Kept from before the restart, to show that the same speed results from the reloaded
        // level.
        var speed = info.GetEmploySpeed();

        game.RestartIntoPlay();
        game.Seconds(1);

        // Looked up afresh, so that the lists belong to the store as it stands after the restart.
        var ai = AIManager.Instance!;
        Assert.Equal(2, ai.moveEmployeeList.Count);
        Assert.Equal(1, GameInfo.Instance!.MyData!.Employ_speedLv);
        Assert.Equal(1, GameInfo.Instance.MyData.Employ_stackLv);
        Assert.Equal(speed, GameInfo.Instance.GetEmploySpeed());
        // Each returning walker must carry as much as the saved level allows, not just the amount
        // a new one starts with.
        Assert.All(ai.moveEmployeeList, walker => Assert.Equal(GameInfo.Instance.GetEmployStack(), walker.myStack.stackMax));
    }

    [Fact]
    public void The_job_list_takes_duplicates_only_unchecked_holds_five_and_stands_still_without_walkers()
    {
        using var game = StoreGame.InStore(BuiltStep);
        var ai = AIManager.Instance!;
        // Long enough for the scheduler to have acted, yet without walkers it must leave the list
        // empty and have no coroutine running.
        game.Seconds(6);
        Assert.Empty(ai.toDoList);
        Assert.Null(ai.workCoroutine);

        // The second argument asks for a duplicate check: with true, a job already listed is
        // refused, while with false the same job can be added repeatedly.
        Assert.True(ai.AddWorkToToDoList(WorkKind.MachineToCounter, true));
        Assert.False(ai.AddWorkToToDoList(WorkKind.MachineToCounter, true));
        for (var i = 0; i < 4; i++)
            Assert.True(ai.AddWorkToToDoList(WorkKind.Cleaning, false));
        // One carrying job and four cleaning jobs make five. This job is not a duplicate and is
        // not checked for being one, so only the full list can turn it away.
        Assert.False(ai.AddWorkToToDoList(WorkKind.MachineToPack, false));
        // Making work with a full list must not push it past its limit.
        ai.MakeWork();
        Assert.Equal(AIManager.toDoListMax, ai.toDoList.Count);

        var mover = ai.Employ(EmployeeType.Move, EmployeeSpawn.HR)!;
        ai.GiveWork(mover);
        Assert.Equal(AIManager.toDoListMax - 1, ai.toDoList.Count);
        // A cleaning job without a dirty table leaves the walker idle, so having been given that
        // job is accepted as well as being at work.
        Assert.True(mover.isWork || mover.workType == WorkKind.Cleaning);
    }

    /// <summary>
    /// Idle means without a job and with empty hands, so a walker still holding dishes or plates is
    /// not yet done.
    /// </summary>
    private static void WaitIdle(TestGame game, Employee mover, string step) =>
        game.Until(step, () => !mover.isWork && mover.myStack.Count == 0, seconds: 60);

    /// <summary>
    /// Height is set to 0 on both sides, so only the distance across the floor counts: a spot
    /// directly above the walker's feet is still near.
    /// </summary>
    private static bool Near(Employee mover, SceneObject place) =>
        Vector3.Distance(mover.Owner.Position with { Y = 0 }, place.Position with { Y = 0 }) < 0.5f;
}
