using System.Globalization;

namespace SunnyPlatter.Playtest;

/// <summary>The command line: a command, its one plain argument, and named options.</summary>
internal sealed record Options(string Command, string? Argument, int Width, int Height, string? Language, int Frames, string? Script, string? ShotsFolder)
{
    /// <summary>The seed of the bot's game.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>How many stores the bot plays through.</summary>
    public int Stores { get; init; } = 1;

    /// <summary>Where the bot keeps its game's saves; none keeps them nowhere.</summary>
    public string? KeepFolder { get; init; }

    /// <summary>How many times the game is killed; none asked for leaves the command's own count.</summary>
    public int? Rounds { get; init; }

    /// <summary>How many game minutes each run lasts; none asked for leaves the command's own length.</summary>
    public double? Minutes { get; init; }

    /// <summary>How many seeds are run, one after another from <see cref="Seed"/>; none asked for leaves one.</summary>
    public int? Seeds { get; init; }

    /// <summary>Whether the bot plays in a window on screen, at the pace it is drawn, for a person to watch.</summary>
    public bool Watch { get; init; }

    public const int DefaultBenchFrames = 1200;

    public static Options Parse(string[] args)
    {
        if (args.Length == 0)
            throw new UsageException("Name a command.");

        var (width, height, frames) = (1280, 800, DefaultBenchFrames);
        string? argument = null, language = null, script = null, shots = null, keep = null;
        var (seed, stores) = (1, 1);
        int? rounds = null, seeds = null;
        double? minutes = null;
        var watch = false;
        for (var i = 1; i < args.Length; i++)
        {
            string Value() => ++i < args.Length ? args[i] : throw new UsageException($"{args[i - 1]} needs a value.");
            switch (args[i])
            {
                case "--size":
                    (width, height) = ParseSize(Value());
                    break;
                case "--language":
                    language = Value();
                    break;
                case "--frames":
                    frames = int.TryParse(Value(), CultureInfo.InvariantCulture, out var count) && count > 0
                        ? count
                        : throw new UsageException("--frames needs a positive whole number.");
                    break;
                case "--script":
                    script = Value();
                    break;
                case "--shots":
                    shots = Value();
                    break;
                case "--seed":
                    seed = int.TryParse(Value(), CultureInfo.InvariantCulture, out var chosen)
                        ? chosen
                        : throw new UsageException("--seed needs a whole number.");
                    break;
                case "--stores":
                    stores = int.TryParse(Value(), CultureInfo.InvariantCulture, out var stores5) && stores5 is >= 1 and <= 5
                        ? stores5
                        : throw new UsageException("--stores needs a number from 1 to 5.");
                    break;
                case "--rounds":
                    rounds = int.TryParse(Value(), CultureInfo.InvariantCulture, out var times) && times > 0
                        ? times
                        : throw new UsageException("--rounds needs a positive whole number.");
                    break;
                case "--minutes":
                    minutes = double.TryParse(Value(), CultureInfo.InvariantCulture, out var length) && length > 0
                        ? length
                        : throw new UsageException("--minutes needs a positive number.");
                    break;
                case "--seeds":
                    seeds = int.TryParse(Value(), CultureInfo.InvariantCulture, out var many) && many > 0
                        ? many
                        : throw new UsageException("--seeds needs a positive whole number.");
                    break;
                case "--watch":
                    watch = true;
                    break;
                case "--keep":
                    keep = Value();
                    break;
                case var plain when !plain.StartsWith("--", StringComparison.Ordinal) && argument is null:
                    argument = plain;
                    break;
                default:
                    throw new UsageException($"Unknown option \"{args[i]}\".");
            }
        }

        return new Options(args[0], argument, width, height, language, frames, script, shots) { Seed = seed, Stores = stores, KeepFolder = keep, Rounds = rounds, Minutes = minutes, Seeds = seeds, Watch = watch };
    }

    private static (int Width, int Height) ParseSize(string text)
    {
        var parts = text.Split('x', 'X');
        return parts.Length == 2
            && int.TryParse(parts[0], CultureInfo.InvariantCulture, out var width) && width > 0
            && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var height) && height > 0
            ? (width, height)
            : throw new UsageException($"A size is written WIDTHxHEIGHT, as 1280x800, not \"{text}\".");
    }
}

/// <summary>The command line asks for something that cannot be done.</summary>
internal sealed class UsageException(string message) : Exception(message);
