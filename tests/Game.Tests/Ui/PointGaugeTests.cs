/*
 * Checks the text, fill and visibility of the point gauge against a four-level table. The tests
 * write points or the tutorial step straight into the player's data and call SetPointInit, which
 * makes the gauge read them afresh; SetPoint and Open then start the timed changes.
 */
using SunnyPlatter.Content.Screens.Hud;

namespace SunnyPlatter.Game.Tests.Ui;

public sealed class PointGaugeTests : IDisposable
{
    // The top level ends at 120 points.
    private const string Levels = "LEVEL,MIN,MAX\n1,0,29\n2,30,59\n3,60,89\n4,90,120";

    private readonly TestGame game = new(new() { ["lvTable"] = Levels });
    private readonly GameInfo info;
    private readonly PointUI gauge;

    public PointGaugeTests()
    {
        GlobalData.I!.Load();
        // Puts the game in the first store, where the gauge's visibility depends on the tutorial
        // step.
        GlobalData.I.stagePrev = "Store1";
        gauge = PointGauge.Create(game.Add("Hud"));
        info = game.Add("store").Attach(new GameInfo());
        DataManager.Instance.Init();
        info.Init();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At 45 points the fill is 45 / 120 = 0.375, and above 120 it stops at 1. Past the top, the
    /// text still counts at the start (130 / 120) and turns to MAX only after a gain.
    /// </summary>
    [Theory]
    [InlineData(45, "45 / 120", "45 / 120")]
    [InlineData(120, "MAX", "MAX")]
    [InlineData(130, "130 / 120", "MAX")]
    public void The_gauge_reads_its_points_against_the_top_level(int points, string atStart, string afterGain)
    {
        info.MyData!.Point = points;
        gauge.SetPointInit();
        Assert.Equal(atStart, gauge.pointTxt!.Text);
        Assert.Equal(Math.Min(1, points / 120f), gauge.myFillImage!.FillAmount, 3);

        gauge.SetPoint();
        game.Seconds(1.6f);
        Assert.Equal(afterGain, gauge.pointTxt.Text);
    }

    [Fact]
    public void In_the_first_store_the_gauge_shows_only_for_a_while_until_the_tutorial_is_far_enough()
    {
        info.MyData!.TutorialNumber = 5;
        gauge.SetPointInit();
        Assert.Equal(0, gauge.canvasGroup!.Alpha);

        // Opening shows the gauge even at step 5, but only for a time: it is full after one second
        // and gone after nine.
        gauge.Open();
        game.Seconds(1);
        Assert.Equal(1, gauge.canvasGroup.Alpha);
        game.Seconds(8);
        Assert.Equal(0, gauge.canvasGroup.Alpha);

        info.MyData.TutorialNumber = PointUI.FirstStoreShownFromStep;
        gauge.SetPointInit();
        Assert.Equal(1, gauge.canvasGroup.Alpha);
    }
}
