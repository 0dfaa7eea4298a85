namespace SunnyPlatter.Game.Ui.Popups;

/// <summary>
/// The hub of the popups that live for the whole game. Any code opens them here by their kind; Escape asks whether to
/// quit, or closes the advertisement card when one shows.
/// </summary>
public sealed class GlobalUi : BehaviourSingleton<GlobalUi>
{
    /// <summary>Shown only in a development build.</summary>
    public SceneObject? dev;

    /// <summary>The popups, in the order they are looked up.</summary>
    public List<UiPopup> popups = [];

    protected override bool IsDontdestroy => true;

    public void OpenPopup(string title, string text, Action? ok) => Find<UiPopup_Common>()?.Open([title, text], ok);

    public void OpenToast(string text, float seconds) => Find<UiPopup_Toast>()?.Open([text, seconds], null);

    public void OpenPopupSetting() => Find<UiPopup_Setting>()?.Open();

    public void OpenPopupShop() => Find<UiPopup_Shop>()?.Open();

    public void OpenPopupCurrency() => Find<UiPopup_Currency>()?.Open();

    public void ClosePopupCurrency() => Find<UiPopup_Currency>()?.Close();

    protected override void OnInitialized()
    {
        if (dev is not null)
            dev.Active = GlobalSetting.I?.buildtype == BuildType.dev;
    }

    protected override void OnFrame()
    {
        if (!Engine.Input.WasPressed(Key.Escape))
            return;

        // A house card covers everything, the question included: Escape closes the card, as its close button does.
        if (Engine.Scenes.Find<AdCard>() is { Showing: not null } card)
            card.Close();
        else
            OpenPopup(Localizer.I.GetString("ui", "notice"), Localizer.I.GetString("ui", "exitgame"), Engine.RequestQuit);
    }

    private T? Find<T>() where T : UiPopup
    {
        foreach (var popup in popups)
        {
            if (popup is T match)
                return match;
        }

        return null;
    }
}
