using System.Globalization;

namespace SunnyPlatter.Playtest;

/// <summary>
/// What a player does, one step a line. Points are fractions of the picture's width and height from its top left,
/// so that a script plays alike at any size; times are seconds of play.
/// <code>
/// wait 2                      # let two seconds pass
/// until-scene NAME [SECONDS]  # play on until that scene is loaded; the script fails if it is not in time
/// tap 0.5 0.8                 # press and release the pointer there
/// drag 0.5 0.7 0.5 0.4 1.5    # press at the first point, move to the second over 1.5 s, release
/// hold W 2                    # hold a key down for two seconds
/// press Escape                # press and release a key
/// type hello                  # type text
/// shot NAME                   # keep a picture of the screen as NAME.png
/// </code>
/// </summary>
internal sealed class PlayScript
{
    private const float DefaultSceneTimeoutSeconds = 30;

    private readonly List<Step> steps;

    private PlayScript(List<Step> steps) => this.steps = steps;

    /// <exception cref="UsageException">A line is not a step.</exception>
    public static PlayScript Parse(string text)
    {
        var steps = new List<Step>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var words = lines[i].Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words.Length > 0)
                steps.Add(Step.Parse(i + 1, words));
        }

        return new PlayScript(steps);
    }

    /// <summary>Posts the script's input frame by frame; the caller runs one frame for each item.</summary>
    public IEnumerable<int> Play(PlaySession session, string shotsFolder)
    {
        foreach (var step in steps)
        {
            foreach (var frame in step.Play(session, shotsFolder))
                yield return frame;
        }
    }

    private sealed record Step(int Line, string Verb, string[] Words)
    {
        public static Step Parse(int line, string[] words)
        {
            var step = new Step(line, words[0], words[1..]);
            var (least, most) = step.Verb switch
            {
                "wait" or "press" or "shot" => (1, 1),
                "until-scene" => (1, 2),
                "tap" or "hold" => (2, 2),
                "drag" => (5, 5),
                "type" => (1, int.MaxValue),
                _ => throw new UsageException($"Line {line}: \"{step.Verb}\" is not a step."),
            };
            if (step.Words.Length < least || step.Words.Length > most)
                throw new UsageException($"Line {line}: \"{step.Verb}\" takes {least} to {most} words.");
            _ = step.Verb is "press" or "hold" ? step.KeyAt(0) : Key.None;
            return step;
        }

        public IEnumerable<int> Play(PlaySession session, string shotsFolder)
        {
            switch (Verb)
            {
                case "wait":
                    return Frames(NumberAt(0));
                case "until-scene":
                    return UntilScene(session, Words[0], Words.Length > 1 ? NumberAt(1) : DefaultSceneTimeoutSeconds);
                case "tap":
                    return Tap(session, session.At(NumberAt(0), NumberAt(1)));
                case "drag":
                    return Drag(session, session.At(NumberAt(0), NumberAt(1)), session.At(NumberAt(2), NumberAt(3)), NumberAt(4));
                case "hold":
                    return Hold(session, KeyAt(0), NumberAt(1));
                case "press":
                    return Hold(session, KeyAt(0), 0);
                case "type":
                    session.Post(InputEvent.Typed(string.Join(' ', Words)));
                    return [0];
                default:
                    Directory.CreateDirectory(shotsFolder);
                    var path = Path.Combine(shotsFolder, $"{Words[0]}.png");
                    session.Game.Capture().SavePng(path);
                    Console.WriteLine(path);
                    return [];
            }
        }

        private static IEnumerable<int> Frames(float seconds) => Enumerable.Range(0, Math.Max(1, (int)MathF.Round(seconds / Clock.FrameSeconds)));

        private static IEnumerable<int> Tap(PlaySession session, Vector2 point)
        {
            session.Post(InputEvent.PointerDown(point));
            yield return 0;
            session.Post(InputEvent.PointerUp(point));
            yield return 1;
        }

        private static IEnumerable<int> Drag(PlaySession session, Vector2 from, Vector2 to, float seconds)
        {
            session.Post(InputEvent.PointerDown(from));
            var frames = Math.Max(1, (int)MathF.Round(seconds / Clock.FrameSeconds));
            for (var i = 1; i <= frames; i++)
            {
                session.Post(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)i / frames)));
                yield return i;
            }

            session.Post(InputEvent.PointerUp(to));
            yield return frames + 1;
        }

        private static IEnumerable<int> Hold(PlaySession session, Key key, float seconds)
        {
            session.Post(InputEvent.KeyDown(key));
            foreach (var frame in Frames(seconds))
                yield return frame;
            session.Post(InputEvent.KeyUp(key));
            yield return 0;
        }

        private IEnumerable<int> UntilScene(PlaySession session, string scene, float seconds)
        {
            var frames = (int)(seconds / Clock.FrameSeconds);
            for (var i = 0; !session.Engine.Scenes.IsLoaded(scene); i++)
            {
                if (i >= frames)
                    throw new ScriptFailure($"Line {Line}: the scene \"{scene}\" was not loaded within {seconds:0.#} s.");
                yield return i;
            }
        }

        private float NumberAt(int index) => float.TryParse(Words[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new UsageException($"Line {Line}: \"{Words[index]}\" is not a number.");

        private Key KeyAt(int index) => Enum.TryParse<Key>(Words[index], ignoreCase: true, out var key) && key != Key.None
            ? key
            : throw new UsageException($"Line {Line}: \"{Words[index]}\" is not a key; keys are {string.Join(", ", Enum.GetNames<Key>()[1..])}.");
    }
}

/// <summary>The game did not do what a script waited for.</summary>
internal sealed class ScriptFailure(string message) : Exception(message);
