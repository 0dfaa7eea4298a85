/*
 * Parses the script text before opening a session, then steps the script's iterator against the
 * running game, returning 0 at the end and 1 on a ScriptFailure.
 */
namespace SunnyPlatter.Playtest;

/// <summary>Plays a script from a new game, keeping the pictures it asks for.</summary>
internal static class ScriptCommand
{
    public static int Run(Options options)
    {
        var path = options.Argument ?? throw new UsageException("play needs a script file.");
        var script = PlayScript.Parse(File.ReadAllText(path));
        using var session = new PlaySession(options);
        try
        {
            foreach (var _ in script.Play(session, options.ShotsFolder ?? "."))
            {
                // Each step the script yields buys one game frame; a quit or ended game leaves the
                // loop and still returns 0.
                session.Frame();
                if (session.Engine.WantsToQuit || session.Engine.HasEnded)
                    break;
            }
        }
        catch (ScriptFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        return 0;
    }
}
