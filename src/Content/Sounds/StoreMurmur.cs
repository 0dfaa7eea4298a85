namespace SunnyPlatter.Content.Sounds;

/// <summary>
/// The hum of a busy restaurant: several guests talking in turns, each a band of noise shaped into syllables and
/// phrases, with now and then a clink of cutlery. Its end is blended into its start, so it loops unnoticed.
/// </summary>
internal static class StoreMurmur
{
    public const float Seconds = 24;

    private const float BlendSeconds = 2;
    private const int Talkers = 7;
    private const int Clinks = 14;
    private const float Peak = 0.2f;

    // Phrases swell in and out over about a tenth of a second rather than switching.
    private static readonly float GateGlide = 1 - MathF.Exp(-1 / (0.1f * Synth.Rate));

    public static short[] Render()
    {
        var tape = new Tape(Seconds + BlendSeconds, loops: false);
        var noise = new Noise(0xCAFE);
        for (var talker = 0; talker < Talkers; talker++)
            Talk(tape, talker, ref noise);
        for (var clink = 0; clink < Clinks; clink++)
        {
            var at = noise.NextShare() * Seconds;
            var hz = 2400 + (noise.NextShare() * 1800);
            tape.Note(Instrument.Bell, at, 0.02f, hz, 0.02f + (noise.NextShare() * 0.02f), noise.Next() * 0.8f);
        }

        Blend(tape);
        return Synth.Stereo(tape, Synth.Frames(Seconds), Peak);
    }

    // A guest speaks in phrases of a few seconds; within each, syllables rise and fall four to six times a second.
    private static void Talk(Tape tape, int talker, ref Noise noise)
    {
        var voice = new BandPass(320 + (talker * 70), 2.2f);
        var breath = new BandPass(1100 + (talker * 90), 3.5f);
        var syllableHz = 4 + (noise.NextShare() * 2);
        var pan = (talker / (float)(Talkers - 1) * 1.6f) - 0.8f;
        var phrase = noise.NextShare() * 2;
        var speaking = noise.NextShare() > 0.4f;
        var phase = 0f;
        var gate = 0f;
        for (var i = 0; i < tape.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            if (t >= phrase)
            {
                speaking = !speaking;
                phrase = t + (speaking ? 1.5f + (noise.NextShare() * 3) : 0.6f + (noise.NextShare() * 2));
            }

            phase += 2 * MathF.PI * syllableHz / Synth.Rate;
            var syllable = MathF.Pow(MathF.Max(0, MathF.Sin(phase)), 1.5f);
            var white = noise.Next();
            var sound = (voice.Next(white) * 0.8f) + (breath.Next(white) * 0.25f);
            gate += ((speaking ? 1 : 0) - gate) * GateGlide;
            var sample = sound * syllable * gate * 0.5f;
            tape.Add(i, sample * (1 - pan), sample * (1 + pan));
        }
    }

    // The tail past the loop's length is laid over its start, on the tape itself.
    private static void Blend(Tape tape)
    {
        var length = Synth.Frames(Seconds);
        var blend = Synth.Frames(BlendSeconds);
        for (var i = 0; i < blend; i++)
        {
            // Equal power, so the overlap is neither louder nor quieter than the rest.
            var share = i / (float)blend;
            var incoming = MathF.Sin(share * MathF.PI / 2);
            var outgoing = MathF.Cos(share * MathF.PI / 2);
            var (left, right) = tape[i];
            var (tailLeft, tailRight) = tape[length + i];
            tape[i] = ((left * incoming) + (tailLeft * outgoing), (right * incoming) + (tailRight * outgoing));
        }
    }
}
