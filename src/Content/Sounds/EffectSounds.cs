namespace SunnyPlatter.Content.Sounds;

/// <summary>The short sounds of play. Each is a few enveloped notes or a shaped noise, and none comes near full scale.</summary>
internal static class EffectSounds
{
    /// <summary>How many pick-up notes there are: each object taken onto a pile sounds one higher, up to the last.</summary>
    public const int AcquireNotes = 12;

    private const float Peak = 0.5f;
    private const float SoftPeak = 0.38f;
    private const int AcquireLowest = 72;

    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>Note <paramref name="step"/> of the rising scale, from the C above middle C up the major scale.</summary>
    public static short[] Acquire(int step)
    {
        var midi = AcquireLowest + (12 * (step / 7)) + MajorScale[step % 7];
        var tape = new Tape(0.35, loops: false);
        tape.Note(Instrument.Marimba, 0, 0.05f, Synth.Hz(midi), 1);
        tape.Note(Instrument.Bell, 0, 0.02f, Synth.Hz(midi + 12), 0.15f);
        return Synth.Mono(tape, SoftPeak);
    }

    /// <summary>Coins and a bright double ring.</summary>
    public static short[] Cash()
    {
        var tape = new Tape(0.7, loops: false);
        var noise = new Noise(0xC0C0);
        var band = new BandPass(5200, 1.5f);
        for (var i = 0; i < Synth.Frames(0.08); i++)
        {
            var t = i / (float)Synth.Rate;
            var sample = band.Next(noise.Next()) * Synth.Envelope(t, 0.001f, 0, 0.08f) * 0.6f;
            tape.Add(i, sample, sample);
        }

        tape.Note(Instrument.Bell, 0.02, 0.05f, Synth.Hz(88), 0.6f);
        tape.Note(Instrument.Bell, 0.1, 0.2f, Synth.Hz(95), 0.8f);
        return Synth.Mono(tape, Peak);
    }

    /// <summary>Something soft dropped into a bin: a low thump and a rustle.</summary>
    public static short[] Trash()
    {
        var tape = new Tape(0.45, loops: false);
        var noise = new Noise(0xB1B1);
        // Three gentle filters in a row: a rustle, not a hiss.
        var rustle = new LowPass(1200);
        var softer = new LowPass(1200);
        var softest = new LowPass(1200);
        var phase = 0.0;
        for (var i = 0; i < tape.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            phase += 2 * Math.PI * (70 + (90 * MathF.Exp(-t * 25))) / Synth.Rate;
            var thump = (float)Math.Sin(phase) * Synth.Envelope(t, 0.004f, 0, 0.25f) * MathF.Exp(-t * 12);
            var rustling = softest.Next(softer.Next(rustle.Next(noise.Next()))) * Synth.Envelope(t, 0.01f, 0.05f, 0.35f) * 2.5f;
            tape.Add(i, thump + rustling, thump + rustling);
        }

        return Synth.Mono(tape, SoftPeak);
    }

    /// <summary>A kitchen machine: a short purr, then a ding.</summary>
    public static short[] Machine()
    {
        var tape = new Tape(1.1, loops: false);
        tape.Note(new Instrument([new(1, 1), new(2, 0.5f), new(3, 0.3f), new(4, 0.15f)], 0.05f, 0.12f, 0.03f, 18), 0, 0.35f, 110, 0.35f);
        tape.Note(Instrument.Bell, 0.45, 0.3f, Synth.Hz(84), 0.8f);
        return Synth.Mono(tape, SoftPeak);
    }

    /// <summary>A bright upward glide as a sign starts to fill.</summary>
    public static short[] UnlockGauge()
    {
        var tape = new Tape(0.7, loops: false);
        var phase = 0.0;
        for (var i = 0; i < Synth.Frames(0.55); i++)
        {
            var t = i / (float)Synth.Rate;
            var hz = 440 * MathF.Pow(2, t / 0.55f * 1.2f);
            phase += 2 * Math.PI * hz / Synth.Rate;
            var sample = ((float)Math.Sin(phase) + (0.25f * (float)Math.Sin(2 * phase))) * Synth.Envelope(t, 0.03f, 0.35f, 0.2f) * 0.5f;
            tape.Add(i, sample, sample);
        }

        tape.Note(Instrument.Bell, 0.45, 0.05f, Synth.Hz(91), 0.4f);
        return Synth.Mono(tape, SoftPeak);
    }

    /// <summary>A sparkling arpeggio up a C major chord.</summary>
    public static short[] GetStar()
    {
        var tape = new Tape(1.0, loops: false);
        int[] notes = [84, 88, 91, 96];
        for (var i = 0; i < notes.Length; i++)
            tape.Note(Instrument.Bell, i * 0.07, 0.1f + (i * 0.05f), Synth.Hz(notes[i]), 0.6f + (i * 0.1f));
        return Synth.Mono(tape, Peak);
    }

    /// <summary>A friendly two-note horn, short and not too loud.</summary>
    public static short[] CarHorn()
    {
        var tape = new Tape(0.6, loops: false);
        tape.Note(Instrument.Horn, 0, 0.38f, 370, 0.5f);
        tape.Note(Instrument.Horn, 0, 0.38f, 466, 0.4f);
        return Synth.Mono(tape, SoftPeak);
    }

    /// <summary>A sliding door's soft whoosh and a ding-dong.</summary>
    public static short[] DoorAuto()
    {
        var tape = new Tape(1.3, loops: false);
        var noise = new Noise(0xD00D);
        var band = new BandPass(600, 1.2f);
        for (var i = 0; i < Synth.Frames(0.6); i++)
        {
            var t = i / (float)Synth.Rate;
            band.Tune(500 + (900 * t), 1.2f);
            var sample = band.Next(noise.Next()) * Synth.Envelope(t, 0.15f, 0.25f, 0.35f) * 0.5f;
            tape.Add(i, sample, sample);
        }

        tape.Note(Instrument.Bell, 0.1, 0.25f, Synth.Hz(79), 0.5f);
        tape.Note(Instrument.Bell, 0.45, 0.4f, Synth.Hz(76), 0.5f);
        return Synth.Mono(tape, SoftPeak);
    }
}
