/*
 * Checks the settings popup as it opens, as its switches and language list write to GlobalSetting,
 * and as its channel buttons answer with toasts. The switches report only after their motion has
 * settled, so the tests wait about half a second before reading a result. The constructor loads
 * the settings before the hub scene, whose popups read them.
 */
using SunnyPlatter.Content.Screens;

namespace SunnyPlatter.Game.Tests.Ui;

public sealed class SettingsPopupTests : IDisposable
{
    private readonly TestGame game = new(scenes: new() { ["Hub"] = () => [PopupHub.Build()] });

    public SettingsPopupTests()
    {
        GlobalSetting.I!.Load(null);
        game.Engine.Scenes.Load("Hub");
        game.Frames(2);
    }

    public void Dispose() => game.Dispose();

    private static UiPopup_Setting Popup => GlobalUi.I.popups.OfType<UiPopup_Setting>().Single();

    [Fact]
    public void Opening_with_vibration_on_gives_one_heavy_vibration_once_the_switches_settle()
    {
        // Set before opening, because the popup takes its switches from the settings as they are
        // at that moment.
        GlobalSetting.I!.Haptic = true;
        GlobalUi.I.OpenPopupSetting();
        game.Seconds(0.3f);
        // At 0.3 s the switches are still moving. The single vibration must come between here and
        // 0.5 s, not once per switch.
        Assert.Equal(0, game.Vibration.Count);

        game.Seconds(0.2f);
        Assert.Equal(1, game.Vibration.Count);
        Assert.True(Popup._isopened);
    }

    [Fact]
    public void The_switches_write_the_settings_and_a_closed_popup_hears_them_no_more()
    {
        GlobalUi.I.OpenPopupSetting();
        game.Seconds(0.5f);
        // Sound starts switched on, so one toggle turns it off.
        Popup.sound.Toggle();
        game.Seconds(0.5f);
        Assert.False(GlobalSetting.I!.Sound);

        Popup.Close();
        // This would turn sound back on if the closed popup were still listening, so a value that
        // stays false proves that it is not.
        Popup.sound.Toggle();
        game.Seconds(0.5f);
        Assert.False(GlobalSetting.I.Sound);
    }

    [Fact]
    public void The_language_list_names_every_language_and_choosing_one_switches_to_it()
    {
        GlobalUi.I.OpenPopupSetting();
        game.Frames(2);
        Assert.Equal(9, Popup.language.Options.Count);
        Assert.Equal((int)Languagemode.ENGLISH, Popup.language.Value);

        // Setting the value counts as the player's choice and switches the language at once, with
        // no frame in between.
        Popup.language.Value = (int)Languagemode.GERMAN;

        Assert.Equal(Languagemode.GERMAN, GlobalSetting.I!.language);
        Assert.Equal((int)Languagemode.GERMAN, Popup.language.Value);
    }

    [Fact]
    public void Each_channel_button_says_it_is_coming_soon()
    {
        GlobalUi.I.OpenPopupSetting();
        game.Seconds(0.5f);

        foreach (var channel in new[] { "Video", "Music", "Camera" })
            Popup.Owner.Tree().Where(node => node.Name == channel).Select(node => node.Find<Button>()).OfType<Button>().Single().Click();
        game.Seconds(0.5f);

        var toasts = GlobalUi.I.popups.OfType<UiPopup_Toast>().Single().Owner.Tree().Select(node => node.Find<UiToastMessage>()).OfType<UiToastMessage>();
        // Compares the whole sequence, so a missing toast or an extra one fails as well as a wrong
        // text.
        Assert.Equal(Enumerable.Repeat(Localizer.I.GetString("ui", "comingsoon"), 3), toasts.Select(toast => toast.Value));
    }
}
