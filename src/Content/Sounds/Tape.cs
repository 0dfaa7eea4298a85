namespace SunnyPlatter.Content.Sounds;

/// <summary>
/// A stereo strip that notes are written onto. A looping tape wraps what runs past its end round to its start, so a
/// note that rings across the seam is heard whole on both sides of it, and the loop joins without a break.
/// </summary>
internal sealed class Tape(double seconds, bool loops)
{
    public float[] Left { get; } = new float[Synth.Frames(seconds)];

    public float[] Right { get; } = new float[Synth.Frames(seconds)];

    public int Length => Left.Length;

    /// <summary>Writes a note of <paramref name="instrument"/>, held for <paramref name="hold"/> seconds, then released.</summary>
    public void Note(Instrument instrument, double start, float hold, float hz, float gain, float pan = 0)
    {
        var frames = Synth.Frames(hold + instrument.Release);
        var first = Synth.Frames(start);
        var (leftGain, rightGain) = Pan(pan);
        var partials = instrument.Partials;
        Span<double> cycles = stackalloc double[partials.Length];
        Span<float> fades = stackalloc float[partials.Length];
        Span<float> fadeSteps = stackalloc float[partials.Length];
        for (var p = 0; p < partials.Length; p++)
        {
            fades[p] = partials[p].Gain;
            fadeSteps[p] = MathF.Exp(-partials[p].DecayPerSecond / Synth.Rate);
        }

        var vibratoStep = instrument.VibratoHz / Synth.Rate;
        for (var i = 0; i < frames; i++)
        {
            var t = i / (float)Synth.Rate;
            var level = Synth.Envelope(t, instrument.Attack, hold, instrument.Release) * gain;
            var bend = 1 + (instrument.VibratoDepth * Sine.At(vibratoStep * i));
            var sample = 0f;
            for (var p = 0; p < cycles.Length; p++)
            {
                cycles[p] += hz * partials[p].Ratio * bend / Synth.Rate;
                sample += fades[p] * Sine.At(cycles[p]);
                fades[p] *= fadeSteps[p];
            }

            Add(first + i, sample * level * leftGain, sample * level * rightGain);
        }
    }

    /// <summary>Adds one frame; on a looping tape, past the end wraps round to the start.</summary>
    public void Add(int frame, float left, float right)
    {
        if (loops)
            frame = ((frame % Length) + Length) % Length;
        else if (frame < 0 || frame >= Length)
            return;
        Left[frame] += left;
        Right[frame] += right;
    }

    /// <summary>Both sides mixed to one, for a mono clip.</summary>
    public float[] Mono()
    {
        var mono = new float[Length];
        for (var i = 0; i < Length; i++)
            mono[i] = (Left[i] + Right[i]) / 2;
        return mono;
    }

    // Equal power: a sound moved across keeps its loudness.
    private static (float Left, float Right) Pan(float pan)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
        return (MathF.Cos(angle) * MathF.Sqrt(2), MathF.Sin(angle) * MathF.Sqrt(2));
    }
}
