using System.Globalization;

namespace SunnyPlatter.Game.Core.Progress;

/// <summary>
/// One store as the world map knows it. Its name, icon, analytics key and earning curves are packaged; its state,
/// points, staff and idle earnings are saved at once on each change, to the file named after the store.
/// </summary>
public sealed class StageProfile
{
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>How the universal time of the idle-earnings clock is written: to the second, marked as universal.</summary>
    public const string UtcTimeFormat = "yyyy-MM-dd'T'HH:mm:ss'Z'";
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

    // The idle-earnings clock is written twice. The local text is what saves of earlier versions hold and read; the
    // universal time is what counts, so that a change to or from summer time neither adds nor takes away an hour.
    public string timeLastChecked = "";
    public int lastEarning;
    public string timeLastCheckedUtc = "";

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
        timeLastCheckedUtc = saved.timeLastCheckedUtc ?? "";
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
            timeLastCheckedUtc = timeLastCheckedUtc,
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
        StartClock();
        Log.Info($"{stageName} - RESET");
    }

    public void TimeSetNow()
    {
        StartClock();
        Save();
    }

    /// <summary>Minutes since the idle-earnings clock started; none when the saved time does not read as one.</summary>
    public double TimeGetDifference() =>
        ClockStartedUtc() is { } started ? (Engine.Current.Clock.UtcNow - started).TotalMinutes : 0;

    public void CheckReward() => Log.Info(string.Format(CultureInfo.InvariantCulture, "Lv.{0} - Reward {1}", _test, (int)curveRewards.At(_test)));

    public void CheckStack() => Log.Info(string.Format(CultureInfo.InvariantCulture, "Lv.{0} - Stack {1}", _test, (int)curveStacks.At(_test)));

    private void StartClock()
    {
        var clock = Engine.Current.Clock;
        var now = clock.UtcNow;
        timeLastCheckedUtc = now.ToString(UtcTimeFormat, CultureInfo.InvariantCulture);
        timeLastChecked = TimeZoneInfo.ConvertTimeFromUtc(now, clock.LocalZone).ToString(TimeFormat, CultureInfo.InvariantCulture);
    }

    // A save without the universal time holds only the local text: it is read in the zone the clock is told in, with
    // the offset that held at that moment. An hour told twice when the clocks go back is taken as the later one.
    private DateTime? ClockStartedUtc()
    {
        if (DateTime.TryParseExact(timeLastCheckedUtc, UtcTimeFormat, CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var utc))
            return utc;
        if (timeLastChecked.ToDateTime(TimeFormat) is not { } local)
            return null;
        return local - Engine.Current.Clock.LocalZone.GetUtcOffset(local);
    }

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
    public string? timeLastCheckedUtc = "";
}
