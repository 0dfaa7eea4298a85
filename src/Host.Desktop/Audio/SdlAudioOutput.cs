using SDL;
using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Host.Desktop.Audio;

/// <summary>
/// Plays the mixer through the system's sound device. Each frame it tops the device's queue up to a short lead, so
/// the mixer runs on the main thread and a slow frame is bridged. Without a device it stays silent.
/// </summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    // Enough queued sound to cover a frame that takes several times its share.
    private const float LeadSeconds = 0.1f;
    private const int BytesPerFrame = AudioMixer.Channels * sizeof(float);

    private readonly SilentAudioOutput silence = new();
    private SDL_AudioStream* stream;
    private float[] buffer = new float[AudioMixer.SampleRate / 10 * AudioMixer.Channels];

    private SdlAudioOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>True when a device was opened; false when the game plays silently.</summary>
    public bool IsHeard => stream is not null;

    /// <summary>Opens the default playback device. When there is none, says so once in <paramref name="log"/>.</summary>
    public static SdlAudioOutput Open(ILogSink log)
    {
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Write(LogLevel.Warning, $"No sound: the sound system did not start ({SDL3.SDL_GetError()}). The game plays silently.");
            return new SdlAudioOutput(null);
        }

        var spec = new SDL_AudioSpec { format = SDL3.SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        var opened = SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, null, IntPtr.Zero);
        if (opened is null)
        {
            log.Write(LogLevel.Warning, $"No sound: no sound device could be opened ({SDL3.SDL_GetError()}). The game plays silently.");
            return new SdlAudioOutput(null);
        }

        SDL3.SDL_ResumeAudioStreamDevice(opened);
        return new SdlAudioOutput(opened);
    }

    public void Pump(AudioMixer mixer, float realSeconds)
    {
        if (stream is null)
        {
            silence.Pump(mixer, realSeconds);
            return;
        }

        var queuedFrames = SDL3.SDL_GetAudioStreamQueued(stream) / BytesPerFrame;
        var wanted = (int)(LeadSeconds * AudioMixer.SampleRate) - queuedFrames;
        if (wanted <= 0)
            return;

        if (buffer.Length < wanted * AudioMixer.Channels)
            buffer = new float[wanted * AudioMixer.Channels];
        var span = buffer.AsSpan(0, wanted * AudioMixer.Channels);
        mixer.Render(span);
        fixed (float* samples = span)
            SDL3.SDL_PutAudioStreamData(stream, (IntPtr)samples, span.Length * sizeof(float));
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        SDL3.SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
