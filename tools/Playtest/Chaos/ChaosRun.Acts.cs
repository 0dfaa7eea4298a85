using System.Globalization;
using SunnyPlatter.Playtest.Bot;

namespace SunnyPlatter.Playtest.Chaos;

internal sealed partial class ChaosRun
{
    // Uneven frames run between these lengths; a long one is clamped by the game, whatever it was.
    private const float ShortestFrameSeconds = 0.001f;
    private const float LongestUnevenSeconds = 0.1f;
    private const float ShortestLongFrame = 0.3f;
    private const float LongestLongFrame = 5;
    private const int FewestUnevenFrames = 60;
    private const int MostUnevenFrames = 900;
    private const float QuitWaitSeconds = 5;
    private const int QuitTries = 3;

    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Escape, Key.Space, Key.Enter, Key.Backspace];

    // From a small phone held upright to a wide desktop window, and a window squeezed flat.
    private static readonly Vector2[] Sizes = [new(1280, 800), new(540, 960), new(1920, 1080), new(800, 600), new(360, 640), new(1600, 400), new(1080, 1920)];

    // How far a minimised game stays away, and how far the player sets the clock, in seconds.
    private static readonly double[] Aways = [1, 30, 600, 3 * 3600, 26 * 3600];
    private static readonly double[] Jumps = [90, 3600, 5 * 3600, 24 * 3600, 3 * 24 * 3600];

    private int uneven;
    private float? longFrame;

    private enum Kind
    {
        Click,
        Drag,
        DoublePress,
        Key,
        Uneven,
        LongFrame,
        Minimise,
        Resize,
        ClockJump,
        Services,
        Quit,
        Crash,
    }

    // How often each act comes, against the others.
    private static readonly (Kind Kind, int Weight)[] Weights =
    [
        (Kind.Click, 20), (Kind.Drag, 8), (Kind.DoublePress, 16), (Kind.Key, 6), (Kind.Uneven, 8), (Kind.LongFrame, 6),
        (Kind.Minimise, 6), (Kind.Resize, 5), (Kind.ClockJump, 6), (Kind.Services, 5), (Kind.Quit, 4), (Kind.Crash, 5),
    ];

    private void Act()
    {
        var roll = dice.Roll(1, Weights.Sum(weight => weight.Weight));
        var kind = Weights.SkipWhile(weight => (roll -= weight.Weight) > 0).First().Kind;
        switch (kind)
        {
            case Kind.Click:
                Click();
                break;
            case Kind.Drag:
                Drag();
                break;
            case Kind.DoublePress:
                DoublePress();
                break;
            case Kind.Key:
                PressKey();
                break;
            case Kind.Uneven:
                uneven = dice.Roll(FewestUnevenFrames, MostUnevenFrames);
                Done($"uneven frames: {uneven}");
                break;
            case Kind.LongFrame:
                longFrame = dice.Between(ShortestLongFrame, LongestLongFrame);
                Done(string.Create(CultureInfo.InvariantCulture, $"a long frame: {longFrame:0.00} s"));
                break;
            case Kind.Minimise:
                Minimise();
                break;
            case Kind.Resize:
                screen = dice.Pick(Sizes);
                engine.ScreenSize = screen;
                Done($"resize: {screen.X}x{screen.Y}");
                break;
            case Kind.ClockJump:
                var jump = TimeSpan.FromSeconds(dice.Pick(Jumps) * (dice.Chance(0.5f) ? 1 : -1));
                clock.Jump(jump);
                Done($"clock jump: {jump}");
                break;
            case Kind.Services:
                Refuse();
                break;
            case Kind.Quit:
                QuitRoad();
                break;
            default:
                Crash();
                break;
        }
    }

    private float NextFrameSeconds()
    {
        if (longFrame is { } stall)
        {
            longFrame = null;
            return stall;
        }

        if (uneven <= 0)
            return Clock.FrameSeconds;
        uneven--;
        return dice.Between(ShortestFrameSeconds, LongestUnevenSeconds);
    }

    private Vector2 AnyPoint() => new(dice.Between(0, engine.ScreenSize.X), dice.Between(0, engine.ScreenSize.Y));

    private void Click()
    {
        var point = AnyPoint();
        engine.Input.Post(InputEvent.PointerDown(point));
        later.Add((frames + dice.Roll(1, 3), InputEvent.PointerUp(point)));
        Done($"click: {point.X:0},{point.Y:0}");
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        var steps = dice.Roll(1, 12);
        engine.Input.Post(InputEvent.PointerDown(from));
        for (var step = 1; step <= steps; step++)
            later.Add((frames + step, InputEvent.PointerMove(Vector2.Lerp(from, to, step / (float)steps))));
        later.Add((frames + steps + 1, InputEvent.PointerUp(to)));
        Done($"drag: {from.X:0},{from.Y:0} to {to.X:0},{to.Y:0}");
    }

    // A button that can be pressed now, pressed twice at once: within one frame, or in two frames running.
    private void DoublePress()
    {
        var buttons = Pointer.Reachable(engine).ToList();
        if (buttons.Count == 0 || Pointer.Middle(dice.Pick(buttons).Owner) is not { } point)
        {
            Click();
            return;
        }

        var button = engine.Ui.ElementAt(point)?.Owner.FindAbove<Host.Ui.Button>();
        var gap = dice.Roll(0, 1);
        engine.Input.Post(InputEvent.PointerDown(point));
        engine.Input.Post(InputEvent.PointerUp(point));
        later.Add((frames + gap, InputEvent.PointerDown(point)));
        later.Add((frames + gap, InputEvent.PointerUp(point)));
        Done($"double press: {button?.Owner.Path ?? "a button"}{(gap == 0 ? " within one frame" : "")}");
    }

    private void PressKey()
    {
        var key = dice.Pick(Keys);
        engine.Input.Post(InputEvent.KeyDown(key));
        later.Add((frames + dice.Roll(1, 40), InputEvent.KeyUp(key)));
        Done($"key: {key}");
    }

    // Minimised, the game hears of it and writes what it holds; no frame runs while the real time goes by.
    private void Minimise()
    {
        var away = dice.Pick(Aways);
        engine.SetPaused(true);
        clock.Pass(away);
        engine.SetPaused(false);
        Done($"minimised: {TimeSpan.FromSeconds(away)}");
    }

    private void Refuse()
    {
        switch (dice.Roll(0, 3))
        {
            case 0:
                services.AdsRefuse = !services.AdsRefuse;
                break;
            case 1:
                services.SignInRefuses = !services.SignInRefuses;
                break;
            case 2:
                services.ConfigTimesOut = !services.ConfigTimesOut;
                break;
            default:
                services.Offline = !services.Offline;
                break;
        }

        Done($"services: refusing {services.Refusing}");
    }

    // The game's own road out: Escape asks, OK confirms, and the game ends in good order before it starts again.
    private void QuitRoad()
    {
        Done("quit by Escape and OK");
        for (var attempt = 0; attempt < QuitTries && !engine.WantsToQuit; attempt++)
        {
            engine.Input.Post(InputEvent.KeyDown(Key.Escape));
            Frame();
            engine.Input.Post(InputEvent.KeyUp(Key.Escape));
            var until = engine.Clock.Time + QuitWaitSeconds;
            while (!engine.WantsToQuit && engine.Clock.Time < until)
            {
                if (Pointer.Named(engine, "Confirm", "Ok") is { } ok && Pointer.Middle(ok.Owner) is { } point)
                {
                    engine.Input.Post(InputEvent.PointerDown(point));
                    Frame();
                    engine.Input.Post(InputEvent.PointerUp(point));
                }

                Frame();
            }
        }

        // A house card shown at that moment takes Escape for itself; the player then closes the window instead.
        if (!engine.WantsToQuit)
            Count("quit by closing the window");
        EndAndComeBack();
    }

    private void EndAndComeBack()
    {
        engine.End();
        money.Quit();
        playedBefore += engine.Clock.Time;
        later.Clear();
        Open();
        ComeBack("the game did not come back after it quit");
    }

    // As a kill does: no quit step runs, nothing more is written; a new game starts on the same folder.
    private void Crash()
    {
        Done("crash");
        money.Crashed();
        playedBefore += engine.Clock.Time;
        later.Clear();
        Open();
        ComeBack("the game did not come back after a crash");
    }
}
