/*
 * Checks the path from raw SDL events to the game's InputEvent values. Most tests hand-build an
 * SDL_Event and pass it straight to InputTranslator.TryTranslate, which needs no window. The last
 * one pushes events into SDL's own queue and lets a HiddenGame take them, so it covers the queue,
 * the translation and the engine's input together.
 */
using SDL;
using SunnyPlatter.Host.Desktop.Windowing;

namespace SunnyPlatter.Host.Desktop.Tests;

public sealed unsafe class InputTests
{
    /// <summary>
    /// SDL measures from the top left in window units, the game from the bottom left in pixels. At
    /// density 2 and height 800, (100, 50) becomes x = 100 * 2 = 200 and y = 800 - 50 * 2 = 700.
    /// </summary>
    [Theory]
    [InlineData(1f, 400, 100f, 50f, 100f, 350f)]
    [InlineData(2f, 800, 100f, 50f, 200f, 700f)]
    [InlineData(1.5f, 600, 0f, 0f, 0f, 600f)]
    public void The_pointer_is_placed_in_pixels_from_the_bottom_left(float density, int pixelHeight, float x, float y, float pixelX, float pixelY)
    {
        var press = Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDL3.SDL_BUTTON_LEFT, x, y);

        Assert.True(InputTranslator.TryTranslate(press, density, pixelHeight, out var input));
        Assert.Equal(InputEvent.PointerDown(new Vector2(pixelX, pixelY)), input);
    }

    [Fact]
    public void Only_the_left_button_is_the_pointer()
    {
        var press = Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDL3.SDL_BUTTON_RIGHT, 10, 10);

        Assert.False(InputTranslator.TryTranslate(press, 1, 100, out _));
    }

    /// <summary>
    /// Key.None in a row means that the event must be refused, not that a key event carrying None
    /// comes out. Backspace and Escape are both sent as repeats, and only Backspace may pass.
    /// </summary>
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_W, false, Key.W)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_LEFT, false, Key.Left)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_GRAVE, false, Key.Backquote)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, false, Key.Enter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_BACKSPACE, true, Key.Backspace)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_ESCAPE, true, Key.None)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_Q, false, Key.None)]
    public void Keys_are_known_by_their_place_and_repeat_only_to_rub_out(SDL_Scancode scancode, bool repeat, Key expected)
    {
        var sdl = new SDL_Event();
        sdl.key.type = SDL_EventType.SDL_EVENT_KEY_DOWN;
        sdl.key.scancode = scancode;
        sdl.key.down = true;
        sdl.key.repeat = repeat;

        var counts = InputTranslator.TryTranslate(sdl, 1, 100, out var input);

        Assert.Equal(expected != Key.None, counts);
        if (counts)
            Assert.Equal(InputEvent.KeyDown(expected), input);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_reaches_the_game_where_it_was_made()
    {
        using var game = new HiddenGame(TestScene.Content(), width: 320, height: 200);
        var down = Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDL3.SDL_BUTTON_LEFT, 30, 20);
        var up = Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, SDL3.SDL_BUTTON_LEFT, 30, 20);
        // The game is opened before the events are pushed, and both wait in the queue until the
        // single frame below takes them.
        SDL3.SDL_PushEvent(&down);
        SDL3.SDL_PushEvent(&up);

        game.Frames(1);

        var input = game.Game.Engine.Input;
        // The picture is 200 high, so a click 20 from the top lands at 200 - 20 = 180. The press
        // must still be reported although the release came in the same frame.
        Assert.Equal([InputEvent.PointerDown(new(30, 180)), InputEvent.PointerUp(new(30, 180))], input.Events.ToArray());
        Assert.True(input.WasPointerPressed);
    }

    private static SDL_Event Button(SDL_EventType type, int button, float x, float y)
    {
        var sdl = new SDL_Event();
        sdl.button.type = type;
        sdl.button.button = (byte)button;
        sdl.button.down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        (sdl.button.x, sdl.button.y) = (x, y);
        return sdl;
    }
}
