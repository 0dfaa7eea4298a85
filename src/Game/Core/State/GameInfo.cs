namespace SunnyPlatter.Game.Core.State;

/// <summary>
/// The state of the store being played: its clock, its save record, and every number the economy derives from the
/// tables and the upgrade levels. Derived numbers change only when one of the recompute operations runs.
/// </summary>
public sealed partial class GameInfo : MonoSingleton<GameInfo>
{
    private const float Tenth = 0.1f;

    public GameProperty property = GameProperty.I ?? new GameProperty();
    public GameState state = GameState.Ready;
    public UserData? MyData;
    public Vector3 playerPostion;

    public bool IsPlaying => state == GameState.Playing;

    /// <summary>Loads the store's record, or starts a new one, and derives everything from it.</summary>
    public void Init()
    {
        UserData? record = null;
        SaveLoadData.Load(ref record, StageNumber);
        Log.Info("----------------------- LOAD DATA : " + (record is null ? "" : nameof(UserData)));
        var start = StageManager.Instance?.GetTransform(TransformKind.Player_Start)?.Position ?? new UserData().Player_position.ToVector();
        if (record is null)
        {
            record = new UserData { StageLevel = 1, Player_position = new Pos(start.X, start.Y, start.Z) };
            playerPostion = record.Player_position.ToVector();
            ClearStandTips();
        }

        if (record.StageLevel == 0)
            record.StageLevel = 1;
        if (RepairRecord(record, property, start))
        {
            // The version before it is whole where this one is not; only without one is this one put right.
            SaveLoadData.KeepAside(StageNumber);
            if (SaveLoadData.LoadLastGood(StageNumber) is { } last && !RepairRecord(last, property, start))
            {
                record = last;
                Log.Warning($"The record of store {StageNumber} held values out of range; it was kept aside and the version before it loaded.");
            }
            else
            {
                Log.Warning($"The record of store {StageNumber} held values out of range; they were put right and the record kept aside.");
            }
        }

        MyData = record;

        Init_Ability();
        Init_playerData();
        Init_EmployData();
        Init_specialReward();
        customer_index = record.Customer_Index;
        Init_unlockData();
        Init_GimmickUpgrade();
        InitPoint();
    }

    public int GetTutorialNumber() => Data.TutorialNumber;

    public void SetTutorialNumber(int num) => Data.TutorialNumber = num;

    public void SetPlayerPosition(float x, float y, float z)
    {
        Data.Player_position = new Pos(x, y, z);
        playerPostion = new Vector3(x, y, z);
    }

    public Vector3 GetPlayerPostion() => playerPostion;

    public void InitPlayerPosition() => playerPostion = Data.Player_position.ToVector();

    public void SetPlayerStackInfo(int objType, int number)
    {
        Data.Player_stackType = objType;
        Data.Player_stackNumber = number;
    }

    public StackObjectType GetPlayerStackType() => playerStackType;

    public int GetPlayerStackNumber() => playerStackNumber;

    public void InitPlayerStackInfo()
    {
        playerStackType = (StackObjectType)Data.Player_stackType;
        playerStackNumber = Data.Player_stackNumber;
    }

    public void SetCustomerIndex(int idx) => Data.Customer_Index = customer_index = idx;

    public int GetCustomerIndex() => customer_index;

    public void Init_CustomerIndex() => customer_index = Data.Customer_Index;

    // Every operation but Init works on a loaded record.
    private UserData Data => MyData ?? throw new InvalidOperationException("The store's record is not loaded; Init comes first.");

    private static DataManager Tables => DataManager.Instance;

    private void Init_playerData()
    {
        InitPlayerPosition();
        SetPlayerSpeed();
        SetPlayerStack();
        SetPlayerProfit();
        InitPlayerStackInfo();
    }

    private void Init_EmployData()
    {
        SetEmployCount();
        SetEmploySpeed();
        SetEmployMaxStack();
    }
}
