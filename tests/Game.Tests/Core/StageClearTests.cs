namespace SunnyPlatter.Game.Tests.Core;

public sealed class StageClearTests
{
    [Fact]
    public void Clearing_a_store_says_so_once()
    {
        using var game = TestGame.Whole();
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        var text = Localizer.I.GetString("game", "stageclear");

        GlobalEvent.I!.StageClear("Store1");
        game.Frames(2);
        Assert.Equal([text], Toasts(game));

        game.Seconds(5);
        GlobalEvent.I.StageClear("Store1");
        game.Frames(2);
        Assert.Empty(Toasts(game));
    }

    private static List<string> Toasts(TestGame game) =>
        [.. game.Engine.Scenes.Objects.Select(thing => thing.Find<UiToastMessage>()).OfType<UiToastMessage>().Where(toast => toast.IsRunning).Select(toast => toast.message.Text)];
}
