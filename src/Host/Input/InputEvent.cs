namespace SunnyPlatter.Host.Input;

/// <summary>The keys the host knows. Letters are named for their place on the keyboard, whatever its layout.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    Escape,
    Space,
    Enter,
    Backspace,
    Backquote,
}

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>One thing the player did. Points are in pixels from the bottom left corner of the screen.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, Key Key = Key.None, float Notches = 0, string Text = "")
{
    public static InputEvent PointerDown(Vector2 point) => new(InputKind.PointerDown, point);

    public static InputEvent PointerMove(Vector2 point) => new(InputKind.PointerMove, point);

    public static InputEvent PointerUp(Vector2 point) => new(InputKind.PointerUp, point);

    /// <summary>A turn of the wheel; positive is away from the player.</summary>
    public static InputEvent Wheel(Vector2 point, float notches) => new(InputKind.Wheel, point, Notches: notches);

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, Key: key);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}
