namespace SunnyPlatter.Game.Meta.Map;

/// <summary>
/// The world map: one cell for each store, a balloon over each shown one, the way to the head office and the map's
/// popups. Every visit rebuilds the states and the points of all stores from the saved progress.
/// </summary>
public sealed partial class WorldMapBehaviour : Component
{
    /// <summary>The points over all stores that open the head office.</summary>
    public const int OfficePoints = 80;

    private const float ZoomedScale = 2;
    private const float RestingScale = 0.9f;
    private const float ZoomHoldSeconds = 1;
    private const float ZoomSeconds = 0.5f;

    /// <summary>The map's moving content; the balloons are made under it.</summary>
    public required UiRect worldmapContent;
    public SceneObject? officeBtn;
    public SceneObject? officeBtnReddot;

    /// <summary>The balloon of each shown state, in the order of the states from "you are here".</summary>
    public List<Template<UiBalloon>> balloonPrefabs = [];
    public List<UiPopup> popups = [];
    public List<WorldMapStageCell> cells = [];
    public bool IsClick;

    /// <summary>The balloons made on this visit.</summary>
    public List<UiBalloon> Balloons { get; } = [];

    public void PushCell(WorldMapStageCell cell)
    {
        cells.Add(cell);
        cells.Sort((a, b) => string.CompareOrdinal(a.Owner.Name, b.Owner.Name));
    }

    public void BalloonOnCell(WorldMapStageCell cell)
    {
        var state = cell.stageCurrent.isState;
        var index = (int)state - 1;
        if (state == StageState.None || index >= balloonPrefabs.Count)
            return;

        var balloon = balloonPrefabs[index]();
        worldmapContent.Owner.Add(balloon.Owner);
        balloon.SetCell(cell);
        balloon.eventClicked += OnClickStage;
        balloon.Owner.Get<UiRect>().AnchoredPosition = cell.Rect.AnchoredPosition + cell.slotoffset + balloon.offset;
        Balloons.Add(balloon);
    }

    /// <summary>Opens the popup that goes with the store's state.</summary>
    public void OnClickStage(WorldMapStageCell cell)
    {
        UiPopup? popup = cell.stageCurrent.isState switch
        {
            StageState.YouAreHere or StageState.Earning => popups.OfType<Earnings.UiPopup_YouareHere>().FirstOrDefault(),
            StageState.Next => popups.OfType<UiPopup_Next>().FirstOrDefault(),
            StageState.OpenANewStore => popups.OfType<UiPopup_OpenNewStore>().FirstOrDefault(),
            _ => null,
        };
        popup?.Open([cell.stageCurrent], null);
    }

    /// <summary>The office button; a second press loads nothing more.</summary>
    public void OnClickOffice()
    {
        if (IsClick)
            return;
        IsClick = true;
        GlobalEvent.I?.LoadSceneStart(SceneNames.Office);
    }

    public void OnVisibleOfficeBtn(bool visible) => officeBtn?.Active = visible;

    public void HideCells()
    {
        foreach (var cell in cells)
            cell.Owner.Active = false;
    }

    /// <summary>Back to the store the map was opened over.</summary>
    public void OnClickBack() => GlobalEvent.I?.UnloadSceneAdditive(SceneNames.WorldMap);

    protected override void OnCreate() => GameInfo.PointTotal = 0;

    // The map opens on the store the player came from, as near the middle of the window as the map's edges allow.
    private void CentreOnCurrentStore()
    {
        if (cells.Find(cell => cell.stageCurrent.isState == StageState.YouAreHere) is not { } here)
            return;
        worldmapContent.Owner.LocalScale = new Vector3(RestingScale);
        worldmapContent.AnchoredPosition = Framed(here, RestingScale);
    }

    private Vector2 Framed(WorldMapStageCell cell, float scale)
    {
        var goal = -scale * cell.Rect.AnchoredPosition;
        return worldmapContent.Owner.Parent?.Find<MapPan>() is { } pan ? pan.Clamp(goal, new Vector2(scale)) : goal;
    }

    protected override void OnStart() => Run(Opening());

    private IEnumerable<Wait> Opening()
    {
        // The cells start in this same frame; the points are theirs to sum first.
        yield return Wait.NextFrame;
        OnVisibleOfficeBtn(GameInfo.PointTotal >= OfficePoints);
        OfficeReddotCheck();

        if (GlobalData.I is not { worldmapSequence: true } data)
        {
            CentreOnCurrentStore();
            yield break;
        }

        yield return Wait.EndOfFrame;
        if (cells.Find(cell => cell.stageCurrent.isState == StageState.YouAreHere) is not { } here)
            yield break;

        // From close over the current store out to the whole town, coming to rest with that store as near the middle as
        // the map's edges allow, so that no edge of the map shows at any window shape.
        var content = worldmapContent;
        content.Owner.LocalScale = new Vector3(ZoomedScale);
        content.AnchoredPosition = Framed(here, ZoomedScale);
        new Sequence(content.Owner)
            .Wait(ZoomHoldSeconds)
            .Then(content.Owner.TweenScale(RestingScale, ZoomSeconds).Eased(Ease.OutQuad))
            .With(content.TweenAnchoredPosition(Framed(here, RestingScale), ZoomSeconds).Eased(Ease.OutQuad));
        data.WorldmapSequence = false;
    }
}
