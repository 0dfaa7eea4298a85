using SunnyPlatter.Game.Store.Scheduling;

namespace SunnyPlatter.Game.Store.Assembly;

public sealed partial class StagePrefab
{
    private const int FirstStore = 1;
    private const float TutorialRestartDelay = 0.5f;

    /// <summary>The development reset: every saved thing of the game forgotten, the store empty again.</summary>
    public void Reset()
    {
        StopRoutines();
        var preferences = Engine.Preferences;
        preferences.DeleteAll();
        preferences.Save();
        GameInfo.StageNumber = StageNumber;
        if (GameInfo.Instance is { } game)
        {
            game.MyData = null;
            game.Init();
        }

        SwitchOffStations();
        SendEveryoneHome();
        AIManager.Instance?.Init();
        isCounterOpen = isDriveThrOpen = false;
        UIManager.Instance?.Init();
        GlobalData.I?.Reset();
        MissionData.I?.Reset();
        GlobalData.I?.StagePrev = Engine.Scenes.Active.Name;
        if (StageNumber != FirstStore)
            return;
        GameInfo.Instance?.SetTutorialNumber(1);

        // The first lesson starts over once the caller has restarted the store, which would hide what it lays out.
        Tween.After(TutorialRestartDelay, () => StageManager.Instance?.tutorial?.Init(), Owner);
    }

    /// <summary>The reset at a tutorial's first step: a fresh record for the store, its stations off.</summary>
    public void StageReset()
    {
        if (GameInfo.Instance is { } game)
        {
            game.MyData = null;
            SaveLoadData.Save(null);
            game.Init();
        }

        SwitchOffStations();

        // The fresh record has nobody hired, so nobody of the old one may stay behind in the store.
        AIManager.Instance?.ReleaseEmployees();
        AIManager.Instance?.Init();
        isCounterOpen = isDriveThrOpen = false;
        UIManager.Instance?.Init();
    }

    private void SwitchOffStations()
    {
        foreach (var slot in Slots)
            slot.MyObject.ObjectActive(false);
    }

    private static void SendEveryoneHome()
    {
        if (AIManager.Instance is not { } ai)
            return;
        ai.ReleaseEmployees();
        for (var i = ai.customerList.Count - 1; i >= 0; i--)
            ai.customerList[i].ReleaseMe();
        ai.ReleaseCars();
    }
}
