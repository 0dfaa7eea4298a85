using System.Globalization;

namespace SunnyPlatter.Game.Meta.Skins;

/// <summary>
/// The skin screen, loaded over a store: a strip of cards, one per skin, with the card in the middle shown large as a
/// turning model, its name and what it is good at. The store waits while it is open.
/// </summary>
public sealed class SkinUI : MonoSingleton<SkinUI>
{
    private const float ShortScreenRatio = 1.45f;
    private const float ShortScreenTrim = 100;
    private const float ResetScale = 0.7f;
    private const float StillSpeed = 0.01f;

    // The icon each ability line shows: speed for the first two, capacity for the next three, money for the last.
    private static readonly int[] IconKinds = [0, 0, 1, 1, 1, 2];
    private static readonly string[] AbilityKeys = ["staffmovespeed", "movespeed", "staffcapacity", "capacity", "singleprice", "packageprice"];

    public List<SceneObject> statusList = [];
    public Template<SkinMenuItem>? skinItemPrefab;
    public List<ItemProfileSkin> SkinDatas = [];
    public Label? charNameTxt;
    public SceneObject? charModelObj;
    public SwipeRotateObject? swipeRotateObj;
    public ScrollView? scrollRect;
    public UiRect? scrollViewRT;
    public UiRect? myContent;
    public Canvas? canvas;
    public float scaleFactor = 0.8f;
    public int preIndex;
    public SkinMenuItem? myItem;
    public List<SkinMenuItem> itemList = [];
    public bool isFirstScroll = true;

    /// <summary>Previews a card: its model alone, turned back to the front when it is another skin, its name and abilities.</summary>
    public void Seletct(SkinMenuItem item)
    {
        var id = item.GetId();
        charModelObj?.Children.ShowOnly(id - 1);

        if (id != preIndex)
            swipeRotateObj?.SetRotateInit();
        preIndex = id;
        charNameTxt?.Text = item.GetName();
        foreach (var line in statusList)
            line.Active = false;

        var abilities = item.GetAbilitys();
        var type = item.GetProfile()?.AblityType ?? 0;
        var next = 0;
        for (var p = 0; p < abilities.Length && next < statusList.Count; p++)
        {
            if (abilities[p] != 0)
                SetStatusItem(statusList[next++], type, p + 1, abilities[p]);
        }
    }

    /// <summary>Every card again, as things now stand.</summary>
    public void Reset()
    {
        foreach (var item in itemList)
        {
            if (item.GetProfile() is { } profile)
            {
                item.FirstSet();
                item.Init(profile);
            }
        }
    }

    /// <summary>Lets the store go on.</summary>
    public void OffSkin() => GameInfo.Instance?.state = GameState.Playing;

    /// <summary>The close button: the store goes on as it was left, and the screen goes away.</summary>
    public void Close()
    {
        OffSkin();
        GlobalUi.I.ClosePopupCurrency();
        GlobalEvent.I?.UnloadSceneAdditive(SceneNames.Skin);
    }

    /// <summary>The child of the strip nearest the middle of the screen; the first of equals.</summary>
    public SceneObject? GetCenteredItem()
    {
        if (myContent is null)
            return null;
        var middle = Engine.ScreenSize.X / 2;
        SceneObject? nearest = null;
        var best = float.MaxValue;
        foreach (var child in myContent.Owner.Children)
        {
            if (!child.Active || child.Find<UiRect>() is not { } rect)
                continue;
            var distance = MathF.Abs(rect.LocalToScreen((rect.Min + rect.Max) / 2).X - middle);
            if (distance < best)
                (best, nearest) = (distance, child);
        }

        return nearest;
    }

    public void SetStatusItem(SceneObject entry, int abilityType, int position, int value)
    {
        entry.Active = true;
        if (entry.Children.Count < 3)
            return;
        entry.Children[0].Children.ShowOnly(IconKinds[position - 1]);
        entry.Children[1].Find<Label>()?.Text = Localizer.I.GetString("ui", AbilityKeys[position - 1]);
        var sign = abilityType == GameInfo.FactorAbility ? "x " : "+ ";
        entry.Children[2].Find<Label>()?.Text = sign + value.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        if (GlobalEvent.I is { } bus)
            bus.eventGlobaldataUpdated += OnGlobalData;
    }

    protected override void OnDisable()
    {
        if (GlobalEvent.I is { } bus)
            bus.eventGlobaldataUpdated -= OnGlobalData;
    }

    protected override void OnStart()
    {
        GameInfo.Instance?.state = GameState.Pause;
        var screen = Engine.ScreenSize;
        if (scrollViewRT is not null && screen.X > 0 && screen.Y / screen.X < ShortScreenRatio)
            scrollViewRT.SizeDelta -= new Vector2(0, ShortScreenTrim);
        Init();
        if (itemList.Count > 0)
        {
            myItem = itemList[0];
            Seletct(myItem);
            myItem.Owner.LocalScale = new Vector3(scaleFactor);
        }

        myContent?.AnchoredPosition = myContent.AnchoredPosition with { X = 0 };
        GlobalUi.I.OpenPopupCurrency();
    }

    protected override void OnFrame()
    {
        // A camera move or a lesson that ends under the screen lets the store go on; it must wait until the screen closes.
        if (GameInfo.Instance is { IsPlaying: true } game)
            game.state = GameState.Pause;
        if (scrollRect is null || (scrollRect.Velocity.Length() <= StillSpeed && isFirstScroll))
            return;
        var centred = GetCenteredItem();
        if (centred is null || myContent is null)
            return;
        foreach (var child in myContent.Owner.Children)
            child.LocalScale = new Vector3(child == centred ? scaleFactor : ResetScale);
        if (centred.Find<SkinMenuItem>() is { } card)
        {
            myItem = card;
            Seletct(card);
        }

        isFirstScroll = true;
    }

    private void Init()
    {
        if (skinItemPrefab is null || myContent is null)
            return;
        foreach (var profile in SkinDatas)
        {
            var item = skinItemPrefab();
            myContent.Owner.Add(item.Owner);
            item.Owner.Active = true;
            item.Init(profile);
            itemList.Add(item);
            item.OnItemTouched = () => Seletct(item);
        }
    }

    private void OnGlobalData(GlobalData data) => Reset();
}
