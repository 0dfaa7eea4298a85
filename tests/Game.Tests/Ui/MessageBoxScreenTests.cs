/*
 * Opens the message box in a scene holding only the popup hub and answers it with real pointer
 * input. Tap finds the button by node name and posts a press and a release at its centre.
 */
using SunnyPlatter.Content.Screens;

namespace SunnyPlatter.Game.Tests.Ui;

public sealed class MessageBoxScreenTests : IDisposable
{
    private readonly TestGame game = new(scenes: new() { ["Hub"] = () => [PopupHub.Build()] });

    public MessageBoxScreenTests()
    {
        game.Engine.Scenes.Load("Hub");
        game.Frames(2);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Yes", 1, 0)]
    [InlineData("No", 0, 1)]
    public void A_press_on_an_answer_runs_its_callback_once_and_closes_the_box(string answer, int yeses, int noes)
    {
        var (yes, no) = (0, 0);
        var box = MsgBox.Instance!;
        box.Show("Close the store for today?", () => yes++, () => no++);
        game.Seconds(0.3f);
        Assert.Equal("Yes", box.textYes!.Text);

        Tap(answer);
        // The second tap comes before the closing wait, so a quick double press must still run the
        // callback once.
        Tap(answer);
        game.Seconds(0.3f);

        Assert.Equal((yeses, noes), (yes, no));
        Assert.False(box.panel.Active);
    }

    private void Tap(string button)
    {
        var target = MsgBox.Instance!.panel.Tree().FirstOrDefault(node => node.Name == button && node.Find<Button>() is not null);
        // A button that is already gone makes the tap do nothing, which the repeated tap relies
        // on.
        if (target?.Find<UiRect>() is not { } rect)
            return;
        var point = rect.LocalToScreen((rect.Min + rect.Max) / 2);
        game.Engine.Input.Post(InputEvent.PointerDown(point));
        // Frames between press and release let the engine handle them as separate events.
        game.Frames(2);
        game.Engine.Input.Post(InputEvent.PointerUp(point));
        game.Frames(1);
    }
}
