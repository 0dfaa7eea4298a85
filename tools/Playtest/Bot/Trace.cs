namespace SunnyPlatter.Playtest.Bot;

/// <summary>What the bot is doing, line by line on the error stream, when SUNNY_BOT_TRACE is set.</summary>
internal static class Trace
{
    public static bool IsOn { get; } = Environment.GetEnvironmentVariable("SUNNY_BOT_TRACE") is { Length: > 0 };

    public static void Line(double now, string text)
    {
        if (IsOn)
            Console.Error.WriteLine($"{Ledger.Clock(now)} {text}");
    }
}
