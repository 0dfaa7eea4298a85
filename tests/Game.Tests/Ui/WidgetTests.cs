/*
 * Checks small interface parts one by one, without loading a store: the animated counter, the
 * switch, the gauge, stored flags and the direction arrow. Each test attaches the part to bare
 * scene objects with just the fields it needs. Counter and switch work over time, so their tests
 * step the clock to just before and just after the expected moment.
 */
using SunnyPlatter.Game.Ui.Markers;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Game.Tests.Ui;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_counter_counts_to_a_rise_and_shows_the_change_for_a_while()
    {
        var (counter, number, badge) = Counter();
        // Gives the counter its starting value and lets that settle, so that the next change is
        // measured from 1,000.
        counter.Set(1_000);
        game.Seconds(1.1f);

        counter.To(1_500);
        game.Seconds(0.5f);
        Assert.Equal("+500", badge.Text);
        Assert.True(badge.Owner.Active);

        game.Seconds(0.6f);
        // Reached 1.1 s after the change; the badge outlasts the number and is gone by 3.7 s.
        Assert.Equal(1_500.ToStringKilo(), number.Text);
        game.Seconds(2.6f);
        Assert.False(badge.Owner.Active);
    }

    // A German reader takes 9,950 for nine and a bit, so the change and the count group digits as the counter's own
    // short form writes its decimals.
    [Theory]
    [InlineData("en", "+9,950", "12.45")]
    [InlineData("de", "+9.950", "12,45")]
    [InlineData("fr", "+9\u00A0950", "12,45")]
    public void A_counter_writes_its_numbers_as_the_language_does(string code, string change, string shortForm)
    {
        game.Engine.Strings.Selected = game.Engine.Strings.Locales.First(locale => locale.Code == code);
        var (counter, number, badge) = Counter();
        counter.Set(2_500);
        game.Seconds(1.1f);

        // The change is 12,450 - 2,500 = 9,950, large enough to need a group separator.
        counter.To(12_450);
        game.Seconds(0.3f);
        Assert.Equal(change, badge.Text);
        game.Seconds(0.8f);
        // Only the digits are compared, because a unit follows them in the short form.
        Assert.StartsWith(shortForm, number.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_drop_shows_its_own_minus_sign()
    {
        var (counter, _, badge) = Counter();
        counter.Set(500);
        // Called without waiting: the change is taken from the value that was set, 200 - 500 =
        // -300, not from the number on screen.
        counter.To(200);
        game.Seconds(0.3f);
        Assert.Equal("-300", badge.Text);
    }

    [Fact]
    public void A_switch_reports_its_state_once_its_motion_has_settled()
    {
        var owner = game.Add("Switch");
        var knob = owner.Add(new SceneObject("Knob")).Attach(new UiRect());
        knob.AnchoredPosition = new Vector2(50, 0);
        var toggle = owner.Attach(new ToggleEvent { rectBg = owner.Attach(new UiRect()), rectHandle = knob });
        var heard = new List<bool>();
        toggle.ontogglechanged += heard.Add;

        toggle.Toggle();
        // No report at 0.3 s and exactly one by 0.45 s, so listeners hear the final state and not
        // the press.
        game.Seconds(0.3f);
        Assert.Empty(heard);
        game.Seconds(0.15f);
        Assert.Equal([true], heard);
        // The knob ends mirrored about the middle, from 50 to -50.
        Assert.Equal(-50, knob.AnchoredPosition.X, 3);
    }

    /// <summary>
    /// Values outside the range are held to it: 3 of 2 is full and -1 of 2 is empty. A maximum of
    /// zero must not break the division: anything above zero counts as full and zero as empty.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 1)]
    [InlineData(-1, 2, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 0, 0)]
    public void A_gauge_fills_between_empty_and_full(float cur, float max, float fill)
    {
        var gauge = game.Add("Gauge").Attach(new Image());
        gauge.Owner.Attach(new UiSlider { gauge = gauge }).SetValue(cur, max, wholeNumbers: true);
        Assert.Equal(fill, gauge.FillAmount);
    }

    /// <summary>
    /// Stored as an integer, where only 0 and 1 have a meaning; another number reads back as null,
    /// neither yes nor no.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, null)]
    public void A_stored_yes_or_no_reads_back(int stored, bool? read)
    {
        game.Engine.Preferences.SetInt("Flag", stored);
        Assert.Equal(read, PlayerPrefsExtension.GetBool("Flag"));
    }

    /// <summary>
    /// Half a screen to the right moves the arrow to x = 0.6 and half to the left to x = 0.4, while
    /// a target straight along y keeps it at x = 0.5.
    /// </summary>
    [Theory]
    [InlineData(90, 0.5f, 0, 0.6f, 0.6f)]
    [InlineData(-90, -0.5f, 0, 0.4f, 0.5f)]
    [InlineData(0, 0, 0.5f, 0.5f, 0.65f)]
    public void The_direction_arrow_keeps_to_the_side_that_faces_its_target(float f, float dx, float dy, float x, float y)
    {
        var owner = game.Add("Indicator");
        var arrow = owner.Attach(new Indicator
        {
            myArrow = owner,
            arrowImage = owner.Attach(new Image()),
            transform_pink = owner.Attach(new UiRect()),
            angleRU = 45,
        });

        Assert.Equal(new Vector2(x, y), arrow.Place(f, new Vector2(dx, dy)));
    }

    /// <summary>
    /// Builds a counter with separate labels for the number and the change, and hands back all
    /// three so that a test can read what the player would see.
    /// </summary>
    private (UiIntAnimate Counter, Label Number, Label Badge) Counter()
    {
        var root = game.Add("Counter");
        var number = root.Add(new SceneObject("Number")).Attach(new Label());
        var badge = root.Add(new SceneObject("Badge")).Attach(new Label());
        return (root.Attach(new UiIntAnimate { tmvalue = number, tmvalueAdded = badge }), number, badge);
    }
}
