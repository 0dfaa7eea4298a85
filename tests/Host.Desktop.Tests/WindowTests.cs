/*
 * Checks that window events in SDL's queue reach the game: minimising holds the engine's frame
 * count still, restoring lets it run on, and a close request sets IsCloseRequested. Push only
 * queues an event, so Frames or TakeEvents must run afterwards for the game to read it.
 */
using SDL;

namespace SunnyPlatter.Host.Desktop.Tests;

public sealed unsafe class WindowTests
{
    [Fact]
    public void Minimising_pauses_the_game_and_restoring_resumes_it()
    {
        using var game = new HiddenGame(TestScene.Content());
        game.Frames(2);
        var before = game.Game.Engine.Clock.FrameCount;

        Push(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        game.Frames(3);
        Assert.True(game.Game.IsMinimised);
        Assert.True(game.Game.Engine.IsPaused);
        Assert.Equal(before, game.Game.Engine.Clock.FrameCount);

        Push(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        game.Frames(3);
        Assert.False(game.Game.Engine.IsPaused);
        Assert.True(game.Game.Engine.Clock.FrameCount > before);
    }

    [Fact]
    public void Closing_the_window_is_a_request_to_end()
    {
        using var game = new HiddenGame(TestScene.Content());
        Push(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED);

        game.Game.TakeEvents();

        Assert.True(game.Game.IsCloseRequested);
    }

    private static void Push(SDL_EventType type)
    {
        var sdl = new SDL_Event();
        // SDL_Event is a union whose members begin with the type, so this sets the type of the
        // whole event.
        sdl.window.type = type;
        SDL3.SDL_PushEvent(&sdl);
    }
}
