using System.Diagnostics;
using System.Globalization;

namespace SunnyPlatter.Playtest;

/// <summary>
/// Kills the game without warning, again and again, and checks that each new start loads what was saved. Every round
/// starts the game in a process of its own on the same folder, lets it play for a random while and ends it with
/// SIGKILL, during its start, its play or its writes alike. The next start must load with no damaged file and with a
/// state the game really had, at most <see cref="MostSecondsLost"/> of play before the kill.
/// </summary>
internal static class KillCommand
{
    public const int DefaultRounds = 100;
    public const double MostSecondsLost = 10;

    // Long enough to be killed while starting, while playing, or well into play.
    private const double ShortestLifeSeconds = 0.3;
    private const double LongestLifeSeconds = 8;
    private const double LoadWaitSeconds = 120;
    private const string WritingSuffix = ".writing";

    public static int Run(Options options)
    {
        var rounds = options.Rounds ?? DefaultRounds;
        var folder = options.KeepFolder ?? Directory.CreateTempSubdirectory("sunny-kill").FullName;
        Directory.CreateDirectory(folder);
        var dice = new Dice(options.Seed);
        var figures = new Figures();
        Journal? last = null;
        try
        {
            for (var round = 1; round <= rounds + 1; round++)
            {
                // The last start is not killed before it has loaded: it checks what the last kill left.
                var check = round > rounds;
                var life = check ? (double?)null : dice.Between((float)ShortestLifeSeconds, (float)LongestLifeSeconds);
                var journal = Live(folder, options.Seed + round, life);
                var verdict = Judge(last, journal, check);
                figures.Add(round, journal, verdict, check);
                if (journal.LoadedAt is not null)
                    last = journal;
            }
        }
        finally
        {
            if (options.KeepFolder is null)
                Directory.Delete(folder, recursive: true);
        }

        figures.Report(rounds);
        return figures.Failures == 0 ? 0 : 1;
    }

    /// <summary>What a loaded start tells of the one before; null when it found what it should.</summary>
    private static string? Judge(Journal? before, Journal now, bool mustLoad)
    {
        if (now.Errors.Count > 0)
            return $"an error was logged: {now.Errors[0]}";
        if (now.Warnings.Find(IsAboutDamage) is { } damage)
            return $"a damaged file was found: {damage}";
        if (now.ExitedBeforeKill)
            return "the game ended by itself";
        if (now.Loaded is null)
            return mustLoad ? "the game did not load" : null;
        if (before is null)
            return null;

        now.SecondsLost = 0;
        for (var part = 0; part < Journal.Parts; part++)
        {
            if (before.LostSince(part, now.Loaded[part]) is not { } since)
                return $"it loaded a state the game never had: {now.Loaded[part]}";
            now.SecondsLost = Math.Max(now.SecondsLost.Value, before.LastSeen - since);
        }

        return now.SecondsLost > MostSecondsLost
            ? string.Create(CultureInfo.InvariantCulture, $"{now.SecondsLost:0.0} s of play were lost")
            : null;
    }

    private static bool IsAboutDamage(string warning) =>
        warning.Contains("set aside", StringComparison.Ordinal)
        || warning.Contains("could not be read", StringComparison.Ordinal)
        || warning.Contains("last good version", StringComparison.Ordinal);

