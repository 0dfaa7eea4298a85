using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Game.Sound;

/// <summary>
/// The game's one music source, kept across scenes. It fades in when the sound is switched on and out when it is
/// switched off; the later request always wins, and a watchdog brings back music that plays unheard.
/// </summary>
public sealed class MusicPlayer : BehaviourSingleton<MusicPlayer>
{
    private const float FadedVolume = 0.3f;

    private Sequence? playing;
    private Sequence? stopping;
    private Motion? fading;

    /// <summary>Seconds of each fade, and of the pause before a stop.</summary>
    public float fadeduration { get; set; } = 0.5f;

    public bool loop { get; set; } = true;

    /// <summary>Seconds between the watchdog's looks.</summary>
    public float checkinterval { get; set; } = 3;

    /// <summary>The music's source, on an object of its own that playing switches on and stopping off.</summary>
    public AudioSource? music { get; init; }

    public bool Playing { get; private set; }

    public float Volume { get; private set; }

    public string? _currentAlias { get; private set; }

    // Each busy flag is the life of its sequence: a sequence killed from outside no longer counts as busy.
    public bool _playingSeq => playing is { IsActive: true };

    public bool _stopingSeq => stopping is { IsActive: true };

    public bool _fadeinSeq => fading is { IsActive: true } && fadingIn;

    public bool _fadeoutSeq => fading is { IsActive: true } && !fadingIn;

    private bool fadingIn;

    protected override bool IsDontdestroy => true;

    /// <summary>Fades the music in from the start, unless the sound is off or a start is under way. A running stop is abandoned.</summary>
    public void Play()
    {
        if (GlobalSetting.I is { sound: false } || _playingSeq)
            return;

        stopping?.Kill();
        fading?.Kill();
        playing = new Sequence(Owner)
            .Wait(string.IsNullOrEmpty(_currentAlias) ? 0 : fadeduration)
            .Call(() =>
            {
                if (music is null)
                    return;
                music.Owner.Active = true;
                music.Volume = 0;
                music.Loop = loop;
                music.Play();
            })
            .Then(FadeTo(1))
            .Lasting();
    }

    /// <summary>Fades the music out and stops it, unless a stop is under way. A running start is abandoned.</summary>
    public void Stop()
    {
        if (_stopingSeq)
            return;

        playing?.Kill();
        fading?.Kill();
        stopping = new Sequence(Owner)
            .Then(FadeTo(0))
            .Wait(fadeduration)
            .Call(() =>
            {
                if (music is not null)
                {
                    music.Stop();
                    music.Owner.Active = false;
                }

                _currentAlias = null;
            })
            .Lasting();
    }

    public bool IsPlaying() => music is not null && (Playing = music.IsPlaying);

    public bool IsMute()
    {
        if (music is null)
            return false;
        Volume = music.Volume;
        return Volume <= 0;
    }

    /// <summary>Music that plays at no volume, with the sound on, is faded in again.</summary>
    public void CheckPlaying()
    {
        if (IsPlaying() && IsMute())
            Play();
    }

    public void Fadein() => Fade(1, fadeIn: true);

    public void Fadeout() => Fade(FadedVolume, fadeIn: false);

    protected override void OnInitialized() { }

    protected override void OnEnable() => Run(Watch());

    protected override void OnDisable() => StopRoutines();

    private void Fade(float goal, bool fadeIn)
    {
        if (fading is { IsActive: true } && fadingIn == fadeIn)
            return;
        fading?.Kill();
        fadingIn = fadeIn;
        fading = FadeTo(goal).Lasting();
    }

    private Motion FadeTo(float goal) =>
        Tween.Number(() => music?.Volume ?? 0, value => music?.Volume = value, goal, fadeduration, Owner).Eased(Ease.Linear);

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            CheckPlaying();
            yield return Wait.Seconds(checkinterval);
        }
    }
}
