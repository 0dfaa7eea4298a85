namespace SunnyPlatter.Playtest;

/// <summary>
/// Plays from a new game through every listed screen and keeps a picture of each; fails when a screen is not reached,
/// or shows a label with a character no font draws or a text too long for its box.
/// </summary>
internal static class ShotsCommand
{
    public static int Run(Options options)
    {
        var folder = options.Argument ?? throw new UsageException("shots needs a folder to write the pictures to.");
        Directory.CreateDirectory(folder);
        using var session = new PlaySession(options);
        var missed = 0;
        var badTexts = 0;
        foreach (var stop in Screens.All)
        {
            // The way to a stop is played undrawn; only the settling frames before its picture are drawn.
            session.IsDrawing = false;
            stop.Act?.Invoke(session);
            var reached = session.Until(stop.IsReached, stop.TimeoutSeconds);
            session.IsDrawing = true;
            if (!reached)
            {
                Console.Error.WriteLine($"{stop.Name}: not reached, waited {stop.TimeoutSeconds:0} s for {stop.Reached}.");
                missed++;
                continue;
            }

            session.Seconds(stop.SettleSeconds);

            // Only the frame in the picture counts: a label may pass through a tight box while its popup opens.
            session.Game.TakeTextProblems();
            session.Frame();
            var path = Path.Combine(folder, $"{stop.Name}.png");
            session.Game.Capture().SavePng(path);
            Console.WriteLine(path);
            foreach (var problem in session.Game.TakeTextProblems())
            {
                Console.Error.WriteLine($"{stop.Name}: {problem}");
                badTexts++;
            }
        }

        return missed == 0 && badTexts == 0 ? 0 : 1;
    }
}
