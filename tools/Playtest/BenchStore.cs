using SunnyPlatter.Game.Core.Events;
using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Framework;
using SunnyPlatter.Game.Store.Assembly;
using SunnyPlatter.Game.Store.Stands;

namespace SunnyPlatter.Playtest;

/// <summary>
/// The store that the benchmark measures: the first one at the end of its tutorial, with every station built and
/// upgraded, every employee hired and trained, and a sale on at the sale stand. Its state is set straight into the
/// store's record, then the store is built again from it as any return to it builds it.
/// </summary>
internal static class BenchStore
{
    public const string Scene = "Store1";

    private const int PlentyOfMoney = 1_000_000;
    private const float StartTimeoutSeconds = 120;
    private const float OfficeStaySeconds = 3;

    // More level-ups than any ladder has rungs; each stops at its top.
    private const int LevelUps = 10;

    /// <summary>Runs the game by <paramref name="frame"/> until the store plays as measured; false if it never does.</summary>
    public static bool Reach(Engine engine, Action frame)
    {
        if (!RunUntil(engine, frame, () => GameInfo.Instance is { IsPlaying: true }))
            return false;

        // A store is built from its record when the player comes back to it; the office is the nearest place to go.
        FillRecord(GameInfo.Instance!);
        VisitOffice(engine, frame);
        KeepSaleOn();
        return true;
    }

    /// <summary>Two scene changes: to the office, and back to the store as it was left.</summary>
    public static void VisitOffice(Engine engine, Action frame)
    {
        GlobalEvent.I!.LoadSceneStart(SceneNames.Office);
        if (!RunUntil(engine, frame, () => engine.Scenes.IsLoaded(SceneNames.Office) && !engine.Scenes.IsLoaded(Scene)))
            throw new UsageException("The office never loaded.");
        for (var i = 0; i < OfficeStaySeconds / Clock.FrameSeconds; i++)
            frame();
        GlobalEvent.I!.LoadSceneStart(Scene);
        if (!RunUntil(engine, frame, () => engine.Scenes.IsLoaded(Scene) && IsPlayingAgain()))
            throw new UsageException("The benchmark's store never came back.");
    }

    /// <summary>Opens the sale again whenever its customers have cleared it, so that one is always on.</summary>
    public static void KeepSaleOn()
    {
        if (StageManager.Instance?.GetSaleEvent() is { } sale && sale.myState != EventStand.SaleEventState.Sale)
            sale.StartSale();
    }

    /// <summary>Whether the store plays with the record this class wrote, rather than the new one it replaced.</summary>
    public static bool IsPlayingAgain() =>
        GameInfo.Instance is { IsPlaying: true } info && StageManager.Instance is { } stage
        && info.GetTutorialNumber() == stage.tutorial?.lastNumber && stage.GetSaleEvent() is { Owner.IsActiveInScene: true };

    /// <summary>Runs frames until the condition holds, within a time that any store load takes.</summary>
    public static bool RunUntil(Engine engine, Action frame, Func<bool> condition)
    {
        for (var left = (int)(StartTimeoutSeconds / Clock.FrameSeconds); left > 0 && !engine.HasEnded; left--)
        {
            if (condition())
                return true;
            frame();
        }

        return condition();
    }

    private static void FillRecord(GameInfo info)
    {
        var record = info.MyData!;
        record.TutorialNumber = StageManager.Instance?.tutorial?.lastNumber ?? record.TutorialNumber;
        for (var i = 0; i < LevelUps; i++)
        {
            foreach (var station in (ReadOnlySpan<ObjectType>)[ObjectType.Counter, ObjectType.Machine1, ObjectType.Machine2, ObjectType.PackingTable, ObjectType.DrivingThr])
                info.SetGimmickLevelUp((int)station);
        }

        for (var i = 0; i < GameInfo.TopUpgradeLevel; i++)
        {
            info.SetPlayerSpeedUp();
            info.SetPlayerStackUp();
            info.SetPlayerProfitUp();
        }

        for (var i = info.GetEmployCount(); i < info.property.MaxEmploy; i++)
            info.SetEmployCountUp();
        for (var i = 0; i < info.property.MaxHRCount; i++)
        {
            info.SetEmploySpeedUp();
            info.SetEmployMaxStackUp();
        }

        GameInfo.Money = PlentyOfMoney;
    }
}
