/*
 * Checks the picture settings and the local services around the game: DynamicResolution reacting
 * to frame rate, GrayScale acting on its camera, scores on the local leaderboard and the names of
 * store events. Frames feeds the engine steps of a chosen length to imitate a fast or slow
 * machine, and Draw runs a drawing pass, which the greyscale effect needs before it reaches the
 * camera. Results are read from the display, the camera, the log lines or the score folder.
 */
using SunnyPlatter.Host.Services;

namespace SunnyPlatter.Game.Tests.Tessaloom;

public sealed class PictureTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_slow_machine_draws_the_world_at_half_size_once_and_a_middling_one_changes_nothing_more()
    {
        var watch = game.Add("Resolution").Attach(new DynamicResolution());
        // The watcher moves itself to the lasting scene, so it outlives a change of scene.
        Assert.Same(game.Engine.Scenes.Lasting, watch.Owner.Scene);

        Frames(301, framesPerSecond: 25);
        Assert.Equal(0.5f, game.Engine.Display.WorldScale);
        Assert.True(DynamicResolution.m_bDownScaled);
        Assert.Contains("Dynamic Resolution - w:640, h:400", game.Infos);

        // Even a far slower rate must not halve the size again, nor a better one restore it: the
        // scale, the counter and the single log line all stay as they were.
        Frames(151 * 3, framesPerSecond: 10);
        Frames(151, framesPerSecond: 45);
        Assert.Equal(0.5f, game.Engine.Display.WorldScale);
        Assert.Equal(1, watch.m_Downscale);
        Assert.Single(game.Infos, line => line.StartsWith("Dynamic Resolution - w:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fast_machine_keeps_the_full_size_and_empty_frames_are_not_counted()
    {
        var watch = game.Add("Resolution").Attach(new DynamicResolution());
        game.Engine.Frame(0);
        // A frame of no length has no rate to measure, so it must leave the sequence untouched.
        Assert.Equal(0, watch.m_Seq);

        Frames(301, framesPerSecond: 90);
        Assert.Equal(1, game.Engine.Display.WorldScale);
        Assert.Contains("Dynamic Resolution - good", game.Infos);
    }

    [Fact]
    public void Greyscale_takes_the_colour_out_of_the_camera_while_enabled()
    {
        var eye = game.Add("Camera");
        var camera = eye.Attach(new Camera());
        var grey = eye.Attach(new GrayScale { ScaleAmount = 3 });
        game.Frames(1);
        Draw();
        // The amount of 3 is cut to 1, the most a camera can be greyed; 0.4 below passes
        // unchanged.
        Assert.Equal(1, camera.Greyness);

        grey.ScaleAmount = 0.4f;
        Draw();
        Assert.Equal(0.4f, camera.Greyness);
        Assert.Equal(0.4f, grey.CustomMaterial![GrayScale.AmountParameter]);

        grey.Enabled = false;
        // Read without another Draw, so switching off must itself reset the camera and drop the
        // material.
        Assert.Equal(0, camera.Greyness);
        Assert.Null(grey.CustomMaterial);
    }

    [Fact]
    public void Greyscale_switches_itself_off_where_the_renderer_has_no_such_effect()
    {
        // The supported effects are emptied before the first frame, so GrayScale finds none when
        // it starts.
        game.Engine.Display.SetSupported([]);
        var eye = game.Add("Camera");
        var camera = eye.Attach(new Camera());
        var grey = eye.Attach(new GrayScale());
        game.Frames(1);
        Draw();

        Assert.False(grey.Enabled);
        Assert.Equal(0, camera.Greyness);
    }

    [Fact]
    public void Scores_go_to_the_local_board_highest_first_and_stay_in_the_folder()
    {
        var signedIn = false;
        GameCenter.GameCenterLogin(success => signedIn = success);
        Assert.True(signedIn);

        GameCenter.ReportScore(40);
        GameCenter.ReportScore(120);
        GameCenter.ShowLeaderboard();

        Assert.Contains("Leaderboard SCORE: 120, 40", game.Infos);
        // A new board over the same folder has nothing in memory, so the scores it returns must
        // have been read from disk.
        Assert.Equal([120, 40], new LocalLeaderboard(() => game.Folder).Scores(GameCenter.ScoreBoard));
    }

    [Fact]
    public void A_score_is_reported_only_after_signing_in()
    {
        var board = new LocalLeaderboard(() => game.Folder);
        // Starts as true, so the false below can only come from the callback reporting a refusal.
        var taken = true;
        board.ReportScore("SCORE", 5, result => taken = result);

        Assert.False(taken);
        Assert.Empty(board.Scores("SCORE"));
    }

    [Theory]
    [InlineData(7, "STAGE_007_BEGIN", "STAGE_007_COMPLETE", "STAGE_007_FAIL")]
    [InlineData(123, "STAGE_123_BEGIN", "STAGE_123_COMPLETE", "STAGE_123_FAIL")]
    public void Store_events_are_named_with_three_digits(int stage, string begin, string complete, string fail)
    {
        Assert.Equal((begin, complete, fail), (StageLog.LogEventStageBegin(stage), StageLog.LogEventStageComplete(stage), StageLog.LogEventStageFail(stage)));
        // Assert.Single returns the one parameter it finds, so this checks both that there is just
        // one and what its key is.
        Assert.Equal(StageLog.DescriptionParameter, Assert.Single(StageLog.LogEvent(begin)).Key);
    }

    private void Frames(int count, float framesPerSecond)
    {
        // The engine takes the length of a frame in seconds, so 25 frames per second become steps
        // of 0.04.
        for (var i = 0; i < count; i++)
            game.Engine.Frame(1 / framesPerSecond);
    }

    private void Draw() => game.Engine.Draw(_ => { });
}
