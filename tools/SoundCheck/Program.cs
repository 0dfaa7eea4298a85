/*
 * Judges a sound recording from the command line and answers with an exit code: 0 for a pass, 1
 * for a fault, 2 for wrong usage. Main reads the options and the file, draws the spectrogram if
 * asked, and hands over to CheckSilence or CheckSound. CheckSound gathers faults in one flag
 * instead of stopping at the first, so that a single run reports them together; CheckSeams joins
 * in only when a loop length is given. The measuring itself is done by Levels, Bands, Steps and
 * Repeats.
 */
using System.Globalization;

namespace SunnyPlatter.SoundCheck;

/// <summary>
/// Reads a raw recording of the game's sound output and says whether it sounds right: its peak and any clipping,
/// whether the music plays throughout, where effects start, clicks, and the music loop's seams. It can also draw a
/// spectrogram. The exit code is 0 when every check passes.
/// </summary>
public static class Program
{
    private const string Usage = """
        usage: SoundCheck FILE [--rate HZ] [--channels N] [--loop SECONDS] [--music-start SECONDS]
                               [--spectrogram PNG [--from SECONDS] [--to SECONDS] [--width PIXELS]] [--silent]
          FILE holds 32-bit float samples, little-endian, interleaved by channel (48000 Hz stereo unless told).
          --silent expects nothing at all to be heard.
        """;

    /// <summary>
    /// SilenceFloor and MusicEntryLevel are sample sizes, where full scale is 1; the two floors
    /// named Db are decibels.
    /// </summary>
    private const double SilenceFloor = 1e-5;
    private const float MusicEntryLevel = 0.02f;
    private const double MusicFloorDb = -50;
    private const double MusicShareNeeded = 0.95;
    private const double EffectFloorDb = -40;
    /// <summary>
    /// How far the step at a seam may exceed the largest one around it: against 0.020, up to 0.025
    /// is smooth.
    /// </summary>
    private const double SeamTolerance = 1.25;
    private const double ReportEverySeconds = 5;

    public static int Main(string[] args)
    {
        if (args.Length == 0 || args[0].StartsWith('-'))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        // Numbers are read and written alike whatever the machine's culture.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var options = Options(args);
        var rate = (int)Number(options, "--rate", 48000);
        var recording = Recording.Read(args[0], (int)Number(options, "--channels", 2), rate);
        var mono = recording.Mono();
        Say($"recording: {recording.Seconds:0.0} s, {recording.Channels} channels at {rate} Hz");

        if (options.TryGetValue("--spectrogram", out var picture))
        {
            // Both ends are held within the recording, and the end is never before the start, so
            // the range below is valid even for odd input; it may then be empty.
            var from = (int)Math.Clamp(Number(options, "--from", 0) * rate, 0, mono.Length);
            var to = (int)Math.Clamp(Number(options, "--to", recording.Seconds) * rate, from, mono.Length);
            Spectrogram.Write(picture, mono[from..to], rate, (int)Number(options, "--width", 1600));
            Say($"spectrogram: {picture}");
        }

        // The two checks exclude each other: with --silent the music, click and loop checks do not
        // run.
        return options.ContainsKey("--silent") ? CheckSilence(recording) : CheckSound(recording, mono, options);
    }

    private static int CheckSilence(Recording recording)
    {
        var peak = Levels.Peak(recording);
        // This result decides the check; the peak is only printed. FirstSound gives a frame
        // number, or -1 when nothing rises above the floor.
        var first = Levels.FirstSound(recording.Mono(), (float)SilenceFloor);
        Say(first < 0 ? "silent: yes" : $"silent: no, a peak of {peak:0.0000}, first sound at {first / (double)recording.Rate:0.00} s");
        return first < 0 ? 0 : 1;
    }

