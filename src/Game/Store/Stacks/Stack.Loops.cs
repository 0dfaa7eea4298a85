using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Store.Stacks;

public sealed partial class Stack
{
    private const int LastPickUpNote = 11;
    private const float DumpJumpPower = 1.8f;

    // The number of the latest hand-over and pick-up loop; an older loop that sees a newer number ends.
    private int giveRun;
    private int getRun;

    /// <summary>Feeds <paramref name="target"/> one object per interval until stopped or out of that kind.</summary>
    public void GiveObject(Stack target, StackObjectType type, Action? done) => Run(GiveObjectIE(target, type, done, alongside: false));

    public void StopGiveObject()
    {
        if (targetObjectType == StackObjectType.Money)
            return;
        isGiveCoroutine = false;
        giveRun++;
        targetStack = null;
    }

    /// <summary>Pulls from <paramref name="source"/>; with <paramref name="keepWaiting"/> an empty source is waited for.</summary>
    public void GetObject(Stack source, StackObjectType type, Action? done, bool keepWaiting) => Run(GetObjectIE(source, type, done, keepWaiting));

    public void StopGetObject()
    {
        targetStack = null;
        isGetCoroutine = false;
        getRun++;
    }

    public void TakeTrashFromRoom(Table table, Action? done) => Run(TakeTrash(table, done));

    public void DumpTrash(Action? done) => Run(DumpIE(done));

    private static int NextNote(int note) => note <= LastPickUpNote - 1 ? note + 1 : LastPickUpNote;

    // One more feeder beside those already running, ended with them by a stop or by the next plain hand-over.
    private void GiveAlongside(Stack target) => Run(GiveObjectIE(target, StackObjectType.Trash, null, alongside: true));

    private IEnumerable<Wait> GiveObjectIE(Stack target, StackObjectType type, Action? done, bool alongside)
    {
        // A pile can hand over and pick up at once, as on the edge between two stations: each loop keeps its own
        // partner and its own run, so that stopping or starting one never ends or turns the other.
        targetStack = target;
        targetObjectType = type;
        isGiveCoroutine = true;
        var run = alongside ? giveRun : ++giveRun;
        var receiver = target;
        var note = 0;
        var interval = Tuning.stackMoveTime;
        while (isGiveCoroutine && run == giveRun && CheckType(type) && stackList.Count > 0)
        {
            if (receiver.stackList.Count < receiver.stackMax || type == StackObjectType.Trash)
            {
                GiveObjectTo(receiver, pileOnTop: true);
                if (IsAvatarPile)
                {
                    PlaySound_Stack(note);
                    note = NextNote(note);
                }
            }

            yield return Wait.Seconds(interval);
        }

        if (run == giveRun)
            isGiveCoroutine = false;
        done?.Invoke();
    }

    private IEnumerable<Wait> GetObjectIE(Stack source, StackObjectType type, Action? done, bool keepWaiting)
    {
        targetStack = source;
        isKeepGoing = keepWaiting;
        targetObjectType = type;
        isGetCoroutine = true;
        var run = ++getRun;
        var from = source;
        var note = 0;
        while (isGetCoroutine && run == getRun && stackList.Count < stackMax
            && (from.stackList.Count > 0 || isKeepGoing) && CheckType(type))
        {
            if (from.stackList.Count == 0)
            {
                if (type == StackObjectType.Trash)
                    break;
                yield return Wait.Seconds(Tuning.stackMoveTime);
                continue;
            }

            if (!from.CheckType(type))
                break;
            from.GiveObjectTo(this, pileOnTop: true);
            if (IsAvatarPile)
            {
                PlaySound_Stack(note);
                note = NextNote(note);
            }

            yield return Wait.Seconds(Tuning.stackMoveTime);
        }

        if (run == getRun)
            isGetCoroutine = false;
        done?.Invoke();
    }

    private IEnumerable<Wait> TakeTrash(Table table, Action? done)
    {
        var note = 0;
        while (table.state is TableState.Dirty or TableState.Cleaning)
        {
            if (stackList.Count > 0 && stackList[0].myType != StackObjectType.Trash)
                break;
            if (table.myStack.stackList.Count == 0)
            {
                if (stackList.Count == 0 || stackList[0].myType == StackObjectType.Trash)
                    table.SetEmpty(false);
                break;
            }

            // Each pass starts one more feeder, so a long pile of plates empties faster and faster.
            table.myStack.GiveAlongside(this);
            PlaySound_Stack(note);
            note = NextNote(note);
            yield return Wait.Seconds(Tuning.stackMoveTime);
        }

        done?.Invoke();
    }

    private IEnumerable<Wait> DumpIE(Action? done)
    {
        isDumpTrash = true;
        var can = StageManager.Instance?.trashCan;
        if (stackList.Count > 0)
            can?.Ani_Open();
        while (isDumpTrash && stackList.Count > 0)
        {
            var item = stackList[^1];
            item.isTrash = true;
            item.SetActive(true);
            item.ParabolicMoveTrans(can?.dumpTrans, DumpJumpPower, JumpSeconds);
            stackList.RemoveAt(stackList.Count - 1);
            if (can?.dumpTrans is { } dump)
                item.Owner.SetParent(dump, keepWorldPose: true);
            else
                item.Release();
            if (IsAvatarPile)
                PlaySound_Trash();
            yield return Wait.Seconds(Tuning.stackMoveTime_Trash);
        }

        can?.Ani_Close();
        isDumpTrash = false;
        done?.Invoke();
    }
}
