namespace SunnyPlatter.Content.Sounds;

/// <summary>
/// A stereo strip that notes are written onto. A looping tape wraps what runs past its end round to its start, so a
/// note that rings across the seam is heard whole on both sides of it, and the loop joins without a break.
/// </summary>
internal sealed class Tape(double seconds, bool loops)
{
    private const float VibratoCycle = 2 * MathF.PI;

    public float[] Left { get; } = new float[Synth.Frames(seconds)];

    public float[] Right { get; } = new float[Synth.Frames(seconds)];

    public int Length => Left.Length;

    /// <summary>Writes a note of <paramref name="instrument"/>, held for <paramref name="hold"/> seconds, then released.</summary>
    public void Note(Instrument instrument, double start, float hold, float hz, float gain, float pan = 0)
    {
        var frames = Synth.Frames(hold + instrument.Release);
        var first = Synth.Frames(start);
        var (leftGain, rightGain) = Pan(pan);
        Span<double> phases = stackalloc double[instrument.Partials.Length];
        for (var i = 0; i < frames; i++)
        {
            var t = i / (float)Synth.Rate;
            var level = Synth.Envelope(t, instrument.Attack, hold, instrument.Release) * gain;
            if (level <= 0 && t > instrument.Attack)
                continue;
            var bend = 1 + (instrument.VibratoDepth * MathF.Sin(VibratoCycle * instrument.VibratoHz * t));
            var sample = 0f;
            for (var p = 0; p < phases.Length; p++)
            {
                var partial = instrument.Partials[p];
                phases[p] += 2 * Math.PI * hz * partial.Ratio * bend / Synth.Rate;
                var fade = partial.DecayPerSecond > 0 ? MathF.Exp(-partial.DecayPerSecond * t) : 1;
                sample += partial.Gain * fade * (float)Math.Sin(phases[p]);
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
