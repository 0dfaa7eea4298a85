/*
 * Works the debug console and the log viewer as a developer would, by posting key and text events
 * to the engine's input and then reading the state of the tools. Both tests begin in the first
 * playing store, with the tools added if the build did not bring them. Input takes effect only
 * when frames run, which Type sees to.
 */
using SunnyPlatter.Content.Screens.Debug;

namespace SunnyPlatter.Game.Tests.Services;

public sealed class DebugToolTests
{
    [Fact]
    public void The_console_opens_with_its_key_and_runs_its_three_commands_typed_or_pressed()
    {
        using var game = InTheStore();
        var tools = game.Engine.Shared<DebugTools>();
        Assert.True(tools.Console!.Enabled);

        Type(game, InputEvent.KeyDown(Key.Backquote));
        Assert.True(tools.Console.IsOpen);
        // Backspace must remove one character: "game-fpz" loses its z, the typed s makes it
        // "game-fps", and Enter runs the command.
        Type(game, InputEvent.Typed("game-fpz"), InputEvent.KeyDown(Key.Backspace), InputEvent.Typed("s"), InputEvent.KeyDown(Key.Enter));
        Assert.True(tools.FrameCounter!.Enabled);

        Type(game, InputEvent.Typed("game-debug"), InputEvent.KeyDown(Key.Enter));
        Assert.True(tools.LogViewer!.IsOpen);

        // The third command is pressed instead of typed. Its button carries the command's name,
        // and its effect shows in the list of cleared stores.
        game.Engine.Scenes.Objects.First(thing => thing.Name == "game-stageclear").Get<Button>().Click();
        Assert.Contains("Store1", GlobalData.I!.stageProfilesCleared);

        // The key that opened the console also closes it.
        Type(game, InputEvent.KeyDown(Key.Backquote));
        Assert.False(tools.Console.IsOpen);
    }

    [Fact]
    public void The_log_viewer_shows_the_latest_lines()
    {
        using var game = InTheStore();
        ConsoleSettings.ToggleIngameDebug(true);

        Log.Warning("the fryer is too hot");
        game.Frames(2);

        var lines = game.Engine.Scenes.Objects.Where(thing => thing.Name.StartsWith("Line", StringComparison.Ordinal)).Select(thing => thing.Get<Label>().Text);
        Assert.Contains("the fryer is too hot", lines);
        // The warning was the test's own, so it is taken off the game's list before the game is
        // disposed.
        game.Warnings.Clear();
    }

    // A development build has the tools from its start; a release build has none, so the test puts them there.
    private static TestGame InTheStore()
    {
        var game = TestGame.Whole();
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        if (game.Engine.Shared<DebugTools>().Console is null)
        {
            game.Engine.Scenes.Active.Add(DebugOverlays.Build());
            ConsoleSettings.EnableConsole(true);
        }

        return game;
    }

    /// <summary>
    /// Posts the events in the given order and then runs two frames, so a caller can check the
    /// result as soon as this returns.
    /// </summary>
    private static void Type(TestGame game, params InputEvent[] inputs)
    {
        foreach (var input in inputs)
            game.Engine.Input.Post(input);
        game.Frames(2);
    }
}
