namespace SunnyPlatter.Game.Ui.Hud;

/// <summary>
/// The store's heads-up display: the hub that gameplay, tutorials and popups call for every visual reaction in a store.
/// Its concerns live in partial files: money and fly-ins, points, marks on its buttons, texts and timers, popups,
/// number formats, markers in the world and the development buttons.
/// </summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    /// <summary>The camera that films the store; the scene's main camera when not set.</summary>
    public Camera? mainCamera;

    /// <summary>The HUD's root, which takes fly-in icons when no other parent is given.</summary>
    public UiRect? IngameObj;

    /// <summary>The money and gem counters, which the mission popup borrows while it is open.</summary>
    public SceneObject? MoneyGoodsContainer;

    public UiRect? moneyToTrans;
    public UiRect? jewelToTrans;
    public SceneObject? moneyTxtUI;
    public Label? moneyTxtUI_txt;
    public PointUI? pointUI;
    public SceneObject? noticeTxtObj;
    public Label? noticeTxtObj_txt;

    public SceneObject? TimerRoller;
    public Label? TimerRollerTxt;
    public Image? TimerRollerFill;
    public SceneObject? TimerCart;
    public Label? TimerCartTxt;
    public Image? TimerCartFill;

    public SceneObject? mapBtnObj;
    public SceneObject? mapBtn_reddot;
    public SceneObject? mapBtn_fx;
    public SceneObject? mapBtn_arrow;
    public SceneObject? missionBtnObj;
    public SceneObject? missionBtn_reddot;
    public SceneObject? missionBtn_fx;
    public SceneObject? missionBtn_arrow;
    public SceneObject? skinBtnObj;
    public SceneObject? skinBtn_reddot;
    public SceneObject? shopBtnObj;
    public SceneObject? shopBtn_reddot;
    public SceneObject? compassObj;
    public SceneObject? compassSpeech;
    public SceneObject? GuideTxtObj;
    public Label? GuideTxt;

    public SceneObject? HR_Popup;
    public SceneObject? Upgrade_Popup;
    public IRotationPopup? rotationPopup;
    public INoticePopup? notice_Popup;
    public IFreeRewardPopup? freeRewardPopup;
    public SceneObject? missionPopup;
    public IOrderPopup? OrderPopup_U;
    public IOrderPopup? OrderPopup_D;

    /// <summary>The world-space layer that upgrade effects are placed in.</summary>
    public SceneObject? fx_canvas;
    public Template<SceneObject>? fx_upgrade;

    public Template<FlyIcon>? OP_PointStar;
    public Template<FlyIcon>? OP_GUI_Money;
    public Template<FlyIcon>? OP_GUI_JEWEL;

    /// <summary>Runs after a skin is bought in the shop.</summary>
    public Action? afterSkinPurchase;

    /// <summary>What the compass shows: the next thing to build.</summary>
    public SceneObject? destinationObj;

    public List<SceneObject> upgradeFx = [];
    private Sequence? _mapFxSeq;
    private Sequence? _missionFxSeq;

    /// <summary>The camera that films the store.</summary>
    public Camera? MainCamera => mainCamera is { IsAlive: true } ? mainCamera : mainCamera = Engine.MainCamera;

    protected override void OnEnable() => Engine.Tweens.KillingAll += CreditInFlight;

    protected override void OnDisable() => Engine.Tweens.KillingAll -= CreditInFlight;

    protected override void OnFrame() => TrackArrowDirect();

    // Leaving the store or quitting cuts fly-ins short; what they carry was paid for and must still arrive.
    protected override void OnQuit() => CreditInFlight();

    protected override void OnDestroy() => CreditInFlight();
}
