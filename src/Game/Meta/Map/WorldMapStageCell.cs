namespace SunnyPlatter.Game.Meta.Map;

/// <summary>One store's plot on the map. On start it takes its state from the saved progress and raises its balloon.</summary>
public sealed class WorldMapStageCell : Component
{
    public required StageProfile stageCurrent;

    /// <summary>Where the balloon hangs from the cell, in canvas units.</summary>
    public Vector2 slotoffset;
    public WorldMapBehaviour? wmbehaviour;

    public UiRect Rect => Owner.Get<UiRect>();

    /// <summary>
    /// The store's state on the map, from the first rule that fits: the current store, a cleared or opened one, the first
    /// not yet cleared, the one after the furthest reached; any other store is hidden.
    /// </summary>
    public void SetState()
    {
        var profile = stageCurrent;
        profile.IsState = StageState.None;
        if (GlobalData.I is not { } data)
            return;

        if (profile.stageName == data.stagePrev)
        {
            profile.IsState = StageState.YouAreHere;
            SetPointTotal(profile.equipmentsPoint);
        }
        else if (data.stageProfilesCleared.Contains(profile.stageName) || profile.isOpened)
        {
            profile.IsState = StageState.Earning;
            SetPointTotal(profile.equipmentsPoint);
        }
        else if (data.stageProfiles.IndexOf(profile) == data.stageProfilesCleared.Count)
        {
            profile.IsState = StageState.OpenANewStore;
        }
        else if (data.GetStageNext() == profile)
        {
            profile.IsState = StageState.Next;
        }
        else
        {
            Owner.Active = false;
        }
    }

    public static void SetPointTotal(int points) => GameInfo.PointTotal = Saturating.Add(GameInfo.PointTotal, points);

    protected override void OnStart()
    {
        wmbehaviour ??= Engine.Scenes.Find<WorldMapBehaviour>();
        if (wmbehaviour is null)
        {
            Log.Error("WorldMapStageButton - WorldMapBehaviour Error");
            return;
        }

        wmbehaviour.PushCell(this);
        SetState();
        wmbehaviour.BalloonOnCell(this);
    }
}
