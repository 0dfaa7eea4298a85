namespace SunnyPlatter.Game.Tests.Ui;

/// <summary>What the game is telling the player in passing.</summary>
public static class ToastTexts
{
    /// <summary>The texts of the toasts that are up now.</summary>
    public static List<string> ToastsShowing(this TestGame game) =>
        [.. game.Engine.Scenes.Objects.Select(thing => thing.Find<UiToastMessage>()).OfType<UiToastMessage>()
            .Where(toast => toast.IsRunning).Select(toast => toast.message.Text)];
}
