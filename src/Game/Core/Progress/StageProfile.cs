using System.Globalization;

namespace SunnyPlatter.Game.Core.Progress;

/// <summary>
/// One store as the world map knows it. Its name, icon, analytics key and earning curves are packaged; its state,
/// points, staff and idle earnings are saved at once on each change, to the file named after the store.
/// </summary>
public sealed class StageProfile
{
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";
    public const int LowestLevel = 1;
    public const int HighestLevel = 50;

    public Picture? stageicon;
    public string stageName = "";
    public string stageKey = "";
    public Curve curveRewards = new((1, 0));
    public Curve curveStacks = new((1, 0));
    public int _test = 1;

    public StageState isState;
    public bool isOpened;
    public int equipmentsPoint;
    public int equipmentsMaxPoint;
    public int employees;
    public int levelcurrent = LowestLevel;
    public string timeLastChecked = "";
    public int lastEarning;

    public StageState IsState
    {
        get => isState;
        set
        {
            isState = value;
            Save();
        }
    }

    public bool IsOpened
    {
        get => isOpened;
        set
        {
            isOpened = value;
            Save();
        }
    }

    public int EquipmentsPoint
    {
        get => equipmentsPoint;
        set
        {
            equipmentsPoint = value;
            Save();
        }
    }

    public int EquipmentsMaxPoint
    {
        get => equipmentsMaxPoint;
        set
        {
            equipmentsMaxPoint = value;
            Save();
        }
    }

    public int Employees
    {
        get => employees;
        set
        {
            employees = value;
            Save();
        }
    }

    /// <summary>The idle-earnings level, kept from 1 to 50.</summary>
    public int LevelCurrent
    {
        get => levelcurrent;
        set
        {
            levelcurrent = Math.Clamp(value, LowestLevel, HighestLevel);
            Save();
        }
    }

    /// <summary>Reaches the file with the profile's next save.</summary>
    public int LastEarning { get => lastEarning; set => lastEarning = value; }

    public bool Load()
    {
        if (!Serializer.LoadJson<StageProfileWrapper>(stageName, out var saved))
        {
            Reset();
            return false;
        }

        isState = Enum.IsDefined(saved!.isState) ? saved.isState : StageState.None;
        isOpened = saved.isOpened;
        equipmentsPoint = Math.Max(0, saved.equipmentsPoint);
        equipmentsMaxPoint = Math.Max(0, saved.equipmentsMaxPoint);
        employees = Math.Max(0, saved.employees);
        levelcurrent = Math.Clamp(saved.levelcurrent, LowestLevel, HighestLevel);
        timeLastChecked = saved.timeLastChecked ?? "";
        lastEarning = Math.Max(0, saved.lastEarning);
        if (isState != saved.isState || equipmentsPoint != saved.equipmentsPoint || equipmentsMaxPoint != saved.equipmentsMaxPoint
            || employees != saved.employees || levelcurrent != saved.levelcurrent || lastEarning != saved.lastEarning)
            Serializer.KeepAside(stageName, "held values out of range");
        return true;
    }

    public void Save()
    {
        Serializer.SaveJson(stageName, new StageProfileWrapper
        {
            isState = isState,
            isOpened = isOpened,
            equipmentsPoint = equipmentsPoint,
            equipmentsMaxPoint = equipmentsMaxPoint,
            employees = employees,
            levelcurrent = levelcurrent,
            timeLastChecked = timeLastChecked,
            lastEarning = lastEarning,
        });
        GlobalEvent.I?.StageDataUpdated(this);
    }

    /// <summary>Starts the store's map data afresh and deletes its file; its banked earnings stay. Nothing is written.</summary>
    public void Reset()
    {
        Serializer.DeleteFile(stageName);
        isState = StageState.None;
        isOpened = false;
        equipmentsPoint = 0;
        equipmentsMaxPoint = 0;
        employees = 0;
        levelcurrent = LowestLevel;
        timeLastChecked = Now();
        Log.Info($"{stageName} - RESET");
    }

    public void TimeSetNow()
    {
        timeLastChecked = Now();
        Save();
    }

    /// <summary>Minutes since the idle-earnings clock started; none when the saved time does not read as one.</summary>
    public double TimeGetDifference() =>
        timeLastChecked.ToDateTime(TimeFormat) is { } last ? WallClock.SinceLocal(last).TotalMinutes : 0;

    public void CheckReward() => Log.Info(string.Format(CultureInfo.InvariantCulture, "Lv.{0} - Reward {1}", _test, (int)curveRewards.At(_test)));

    public void CheckStack() => Log.Info(string.Format(CultureInfo.InvariantCulture, "Lv.{0} - Stack {1}", _test, (int)curveStacks.At(_test)));

    private static string Now() => Engine.Current.Clock.LocalNow.ToString(TimeFormat, CultureInfo.InvariantCulture);

}

/// <summary>The saved part of a <see cref="StageProfile"/>, as its file holds it.</summary>
public sealed class StageProfileWrapper
{
    public StageState isState;
    public bool isOpened;
    public int equipmentsPoint;
    public int equipmentsMaxPoint;
    public int employees;
    public int levelcurrent = StageProfile.LowestLevel;
    public string? timeLastChecked = "";
    public int lastEarning;
}
