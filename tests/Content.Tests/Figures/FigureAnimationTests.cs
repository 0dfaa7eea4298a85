/*
 * Sets an animator's flags by name, runs frames and reads CurrentState. One test covers flags that
 * hold a state, alone and combined; the other covers a trigger whose state outlasts a change of
 * flags. Flags and states have separate names: the flag Run gives the state Walk, and FastRun
 * gives Run.
 */
using SunnyPlatter.Content.Figures;
using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Content.Tests.Figures;

public sealed class FigureAnimationTests
{
    [Theory]
    [InlineData("", "Idle")]
    [InlineData("Run", "Walk")]
    [InlineData("FastRun", "Run")]
    [InlineData("PickUp", "CarryIdle")]
    [InlineData("PickUp Run", "CarryWalk")]
    [InlineData("Cart FastRun", "CarryRun")]
    [InlineData("Sit", "Sit")]
    [InlineData("Sit Eat", "Eat")]
    [InlineData("Run Angry", "Walk")]
    [InlineData("Angry", "Angry")]
    [InlineData("Call Angry", "Call")]
    [InlineData("Doze", "Doze")]
    [InlineData("Cheer", "Cheer")]
    [InlineData("Dance", "Dance")]
    [InlineData("Pick", "Pick")]
    public void The_game_s_flags_choose_the_figure_s_state(string flags, string state)
    {
        using var stage = new Stage();
        var animator = stage.Add(Cast.Customer(1, Palette.Teal)).Get<Animator>();

        // The flags are all set before the first frame, so the order in which they are listed is
        // not played out as separate states.
        foreach (var flag in flags.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            animator.SetBool(flag, true);
        stage.Frames(30);

        Assert.Equal(state, animator.CurrentState);
    }

    [Fact]
    public void A_gesture_plays_through_and_gives_way_to_the_flags_again()
    {
        using var stage = new Stage();
        var animator = stage.Add(Cast.Staff(Palette.Sun)).Get<Animator>();
        animator.SetBool("Sit", true);
        stage.Frames(10);

        animator.SetTrigger("Packing");
        // The flags change while the gesture runs. After 20 frames Packing must still hold; after
        // 80 the figure must be in Walk, not back in its seat.
        animator.SetBool("Sit", false);
        animator.SetBool("Run", true);
        stage.Frames(20);
        Assert.Equal("Packing", animator.CurrentState);

        stage.Frames(60);
        Assert.Equal("Walk", animator.CurrentState);
    }
}
