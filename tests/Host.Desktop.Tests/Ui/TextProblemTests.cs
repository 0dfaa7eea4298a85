/*
 * Checks that a painted scene reports the labels whose text overflows or lacks a glyph, and that
 * taking the reports empties the list. Labels builds the scene with three labels, of which one
 * fits; HiddenGame paints it, and TakeTextProblems is read twice. The first reading must name the
 * two bad labels by path, and the second must find nothing.
 */
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Host.Desktop.Tests.Ui;

public sealed class TextProblemTests
{
    // A character no font has: a private-use one of a plane that none fills.
    private const string Unassigned = "\U000E0FFF";

    [Fact]
    public void A_painted_label_that_does_not_fit_or_shows_a_box_is_named_once_and_one_that_fits_is_not()
    {
        using var game = new HiddenGame(TestScene.Content(Labels), 640, 400);
        // Running two frames shows that a problem met again on the next frame is not listed again.
        game.Frames(2);

        var problems = game.Game.TakeTextProblems();

        Assert.Equal(2, problems.Count);
        Assert.Contains(problems, problem => problem.StartsWith("Texts/Boxed: no glyph for", StringComparison.Ordinal));
        Assert.Contains(problems, problem => problem.StartsWith("Texts/TooLong: ", StringComparison.Ordinal) && problem.Contains("does not fit", StringComparison.Ordinal));
        Assert.Empty(game.Game.TakeTextProblems());
    }

    private static IEnumerable<SceneObject> Labels()
    {
        foreach (var node in TestScene.Build())
            yield return node;
        var canvas = Kit.Screen("Texts");
        Kit.Text(canvas.Owner, "Fits", "Settings", new Vector2(600, 120), 56).At(new Vector2(0.5f, 1), new Vector2(0, -200));
        Kit.Text(canvas.Owner, "TooLong", string.Join(' ', Enumerable.Repeat("Cooking speed", 40)), new Vector2(300, 80), 56)
            .At(new Vector2(0.5f), Vector2.Zero);
        Kit.Text(canvas.Owner, "Boxed", "Go" + Unassigned, new Vector2(600, 120), 56).At(new Vector2(0.5f, 0), new Vector2(0, 200));
        yield return canvas.Owner;
    }
}
