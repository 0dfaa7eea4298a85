/*
 * Changes the language through Localizer.ChangeLocale in a running game and checks the labels, the
 * selected locale and the stored setting. One test follows a change to German through a restart,
 * the other a language that cannot be drawn, which must end in English with a toast.
 */
using SunnyPlatter.Game.Tests.Store;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Game.Tests.Core;

public sealed class LanguageTests
{
    private const int German = (int)Languagemode.GERMAN;
    private const int Japanese = (int)Languagemode.JAPANESE;
    private const int ServedStep = 14;

    [Fact]
    public void A_new_language_shows_on_every_label_at_once_and_holds_after_a_restart()
    {
        using var game = StoreGame.InStore(ServedStep);
        // Keyed by the label object, because its text is replaced in place and the old one would
        // be lost.
        var english = Labels(game).ToDictionary(label => label, label => label.label.Text);

        Localizer.I.ChangeLocale(German, null);
        game.Frames(1);

        Assert.NotEmpty(english);
        Assert.All(Labels(game), label => Assert.Equal(Localizer.I.GetString(label.table, label.key), label.label.Text));
        // Without this the check above would also pass if no text had changed.
        Assert.Contains(english, pair => pair.Value != pair.Key.label.Text);

        // Gives the setting time to be written before the restart.
        game.Seconds(1);
        game.RestartIntoPlay();
        Assert.Equal("de", game.Engine.Strings.Selected.Code);
        Assert.Equal(Languagemode.GERMAN, GlobalSetting.I!.language);
    }

    [Fact]
    public void A_language_no_font_of_the_system_draws_falls_back_to_english_and_says_so()
    {
        using var game = TestGame.Whole();
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        const int FirstHangulOrHan = 0x1100;
        // Stands in for the system's fonts: Japanese characters lie above the limit, while German
        // letters such as ä (0xE4) lie below it and can still be drawn.
        game.Engine.Strings.CanDraw = text => text.All(character => character < FirstHangulOrHan);

        Localizer.I.ChangeLocale(Japanese, null);
        game.Frames(2);

        Assert.Equal("en", game.Engine.Strings.Selected.Code);
        Assert.Equal(Languagemode.ENGLISH, GlobalSetting.I!.language);
        var toasts = game.Engine.Scenes.Objects.Select(thing => thing.Find<UiToastMessage>()).OfType<UiToastMessage>();
        Assert.Contains(toasts, toast => toast.IsRunning && toast.message.Text.Contains("Japanese", StringComparison.Ordinal));
        game.Warnings.Clear();

        Localizer.I.ChangeLocale(German, null);
        Assert.Equal("de", game.Engine.Strings.Selected.Code);
    }

    private static List<LocalizedLabel> Labels(TestGame game) =>
        [.. game.Engine.Scenes.Objects.SelectMany(node => node.Components.OfType<LocalizedLabel>()).Where(label => label.Owner.IsActiveInScene)];
}
