using System.Globalization;

namespace SunnyPlatter.Content.Sounds;

/// <summary>
/// The game's music: 32 bars of an easy-going tune in C major at 96 beats a minute, 80 seconds that loop without a
/// seam. The melody is played twice, first on a flute over a quiet beat, then an octave up on bells with keys and
/// a fuller beat; bass and chords run under both.
/// </summary>
internal static class MusicLoop
{
    private const float BeatsPerMinute = 96;
    private const float BeatSeconds = 60 / BeatsPerMinute;
    private const int BeatsPerBar = 4;
    private const float BarSeconds = BeatSeconds * BeatsPerBar;
    private const int MiddleC = 60;
    private const int Octave = 12;
    private const float Peak = 0.42f;
    private const float EchoSeconds = BeatSeconds * 0.75f;
    private const float EchoGain = 0.28f;

    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    // Root (semitones above C) and the chord's notes, as intervals above its root.
    private static readonly Dictionary<string, (int Root, int[] Notes)> Chords = new()
    {
        ["C"] = (0, [0, 4, 7]),
        ["Dm"] = (2, [0, 3, 7]),
        ["Em"] = (4, [0, 3, 7]),
        ["F"] = (5, [0, 4, 7]),
        ["G"] = (7, [0, 4, 7]),
        ["Am"] = (9, [0, 3, 7]),
    };

    private static readonly string[] Progression =
        ["C", "Am", "F", "G", "C", "Am", "Dm", "G", "F", "G", "Em", "Am", "F", "G", "C", "C"];

    // One bar a line: scale degree (1 is middle C, 0 a rest) and length in beats.
    private static readonly string[] Melody =
    [
        "5:1 8:1 7:.5 8:.5 5:1",
        "6:1.5 5:.5 3:2",
        "4:1 6:1 8:1 6:1",
        "5:3 0:1",
        "3:1 5:1 8:1.5 9:.5",
        "10:1 9:.5 8:.5 6:2",
        "4:1 6:1 9:1 8:.5 6:.5",
        "7:2 5:1 0:1",
        "8:1.5 6:.5 4:1 6:1",
        "7:1.5 5:.5 2:1 5:1",
        "7:1 8:1 9:1 7:1",
        "8:3 0:1",
        "6:1 8:1 10:1 9:.5 8:.5",
        "9:2 7:1 5:1",
        "8:2 5:1 3:1",
        "1:3 0:1",
    ];

    public static int Bars => Progression.Length * 2;

    public static float Seconds => Bars * BarSeconds;

    /// <summary>Interleaved stereo samples of the whole loop.</summary>
    public static short[] Render()
    {
        var tape = new Tape(Seconds, loops: true);
        var noise = new Noise(0x5EED);
        for (var bar = 0; bar < Bars; bar++)
        {
            var second = bar >= Progression.Length;
            var start = bar * BarSeconds;
            var chord = Chords[Progression[bar % Progression.Length]];
            WriteChord(tape, start, chord, second);
            WriteBass(tape, start, chord);
            WriteBeat(tape, start, second, ref noise);
            WriteMelody(tape, start, Melody[bar % Melody.Length], second);
        }

        return Synth.Stereo(tape, tape.Length, Peak);
    }

    private static void WriteChord(Tape tape, float start, (int Root, int[] Notes) chord, bool second)
    {
        // Voiced round the F below middle C, so the chords sit under the tune and every change moves little.
        foreach (var interval in chord.Notes)
        {
            var midi = MiddleC - Octave + chord.Root + interval;
            if (midi < MiddleC - 7)
                midi += Octave;
            tape.Note(Instrument.Pad, start, BarSeconds - 0.1f, Synth.Hz(midi), 0.085f, (interval - 3) / 12f);
            if (!second)
                continue;
            for (var beat = 1; beat < BeatsPerBar; beat += 2)
                tape.Note(Instrument.Keys, start + (beat * BeatSeconds) + (BeatSeconds / 2), 0.12f, Synth.Hz(midi + Octave), 0.05f, 0.3f);
        }
    }

    private static void WriteBass(Tape tape, float start, (int Root, int[] Notes) chord)
    {
        var root = MiddleC - (2 * Octave) + chord.Root;
        (float Beat, float Length, int Midi)[] line =
            [(0, 1.4f, root), (1.5f, 0.4f, root + 7), (2, 0.9f, root), (3, 0.4f, root + Octave), (3.5f, 0.4f, root + 7)];
        foreach (var (beat, length, midi) in line)
            tape.Note(Instrument.Bass, start + (beat * BeatSeconds), length * BeatSeconds, Synth.Hz(midi), 0.3f);
    }

    private static void WriteBeat(Tape tape, float start, bool second, ref Noise noise)
    {
        for (var eighth = 0; eighth < BeatsPerBar * 2; eighth++)
        {
            var at = start + (eighth * BeatSeconds / 2);
            Drums.Hat(tape, at, eighth % 2 == 0 ? 0.05f : 0.03f, 0.35f, ref noise);
            if (eighth % 4 == 0)
                Drums.Kick(tape, at, 0.38f);
            if (second && eighth % 4 == 2)
                Drums.Snare(tape, at, 0.09f, ref noise);
        }
    }

    private static void WriteMelody(Tape tape, float start, string bar, bool second)
    {
        var beat = 0f;
        foreach (var step in bar.Split(' '))
        {
            var parts = step.Split(':');
            var degree = int.Parse(parts[0], CultureInfo.InvariantCulture);
            var beats = float.Parse(parts[1], CultureInfo.InvariantCulture);
            if (degree > 0)
            {
                var at = start + (beat * BeatSeconds);
                var hz = Synth.Hz(Degree(degree) + (second ? Octave : 0));
                var (instrument, gain, hold) = second
                    ? (Instrument.Bell, 0.11f, beats * BeatSeconds * 0.9f)
                    : (Instrument.Flute, 0.14f, (beats * BeatSeconds) - 0.08f);
                tape.Note(instrument, at, hold, hz, gain, -0.15f);
                tape.Note(instrument, at + EchoSeconds, hold, hz, gain * EchoGain, 0.6f);
            }

            beat += beats;
        }
    }

    private static int Degree(int degree) => MiddleC + (Octave * ((degree - 1) / 7)) + MajorScale[(degree - 1) % 7];
}
