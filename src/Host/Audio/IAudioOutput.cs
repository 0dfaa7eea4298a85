namespace SunnyPlatter.Host.Audio;

/// <summary>Where the mixed sound goes: a sound device, or nowhere.</summary>
public interface IAudioOutput
{
    /// <summary>Once a frame: takes from the mixer as much as the output needs to play on without a gap.</summary>
    void Pump(AudioMixer mixer, float realSeconds);
}

/// <summary>Hears nothing, but lets time pass for the sounds, so they end when they would have been heard to end.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    private double owedFrames;

    public void Pump(AudioMixer mixer, float realSeconds)
    {
        owedFrames += realSeconds * (double)AudioMixer.SampleRate;
        var frames = (int)owedFrames;
        owedFrames -= frames;
        mixer.Skip(frames);
    }
}
