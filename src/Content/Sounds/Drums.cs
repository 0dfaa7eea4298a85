/*
 * Mixes single drum hits into the caller's tape: each method turns a start time in seconds into a
 * frame number, then adds the hit sample by sample. Nothing is kept here between hits: phases and
 * filters start afresh, while the noise generator belongs to the caller and moves on with every
 * hat and snare.
 */
namespace SunnyPlatter.Content.Sounds;

/// <summary>Light percussion: a soft kick, a closed hat and a brushed snare, each a short burst under a smooth envelope.</summary>
internal static class Drums
{
    private const float KickSeconds = 0.32f;
    private const float KickFromHz = 120;
    private const float KickToHz = 48;
    private const float HatSeconds = 0.06f;
    private const float HatCornerHz = 6000;
    private const float SnareSeconds = 0.2f;
    private const float SnareBodyHz = 190;
    private const float SnareBandHz = 2200;

    public static void Kick(Tape tape, double start, float gain)
    {
        var first = Synth.Frames(start);
        var phase = 0.0;
        for (var i = 0; i < Synth.Frames(KickSeconds); i++)
        {
            var t = i / (float)Synth.Rate;
            // The pitch drops from 120 Hz towards 48: after 0.1 s it is 48 + 72 * e^-3, about 51.6
            // Hz.
            var hz = KickToHz + ((KickFromHz - KickToHz) * MathF.Exp(-t * 30));
            // Summed step by step because the pitch changes; multiplying the current pitch by t
            // would bend the sweep.
            phase += 2 * Math.PI * hz / Synth.Rate;
            var level = Synth.Envelope(t, 0.002f, 0, KickSeconds) * MathF.Exp(-t * 9) * gain;
            var sample = (float)Math.Sin(phase) * level;
            tape.Add(first + i, sample, sample);
        }
    }

    /// <summary>
    /// Noise is a struct, so it is passed by ref; a copy would give successive hits the same noise.
    /// </summary>
    public static void Hat(Tape tape, double start, float gain, float pan, ref Noise noise)
    {
        var first = Synth.Frames(start);
        var low = new LowPass(HatCornerHz);
        for (var i = 0; i < Synth.Frames(HatSeconds); i++)
        {
            var t = i / (float)Synth.Rate;
            var white = noise.Next();
            // Taking the softened signal away from the white noise leaves what lies above the
            // corner.
            var bright = white - low.Next(white);
            var level = Synth.Envelope(t, 0.001f, 0, HatSeconds) * MathF.Exp(-t * 60) * gain;
            // Pan 0 is the centre; 0.35 gives 0.65 left and 1.35 right. Beyond -1 to 1, one side
            // would turn negative.
            tape.Add(first + i, bright * level * (1 - pan), bright * level * (1 + pan));
        }
    }

    public static void Snare(Tape tape, double start, float gain, ref Noise noise)
    {
        var first = Synth.Frames(start);
        var band = new BandPass(SnareBandHz, 0.7f);
        var phase = 0.0;
        for (var i = 0; i < Synth.Frames(SnareSeconds); i++)
        {
            var t = i / (float)Synth.Rate;
            phase += 2 * Math.PI * SnareBodyHz / Synth.Rate;
            var envelope = Synth.Envelope(t, 0.002f, 0, SnareSeconds);
            // The brush outlasts the body: after 0.1 s their decays stand at about 0.11 and 0.03.
            var brush = band.Next(noise.Next()) * MathF.Exp(-t * 22);
            var body = (float)Math.Sin(phase) * MathF.Exp(-t * 35) * 0.5f;
            var sample = (brush + body) * envelope * gain;
            tape.Add(first + i, sample, sample);
        }
    }
}
