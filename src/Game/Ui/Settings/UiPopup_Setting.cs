/*
 * Connects the language list and the sound and vibration toggles to the stored settings, applying
 * each change as it is made. OnOpened attaches the handlers and loads the current values into the
 * controls, and OnClosed detaches them. The locale event is followed separately, between OnEnable
 * and OnDisable, and rebuilds the language list.
 */
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Game.Ui.Settings;

/// <summary>The settings popup: language, sound and vibration, and the build it runs.</summary>
public sealed class UiPopup_Setting : UiPopup
{
    private const float ToastSeconds = 3;

    public required ToggleEvent sound;
    public required ToggleEvent haptic;
    public required Dropdown language;
    public Label? version;

    public override void OnConfirm() { }

    public void OnYoutube() => ComingSoon();

    public void OnTiktok() => ComingSoon();

    public void OnInstagram() => ComingSoon();

    /// <summary>
    /// The row number goes to ChangeLocale as it is, so the order in which languagechanged lists
    /// the languages must match the locale ids.
    /// </summary>
    public void languageselected(int index) => Localizer.I.ChangeLocale(index, null);

    public void soundchanged(bool b) => GlobalSetting.I?.Sound = b;

    public void hapticchanged(bool b)
    {
        GlobalSetting.I?.Haptic = b;
        if (b)
            zqUtil.Vibrate(VibrateLevel.Heavy);
    }

    /// <summary>Fills the language list afresh in the current language and shows the chosen one.</summary>
    public void languagechanged()
    {
        language.Options.Clear();
        // Each language is listed by its own name, so that a player lost in a foreign one finds theirs.
        foreach (var mode in Enum.GetValues<Languagemode>().Where(mode => mode != Languagemode.NONE).Order())
            language.Options.Add(Localizer.GetLanguageTableName((int)mode));
        // Set quietly because a raised ValueChanged would lead through languageselected to another
        // ChangeLocale.
        language.SetQuietly(Localizer.I.LocaleCurID);
    }

    protected override void OnOpened(object?[]? args)
    {
        language.ValueChanged += languageselected;
        sound.ontogglechanged += soundchanged;
        haptic.ontogglechanged += hapticchanged;

        var settings = GlobalSetting.I;
        // Without a GlobalSetting both toggles start on.
        sound.ison = settings?.sound ?? true;
        sound.updatetoggle();
        haptic.ison = settings?.Haptic ?? true;
        haptic.updatetoggle();

        // Without a GlobalSetting the three parts format as empty text, leaving only the "v" and
        // the dashes.
        version?.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "v{0} - {1} - {2}",
            settings?.BuildVersion,
            settings?.Buildtype,
            settings?.PlatformType);
        languagechanged();
    }

    protected override void OnClosed()
    {
        language.ValueChanged -= languageselected;
        // Clears the toggles' listeners wholesale, not by handler. Left attached, they would run
        // twice per change once OnOpened adds them again.
        sound.RemoveAllListeners();
        haptic.RemoveAllListeners();
    }

    protected override void OnEnable() => Engine.Strings.LocaleChanged += OnLocaleChanged;

    protected override void OnDisable() => Engine.Strings.LocaleChanged -= OnLocaleChanged;

    private static void ComingSoon() => GlobalUi.I.OpenToast(Localizer.I.GetString("ui", "comingsoon"), ToastSeconds);

    private void OnLocaleChanged(Host.Localization.Locale locale) => languagechanged();
}
