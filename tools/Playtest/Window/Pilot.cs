using System.Diagnostics;
using SunnyPlatter.Host.Desktop;

namespace SunnyPlatter.Playtest.Window;

/// <summary>A step of the run did not happen in time, or the game went away; the message names the step.</summary>
internal sealed class RunFailedException(string message) : Exception(message);

/// <summary>
/// Plays one running game through its window by looking at pictures and working the pointer and the keys. The
/// floating stick is held by a press in the lower middle of the window and pushed by moving the pointer from there.
/// </summary>
internal sealed class Pilot(GameProcess game, WindowArea window, Film film, Stopwatch clock)
{
    private const int StickRadius = 140;
    private const float DesignWidth = 1080;
    private const float DesignHeight = 1920;
    private const float PressHeight = 0.75f;
    private const float DimmedShare = 0.7f;
    private static readonly TimeSpan LookInterval = TimeSpan.FromMilliseconds(120);

    /// <summary>How long a whole run may take, whatever time its steps would allow.</summary>
    public static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(12);

    private static readonly bool Tracing = Environment.GetEnvironmentVariable("SUNNY_WINDOW_TRACE") == "1";

    private bool holding;
    private float daylight;

    public WindowArea Window => window;

    /// <summary>The time since the run began.</summary>
    public TimeSpan Now => clock.Elapsed;

    /// <summary>The window's picture, after making sure the game still runs.</summary>
    public Screenshot Look(string step)
    {
        if (game.HasExited)
            throw new RunFailedException($"{step}: the game ended (exit code {game.ExitCode}) before that happened.");
        var picture = Desktop.Capture(window);
        film.Add(picture, Now, step);
        return picture;
    }

    /// <summary>Looks again and again, a few times a second, until the test holds; fails naming the step when time runs out.</summary>
    public Screenshot Until(string step, TimeSpan limit, Func<Screenshot, bool> done)
    {
        var deadline = Now + limit;
        while (true)
        {
            var started = Now;
            var picture = Look(step);
            if (done(picture))
                return picture;
            if (Now > deadline || Now > RunLimit)
            {
                LetGo();
                throw new RunFailedException(Now > RunLimit
                    ? $"{step}: had not happened when the run's {RunLimit.TotalMinutes:0} minutes ran out."
                    : $"{step}: did not happen within {limit.TotalSeconds:0} s.");
            }

            var rest = LookInterval - (Now - started);
            if (rest > TimeSpan.Zero)
                Thread.Sleep(rest);
        }
    }

    /// <summary>Takes this picture's brightness as the store's, unclouded by a popup.</summary>
    public void SetDaylight(Screenshot picture) => daylight = Brightness(picture);

    /// <summary>A popup lays a dark veil over the world.</summary>
    public bool IsDimmed(Screenshot picture) => Brightness(picture) < daylight * DimmedShare;

    /// <summary>Pushes the stick so that the avatar walks toward a point that lies this far from it on the screen.</summary>
    public void Steer(Vector2 toward, float deflection)
    {
        var press = new Vector2(window.Middle.X, window.Y + (window.Height * PressHeight));
        if (!holding)
        {
            Desktop.Press(press);
            holding = true;
        }

        // The floor is seen at a slant, so a step away from the viewer looks shorter than a step sideways; push
        // harder up and down to walk straight at the point.
        var onFloor = new Vector2(toward.X, toward.Y * MathF.Sqrt(2));
        var reach = StickRadius * MathF.Min(window.Width / DesignWidth, window.Height / DesignHeight);
        Desktop.MoveTo(press + (Vector2.Normalize(onFloor) * reach * deflection));
    }

    /// <summary>Lets go of the stick, so that the avatar stands.</summary>
    public void LetGo()
    {
        if (!holding)
            return;
        Desktop.Release();
        holding = false;
    }

    /// <summary>Tells what the pilot sees and does, when SUNNY_WINDOW_TRACE is 1.</summary>
    public void Trace(string what)
    {
        if (Tracing)
            Console.WriteLine($"  {Now.TotalSeconds,6:0.0} s  {what}");
    }

    public void Tap(string key)
    {
        LetGo();
        Desktop.Tap(key, window);
    }

    private static float Brightness(Screenshot picture)
    {
        const int Step = 7;
        var rgba = picture.Rgba.Span;
        long sum = 0, count = 0;
        for (var at = 0; at < rgba.Length; at += Step * 4)
        {
            sum += rgba[at] + rgba[at + 1] + rgba[at + 2];
            count++;
        }

        return count == 0 ? 0 : sum / (3f * count);
    }
}
