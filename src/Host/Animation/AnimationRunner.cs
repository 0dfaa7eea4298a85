namespace SunnyPlatter.Host.Animation;

/// <summary>Something whose playback moves on with game time, whether or not anything draws.</summary>
internal interface IPlayback
{
    void Advance(float seconds);
}

/// <summary>Moves every running animator and clip player on once a frame, after the tweens.</summary>
internal sealed class AnimationRunner
{
    private readonly Roster<IPlayback> playing = new();

    public void Add(IPlayback playback) => playing.Add(playback);

    public void Remove(IPlayback playback) => playing.Remove(playback);

    public void Advance(float seconds)
    {
        foreach (var playback in playing)
        {
            try
            {
                playback.Advance(seconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, playback.ToString() ?? nameof(IPlayback));
            }
        }
    }
}
