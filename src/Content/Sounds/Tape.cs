namespace SunnyPlatter.Content.Sounds;

/// <summary>
/// A stereo strip that notes are written onto. A looping tape wraps what runs past its end round to its start, so a
/// note that rings across the seam is heard whole on both sides of it, and the loop joins without a break.
/// </summary>
/// <remarks>
/// The strip is held in short blocks rather than one array a side: a minute of music in one piece would be a large
/// object, and once the clip is made it would leave a hole of that size in the collector's heap for good.
/// </remarks>
internal sealed class Tape
{
    private const int BlockShift = 13;
    private const int BlockFrames = 1 << BlockShift;
    private const int InBlock = BlockFrames - 1;

    private readonly bool loops;
    private readonly float[][] left;
    private readonly float[][] right;

    public Tape(double seconds, bool loops)
    {
        this.loops = loops;
        Length = Synth.Frames(seconds);
        var blocks = (Length + BlockFrames - 1) / BlockFrames;
        left = new float[blocks][];
        right = new float[blocks][];
        for (var block = 0; block < blocks; block++)
            (left[block], right[block]) = (new float[BlockFrames], new float[BlockFrames]);
    }

    public int Length { get; }

    /// <summary>Both sides of one frame.</summary>
    public (float Left, float Right) this[int frame]
    {
        get => (left[frame >> BlockShift][frame & InBlock], right[frame >> BlockShift][frame & InBlock]);
        set => (left[frame >> BlockShift][frame & InBlock], right[frame >> BlockShift][frame & InBlock]) = value;
    }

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
        this.left[frame >> BlockShift][frame & InBlock] += left;
        this.right[frame >> BlockShift][frame & InBlock] += right;
    }

    // Equal power: a sound moved across keeps its loudness.
    private static (float Left, float Right) Pan(float pan)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
        return (MathF.Cos(angle) * MathF.Sqrt(2), MathF.Sin(angle) * MathF.Sqrt(2));
    }
}