    /// <summary>Runs one life of the game; with a life, kills it that many seconds after it began, else once it has loaded.</summary>
    private static Journal Live(string folder, int seed, double? lifeSeconds)
    {
        var journal = new Journal();
        var halfMade = HalfMade(folder);
        using var game = new Process { StartInfo = Start(folder, seed) };
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                lock (journal)
                    journal.Take(text);
            }
        };
        game.Start();
        game.BeginOutputReadLine();

        var began = Stopwatch.StartNew();
        var wait = lifeSeconds ?? LoadWaitSeconds;
        while (began.Elapsed.TotalSeconds < wait && !game.HasExited)
        {
            Thread.Sleep(10);
            lock (journal)
            {
                if (lifeSeconds is null && journal.LoadedAt is not null)
                    break;
            }
        }

        journal.ExitedBeforeKill = game.HasExited;
        if (!game.HasExited)
            game.Kill();
        game.WaitForExit();

        // A file still being written when the process died is left beside its place, half made.
        journal.KilledWriting = HalfMade(folder).Except(halfMade).Any();
        return journal;
    }

    private static HashSet<(string, DateTime)> HalfMade(string folder) =>
        [.. Directory.GetFiles(folder, "*" + WritingSuffix).Select(file => (file, File.GetLastWriteTimeUtc(file)))];

    private static ProcessStartInfo Start(string folder, int seed)
    {
        var host = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(typeof(KillCommand).Assembly.Location);
        foreach (var argument in new[] { "kill-round", folder, "--seed", seed.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(argument);
        return start;
    }

    /// <summary>What one life of the game told: what it loaded, and each part of its saved state as it changed.</summary>
    private sealed class Journal
    {
        public const int Parts = 3;

        private readonly List<(double At, string What)>[] changes = [[], [], []];

        public string[]? Loaded { get; private set; }

        public double? LoadedAt { get; private set; }

        public double LastSeen { get; private set; }

        public double? SecondsLost { get; set; }

        public bool ExitedBeforeKill { get; set; }

        public bool KilledWriting { get; set; }

        public List<string> Warnings { get; } = [];

        public List<string> Errors { get; } = [];

        public void Take(string line)
        {
            var fields = line.Split('\t');
            switch (fields[0])
            {
                case KillRound.Warning:
                    Warnings.Add(fields[^1]);
                    return;
                case KillRound.Error:
                    Errors.Add(fields[^1]);
                    return;
                case KillRound.Loaded or KillRound.State or KillRound.Time
                    when fields.Length > 1 && double.TryParse(fields[1], CultureInfo.InvariantCulture, out var at):
                    LastSeen = at;
                    if (fields.Length < 2 + Parts)
                        return;
                    var parts = fields[2..(2 + Parts)];
                    if (fields[0] == KillRound.Loaded)
                        (Loaded, LoadedAt) = (parts, at);
                    for (var part = 0; part < Parts; part++)
                    {
                        if (changes[part].Count == 0 || changes[part][^1].What != parts[part])
                            changes[part].Add((at, parts[part]));
                    }

                    return;
            }
        }

        /// <summary>
        /// When the game first moved on from the latest time this part held the state, which is where what was lost
        /// begins; the last moment seen when it still held it; null when it never held it.
        /// </summary>
        public double? LostSince(int part, string state)
        {
            var list = changes[part];
            var at = list.FindLastIndex(change => change.What == state);
            return at < 0 ? null : at == list.Count - 1 ? LastSeen : list[at + 1].At;
        }
    }

    private sealed class Figures
    {
        private int killedBeforeLoading;
        private int killedWriting;
        private double mostLost;
        private readonly List<double> lost = [];

        public int Failures { get; private set; }

        public void Add(int round, Journal journal, string? verdict, bool check)
        {
            if (journal.LoadedAt is null)
                killedBeforeLoading++;
            if (journal.KilledWriting)
                killedWriting++;
            if (journal.SecondsLost is { } seconds)
            {
                lost.Add(seconds);
                mostLost = Math.Max(mostLost, seconds);
            }

            var what = check ? "check" : $"round {round}";
            var line = string.Create(CultureInfo.InvariantCulture,
                $"{what}: {(journal.LoadedAt is null ? "killed before it loaded" : $"loaded, played to {journal.LastSeen:0.0} s")}{(journal.KilledWriting ? ", killed while writing" : "")}, lost {journal.SecondsLost?.ToString("0.0", CultureInfo.InvariantCulture) ?? "-"} s");
            if (verdict is not null)
            {
                Failures++;
                line += $"  FAILED: {verdict}";
            }

            Console.WriteLine(line);
        }

        public void Report(int rounds)
        {
            Console.WriteLine($"rounds={rounds}");
            Console.WriteLine($"failures={Failures}");
            Console.WriteLine($"killed_before_loading={killedBeforeLoading}");
            Console.WriteLine($"killed_while_writing={killedWriting}");
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"largest_loss_seconds={mostLost:0.00}"));
            if (lost.Count > 0)
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"mean_loss_seconds={lost.Average():0.00}"));
        }
    }
}
