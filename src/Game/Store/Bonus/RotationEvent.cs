namespace SunnyPlatter.Game.Store.Bonus;

/// <summary>
/// Lays out timed bonus items in a store, one at a time, on a free spawn point that the camera can see. The items
/// follow the rows of the bonus-item table in order, over and over; each row also says how long until the next try.
/// </summary>
public sealed class RotationEvent : PoolBehaviour
{
    // A row's wait is stretched a hair, so an attempt never falls on the very frame the row's item expires.
    private const float IntervalMargin = 0.1f;

    public Template<RotationItem>? eventPrefab;
    public int orderIdx;
    public float firstDelayTime = 20;
    public float intervalTime;
    public List<DataManager.RotationData> rotationDataList = [];

    /// <summary>The spawn points: this object's direct children.</summary>
    public List<SceneObject> transList = [];

    public List<SceneObject> visibleTransList = [];
    public List<RotationItem> activeRotationItemList = [];
    public bool isEventOn;
    public SceneObject? itemCreatePos;
    public float myTimer;
    public bool isCoroutine;

    /// <summary>Turns the items on at a store's start once its tutorial has passed the step that introduces them.</summary>
    public void Init()
    {
        if ((GameInfo.Instance?.GetTutorialNumber() ?? 0) > (StageManager.Instance?.tutorial?.Num_rotationEvent ?? 0))
            isEventOn = true;
    }

    /// <summary>Turns the items on; the tutorial calls it at the step that introduces them.</summary>
    public void StartEvent() => isEventOn = true;

    /// <summary>One attempt: waits, as often as needed, for a free spawn point in view, then lays the row's item there.</summary>
    public IEnumerable<Wait> IEPlayEvent()
    {
        itemCreatePos = null;
        isCoroutine = true;
        while (true)
        {
            visibleTransList.Clear();
            if (StageManager.Instance is { } stage)
                visibleTransList.AddRange(transList.Where(point => stage.IsObjectVisible(point)));
            if (visibleTransList.Count > 0 && Engine.Dice.Pick(visibleTransList) is { Children.Count: 0 } free)
                itemCreatePos = free;
            if (itemCreatePos is not null)
                break;
            yield return Wait.Seconds(intervalTime);
        }

        isCoroutine = false;
        PlayEvent();
    }

    /// <summary>Lays the item of the current row on the chosen spawn point and moves on to the next row.</summary>
    public void PlayEvent()
    {
        if (rotationDataList.Count == 0 || eventPrefab is null || itemCreatePos is null)
            return;
        var row = rotationDataList[orderIdx];
        intervalTime = row.intervalTime + IntervalMargin;
        var item = PoolManager.I.Spawn(eventPrefab);
        item.Owner.SetParent(itemCreatePos, keepWorldPose: false);
        item.Owner.LocalPosition = Vector3.Zero;
        item.Owner.LocalRotation = Quaternion.Identity;
        item.Init(row.type, row.time);
        activeRotationItemList.Add(item);
        orderIdx = orderIdx + 1 >= rotationDataList.Count ? 0 : orderIdx + 1;
    }

    protected override void OnEnable()
    {
        rotationDataList.Clear();
        rotationDataList.AddRange((IEnumerable<DataManager.RotationData>?)DataManager.Instance.RtDataDict?.Values ?? []);
        transList.Clear();
        transList.AddRange(Owner.Children);
        intervalTime = firstDelayTime;
    }

    protected override void OnFrame()
    {
        if (!isEventOn)
            return;
        myTimer += Engine.Clock.Delta;
        if (myTimer <= intervalTime || isCoroutine)
            return;
        Run(IEPlayEvent());
        myTimer = 0;
    }
}
