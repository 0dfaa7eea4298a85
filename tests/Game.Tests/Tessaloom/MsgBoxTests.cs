/*
 * Opens message boxes, answers them and checks when the callbacks run relative to the closing of
 * the panel. With a box image, yes waits for the closing animation while no runs at once; without
 * one, the panel hides immediately. MessageBox builds the panel, labels and optional image for
 * each test.
 */
namespace SunnyPlatter.Game.Tests.Tessaloom;

public sealed class MsgBoxTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Yes_runs_its_callback_once_when_the_box_has_popped_shut()
    {
        var (box, message) = MessageBox(withBox: true);
        var (yes, no) = (0, 0);
        box.Show("Title", "Leave the store?", () => yes++, () => no++);
        Assert.True(box.panel.Active);
        Assert.Equal("Leave the store?", message.Text);
        Assert.Equal("Title", box.textTitle!.Text);

        box.OnYes();
        // No frame has run since the answer, so the closing animation has not finished and the
        // callback must still be waiting.
        Assert.Equal(0, yes);
        game.Seconds(0.3f);

        Assert.Equal((1, 0), (yes, no));
        Assert.False(box.panel.Active);
        Assert.Null(box.onYes);
        // Closing shrinks the box, so its scale has to be put back or it would stay small the next
        // time it is shown.
        Assert.Equal(Vector3.One, box.box!.Owner.LocalScale);
    }

    [Fact]
    public void Without_a_box_the_panel_hides_at_once_and_yes_still_runs()
    {
        var (box, _) = MessageBox(withBox: false);
        var yes = 0;
        box.Show("Sure?", () => yes++, null);

        box.OnYes();
        // The second answer finds the callback already cleared, so yes stays at 1.
        box.OnYes();

        Assert.Equal(1, yes);
        Assert.False(box.panel.Active);
    }

    [Fact]
    public void No_runs_before_the_box_closes_and_the_labels_change_only_when_given()
    {
        var (box, message) = MessageBox(withBox: true);
        var no = 0;
        box.Show("Buy it?", 40, "Buy", "", null, () => no++);
        // The empty text for the no button leaves its label at "No", while "Buy" replaces the
        // other.
        Assert.Equal((40, "Buy", "No"), (message.FontSize, box.textYes!.Text, box.textNo!.Text));

        box.OnNo();

        // Checked before any frame runs, so the callback must have been called within OnNo itself,
        // with the panel still open.
        Assert.Equal(1, no);
        Assert.Null(box.onNo);
        Assert.True(box.panel.Active);
        game.Seconds(0.3f);
        Assert.False(box.panel.Active);
    }

    private (MsgBox Box, Label Message) MessageBox(bool withBox)
    {
        var root = game.Add("MsgBox");
        var panel = root.Add("Panel");
        // Hidden from the start, so that an active panel after Show is the work of Show.
        panel.Active = false;
        var frame = panel.Add("Box");
        var message = frame.Attach(new Label());
        var box = root.Attach(new MsgBox
        {
            panel = panel,
            text = message,
            textTitle = frame.Add("Title").Attach(new Label()),
            box = withBox ? frame.Attach(new Image()) : null,
            textYes = frame.Add("Yes").Attach(new Label { Text = "Yes" }),
            textNo = frame.Add("No").Attach(new Label { Text = "No" }),
        });
        return (box, message);
    }
}
