using System.Globalization;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Game.Meta.Skins;

/// <summary>
/// One card of the skin screen: the skin's picture, and either its check box when it is owned, or its lock with the
/// way it is had: through the shop, for money, advertisements or gems, or by reaching a store.
/// </summary>
public sealed partial class SkinMenuItem : Component
{
    /// <summary>How a locked card is offered.</summary>
    public const int NoOffer = 0, ThroughShop = 1, ForPrice = 2, ByStore = 3;

    // Skins up to this index are the ones the heads-up display's skin mark waits for.
    private const int LastMarkedSkin = 6;

    public Image? charImage;
    public SceneObject? requiredObj;
    public Label? requiredTxt;
    public SceneObject? selectObj;
    public SceneObject? lockObj;
    public SceneObject? hotObj;
    public SceneObject? btn_buy;
    public Button? btn_money;
    public Label? btn_moneyTxt;
    public Button? btn_ad;
    public Label? btn_adTxt;
    public Button? btn_jewel;
    public Label? btn_jewelTxt;
    public Button? checkBoxButton;
    public SceneObject? checkBox;
    public SceneObject? checkImg;

    public ItemProfileSkin? myProfile;
    public int id;
    public int[] abilityArr = new int[6];
    public int adCount;

    /// <summary>Set by the screen; runs after the skin was had or put on.</summary>
    public Action? OnItemTouched;

    public bool IsOwned => myProfile is not null && ((int)(GlobalData.I?.skinflags ?? SkinFlags.None)).SkinHasAny([myProfile.skins]);

    public void Init(ItemProfileSkin profile)
    {
        myProfile = profile;
        id = int.TryParse(profile.alias, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) ? index : 0;
        abilityArr = [profile.StaffSpeed, profile.Speed, profile.StaffCapacity, profile.Capacity, profile.PriceSingle, profile.PriceBox];
        charImage?.Picture = profile.icon;
        if (IsOwned)
        {
            SetSelectImg(id == GameInfo.UseSkin);
            return;
        }

        lockObj?.Active = true;
        SetUnlockType(profile.unlockType);
    }

    /// <summary>Everything the card may show, hidden.</summary>
    public void FirstSet()
    {
        foreach (var part in new[] { requiredObj, selectObj, lockObj, hotObj, btn_buy, btn_money?.Owner, btn_ad?.Owner, btn_jewel?.Owner, checkBox, checkImg })
            part?.Active = false;
        checkBoxButton?.Interactable = false;
    }

    public void SetSelectImg(bool worn)
    {
        checkBox?.Active = true;
        checkBoxButton?.Interactable = true;
        checkImg?.Active = worn;
        selectObj?.Active = worn;
    }

    public void SetUnlockType(int type)
    {
        if (myProfile is not { } profile)
            return;
        switch (type)
        {
            case NoOffer:
                lockObj?.Active = false;
                break;
            case ThroughShop:
                hotObj?.Active = true;
                btn_buy?.Active = true;
                break;
            case ForPrice:
                ShowMoneyButton(profile.Price);
                btn_ad?.Owner.Active = true;
                btn_adTxt?.Text = AdProgress(GameInfo.GetSkinAdView(id), profile.AdView);
                btn_jewel?.Owner.Active = true;
                btn_jewelTxt?.Text = profile.Jewel.ToString(CultureInfo.InvariantCulture);
                break;
            case ByStore:
                requiredObj?.Active = true;
                requiredTxt?.Text = string.Format(CultureInfo.InvariantCulture, Localizer.I.GetString("ui", "openonstage"),
                    profile.stageNumber.ToString(CultureInfo.InvariantCulture));
                break;
        }
    }

    public string GetName() => Localizer.I.GetString("ui", myProfile?.LocalizationStr ?? "");

    public SkinFlags GetSkinFlag() => myProfile?.skins ?? SkinFlags.None;

    public ItemProfileSkin? GetProfile() => myProfile;

    public int GetId() => id;

    public int[] GetAbilitys() => abilityArr;

    /// <summary>Brings the card to the middle of its strip.</summary>
    public void ScrollToItem()
    {
        if (Owner.FindAbove<ScrollRectEnsureVisible>() is { } view && Owner.Find<UiRect>() is { } rect)
            view.CenterOnItem(rect);
    }

    protected override void OnEnable() => FirstSet();

    private void ShowMoneyButton(int price)
    {
        if (btn_money is not { } button)
            return;
        button.Owner.Active = true;
        btn_moneyTxt?.Text = price.ToString(CultureInfo.InvariantCulture);
        var affordable = GameInfo.Money >= price;
        button.Interactable = affordable;
        button.Owner.Find<ButtonSetting>()?.InteractableSet(affordable);
    }

    private static string AdProgress(int watched, int needed) =>
        watched.ToString(CultureInfo.InvariantCulture) + "/" + needed.ToString(CultureInfo.InvariantCulture);
}