    private static int CheckSound(Recording recording, float[] mono, Dictionary<string, string> options)
    {
        var rate = recording.Rate;
        var failed = false;
        var peak = Levels.Peak(recording);
        var clipped = Levels.ClippedRuns(recording);
        Say($"peak: {peak:0.000} ({Recording.Decibels(peak):0.0} dBFS); runs at full scale: {clipped.Count}{Times(clipped)}");
        failed |= peak >= Levels.FullScale || clipped.Count > 0;

        // The music is taken to start where the sound first grows loud: a start faded in over a slow first frame,
        // and then begun again by the store, starts there.
        var start = options.ContainsKey("--music-start")
            ? (int)(Number(options, "--music-start", 0) * rate)
            : Levels.FirstSound(mono, MusicEntryLevel);
        // FirstSound gives -1 when nothing exceeds MusicEntryLevel. The remaining checks count
        // from the start, so the run ends here as a failure.
        if (start < 0)
        {
            Say("silent: the recording holds no loud sound");
            return 1;
        }

        // Filtered from the beginning of the recording and cut afterwards, so the filter has
        // already settled where the music starts.
        var low = Bands.Low(mono, rate);
        var high = Bands.High(mono, rate);
        var lowLevels = Levels.Rms(low[start..], rate, 1);
        // The share of one-second blocks with audible bass: 57 of 60 is 0.95 and just passes. With
        // no blocks at all, Max keeps the division valid and the share is 0, a failure.
        var withMusic = lowLevels.Count(level => Recording.Decibels(level) > MusicFloorDb) / (double)Math.Max(1, lowLevels.Length);
        Say($"sound from {start / (double)rate:0.00} s; music's low band above {MusicFloorDb} dBFS in {withMusic:P0} of the seconds since");
        failed |= withMusic < MusicShareNeeded;

        Say("loudness (dBFS)    all   low  high");
        var all = Levels.Rms(mono, rate, ReportEverySeconds);
        var lows = Levels.Rms(low, rate, ReportEverySeconds);
        var highs = Levels.Rms(high, rate, ReportEverySeconds);
        // The three arrays come from signals of equal length cut into equal blocks, so one index
        // serves them all. A recording of 12 s gives rows at 0, 5 and 10 s, the last from a
        // shorter block.
        for (var i = 0; i < all.Length; i++)
            Say($"  {i * ReportEverySeconds,6:0} s      {Db(all[i])} {Db(lows[i])} {Db(highs[i])}");

        // Onsets are only listed for the reader; their number does not change the result.
        var onsets = Bands.Onsets(high, rate, EffectFloorDb);
        Say($"effects starting (high band jumps above {EffectFloorDb} dBFS): {onsets.Count}");
        foreach (var line in onsets.Chunk(8))
            Say("  " + string.Join("  ", line.Select(onset => $"{onset.Seconds:0.00} s ({onset.Db:0})")));

        var clicks = Steps.Clicks(recording);
        Say($"clicks (a step four times any near it): {clicks.Count}{Times(clicks)}");
        failed |= clicks.Count > 0;

        if (options.ContainsKey("--loop"))
            failed |= !CheckSeams(recording, start / (double)rate, Number(options, "--loop", 0));

        Say(failed ? "result: FAULTS FOUND" : "result: sounds right");
        return failed ? 1 : 0;
    }

    /// <summary>
    /// Tests the loop in two ways: whether the music repeats at the right moment, and whether the
    /// joint between rounds is smooth. One bad round or seam makes the result false, but the rest
    /// are still reported.
    /// </summary>
    private static bool CheckSeams(Recording recording, double startSeconds, double loopSeconds)
    {
        var good = true;
        var mono = recording.Mono();
        // A round needs more than 3 s of sound after its start. With a start at 2 s, a loop of 60
        // s and 130 s recorded, rounds 1 and 2 are tested, and round 3 would begin too late.
        for (var round = 1; startSeconds + (round * loopSeconds) + 3 < recording.Seconds; round++)
        {
            var (lag, correlation) = Repeats.BestLag(mono, recording.Rate, startSeconds, round * loopSeconds);
            // Allows one and a half samples either way, about 31 microseconds at 48000 Hz. The
            // correlation is printed but does not decide.
            var exact = Math.Abs(lag - (round * loopSeconds)) < 1.5 / recording.Rate;
            good &= exact;
            Say($"round {round} of the loop comes back {lag:0.00000} s after its start (correlation {correlation:0.000}): {(exact ? "on time" : "OFF TIME")}");
        }


        // Seams lie one loop length apart, counted from the music's start: 62 and 122 s in the
        // example above. The last half second is left out.
        for (var seam = startSeconds + loopSeconds; seam < recording.Seconds - 0.5; seam += loopSeconds)
        {
            var (atSeam, around) = Steps.Compare(recording, seam);
            var fine = atSeam <= around * SeamTolerance;
            good &= fine;
            Say($"loop seam at {seam:0.00} s: largest step {atSeam:0.0000} against {around:0.0000} around it: {(fine ? "smooth" : "A JUMP")}");
        }

        return good;
    }

    private static Dictionary<string, string> Options(string[] args)
    {
        var options = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 1; i < args.Length; i++)
        {
            // A following word is the value unless it starts with two dashes, so a negative number
            // such as -5 is taken as one. A repeated option keeps its last value.
            var hasValue = i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal);
            options[args[i]] = hasValue ? args[++i] : "";
        }

        return options;
    }

    /// <summary>
    /// A missing option and a text that is no number both give the fallback, without a message.
    /// </summary>
    private static double Number(Dictionary<string, string> options, string name, double fallback) =>
        options.TryGetValue(name, out var text) && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : fallback;

    /// <summary>
    /// Padded to six characters to line up under the loudness headings.
    /// </summary>
    private static string Db(double level) => Recording.Decibels(level).ToString("0.0", CultureInfo.InvariantCulture).PadLeft(6);

    /// <summary>
    /// Lists at most twelve times and marks the cut with dots; an empty list adds nothing after the
    /// count.
    /// </summary>
    private static string Times(List<double> times) =>
        times.Count == 0 ? "" : " at " + string.Join(", ", times.Take(12).Select(t => t.ToString("0.000 s", CultureInfo.InvariantCulture)))
            + (times.Count > 12 ? ", ..." : "");

    private static void Say(string line) => Console.WriteLine(line);
}
