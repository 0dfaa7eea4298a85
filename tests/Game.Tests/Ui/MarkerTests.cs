/*
 * Checks the HUD's world arrow, resolve bar and order displays on a fresh HudFixture per test
 * case, driving them through the static Hud.
 */
namespace SunnyPlatter.Game.Tests.Ui;

public sealed class MarkerTests : IDisposable
{
    private readonly HudFixture hud = new();

    public void Dispose() => hud.Dispose();

    [Fact]
    public void A_world_arrow_is_made_once_and_hangs_over_its_target()
    {
        // Hiding an arrow before one has been made must not throw.
        HudFixture.Hud.OffArrowUI(2);
        var sign = hud.Game.Add("Sign");
        sign.Position = new Vector3(3, 0, 4);

        HudFixture.Hud.OnArrowUI(sign, Vector3.UnitY, 1);
        var arrow = HudFixture.Hud.arrowObject!;
        HudFixture.Hud.OffArrowUI(1);
        Assert.False(arrow.Active);

        HudFixture.Hud.OnArrowUI(sign, Vector3.UnitY, 1);
        Assert.Same(arrow, HudFixture.Hud.arrowObject);
        Assert.True(arrow.Active);
        // The sign's (3, 0, 4) plus the offset of one unit up gives (3, 1, 4).
        Assert.Equal(new Vector3(3, 1, 4), arrow.Get<Canvas>().WorldPoint);
        Assert.Null(HudFixture.Hud.arrowObject_red);
    }

    /// <summary>
    /// The two stays bracket the bar's run: 2.0 seconds is too short, 3.1 is enough.
    /// </summary>
    [Theory]
    [InlineData(2.0f, false)]
    [InlineData(3.1f, true)]
    public void Staying_beside_a_caller_settles_it_after_the_bar_has_run(float stayedSeconds, bool settled)
    {
        var resolved = 0;
        HudFixture.Hud.eventResolved += () => resolved++;
        HudFixture.Hud.OnResolveUI();
        hud.Game.Seconds(stayedSeconds);
        HudFixture.Hud.OffResolveUI();
        // Running on past the bar's full length shows that a stopped bar does not settle late.
        hud.Game.Seconds(2);

        Assert.Equal(settled ? 1 : 0, resolved);
        Assert.False(HudFixture.Hud.ResolveUI!.Active);
    }

    [Fact]
    public void Order_displays_answer_only_for_special_customers()
    {
        HudFixture.Hud.OffOrderUI(CustomerType.Normal);
        HudFixture.Hud.UpdateOrderUI_Count(CustomerType.Utuber, 3);
        // Updating a count must not create the display.
        Assert.Null(HudFixture.Hud.OrderUI_U);
    }
}
