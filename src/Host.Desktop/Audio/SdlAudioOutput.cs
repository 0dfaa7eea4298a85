using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Host.Desktop.Audio;

/// <summary>
/// Plays the mixer through the system's sound device. The device's own thread asks the mixer for sound whenever it
/// runs low, so a slow frame leaves no gap. Without a device the game plays silently, after one line in the log.
/// </summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private const int BytesPerFrame = AudioMixer.Channels * sizeof(float);

    private readonly SilentAudioOutput silence = new();
    private readonly ILogSink log;
    private SDL_AudioStream* stream;
    private GCHandle self;
    private volatile AudioMixer? mixer;
    private float[] buffer = new float[AudioMixer.SampleRate / 20 * AudioMixer.Channels];
    private bool hasFailed;

    private SdlAudioOutput(ILogSink log) => this.log = log;

    /// <summary>True when a device was opened; false when the game plays silently.</summary>
    public bool IsHeard => stream is not null;

    /// <summary>Opens the default playback device. When there is none, says so once in <paramref name="log"/>.</summary>
    public static SdlAudioOutput Open(ILogSink log)
    {
        var output = new SdlAudioOutput(log);
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Write(LogLevel.Warning, $"No sound: the sound system did not start ({SDL3.SDL_GetError()}). The game plays silently.");
            return output;
        }

        var spec = new SDL_AudioSpec { format = SDL3.SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        output.self = GCHandle.Alloc(output);
        output.stream = SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Feed, GCHandle.ToIntPtr(output.self));
        if (output.stream is null)
        {
            log.Write(LogLevel.Warning, $"No sound: no sound device could be opened ({SDL3.SDL_GetError()}). The game plays silently.");
            output.self.Free();
            return output;
        }

        return output;
    }

    /// <summary>The first pump hands over the mixer and starts the device; without a device, time passes in silence.</summary>
    public void Pump(AudioMixer mixer, float realSeconds)
    {
        if (stream is null)
        {
            silence.Pump(mixer, realSeconds);
            return;
        }

        if (this.mixer == mixer)
            return;
        this.mixer = mixer;
        SDL3.SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Holds the sound while the game is in the background, and lets it go on when it returns.</summary>
    public void Hold(bool held)
    {
        if (stream is null || mixer is null)
            return;
        if (held)
            SDL3.SDL_PauseAudioStreamDevice(stream);
        else
            SDL3.SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        SDL3.SDL_DestroyAudioStream(stream);
        stream = null;
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(userdata).Target is SdlAudioOutput output)
            output.Fill(stream, additionalBytes);
    }

    // Runs on the device's thread. An exception must not cross into native code: it is logged once, and silence follows.
    private void Fill(SDL_AudioStream* into, int bytes)
    {
        if (mixer is not { } source || bytes <= 0 || hasFailed)
            return;
        try
        {
            var samples = bytes / BytesPerFrame * AudioMixer.Channels;
            if (buffer.Length < samples)
                buffer = new float[samples];
            var span = buffer.AsSpan(0, samples);
            source.Render(span);
            fixed (float* data = span)
                SDL3.SDL_PutAudioStreamData(into, (IntPtr)data, samples * sizeof(float));
        }
        catch (Exception exception)
        {
            hasFailed = true;
            log.Write(LogLevel.Error, $"The sound stopped: {exception}");
        }
    }
}
