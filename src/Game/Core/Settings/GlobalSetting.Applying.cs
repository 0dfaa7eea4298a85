namespace SunnyPlatter.Game.Core.Settings;

public sealed partial class GlobalSetting
{
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(2);

    /// <summary>Probes the network, blocking for up to two seconds, and keeps the answer.</summary>
    public bool CheckConnected
    {
        get
        {
            if (string.IsNullOrWhiteSpace(probeAddress))
                return isconnect = true;
            return isconnect = Uri.TryCreate(probeAddress, UriKind.Absolute, out var address)
                && Engine.Current.Services.Connectivity.CanReach(address, ProbeTimeout);
        }
    }

    /// <summary>Puts the settings into effect: platform, master volume, vibration and the debug tools.</summary>
    public void Apply()
    {
        platformtype = OperatingSystem.IsAndroid() ? Settings.PlatformType.ANDROID
            : OperatingSystem.IsIOS() ? Settings.PlatformType.IPHONE
            : Settings.PlatformType.DESKTOP;
        SunnyPlatter.Game.Sound.SoundManager.allVolume = sound ? 1 : 0;
        if (sound)
            SunnyPlatter.Game.Sound.MusicPlayer.I.Play();
        else
            SunnyPlatter.Game.Sound.MusicPlayer.I.Stop();
        if (haptic)
            zqUtil.VibrateOn();
        else
            zqUtil.VibrateOff();

        if (buildtype == BuildType.production)
            ConsoleSettings.DestroyTools();
        else
            ConsoleSettings.EnableConsole(true);
        GlobalEvent.I?.GlobalSettingUpdated(this);
    }

    /// <summary>Reads the saved settings and applies them, then calls back; a first run applies the defaults and does not.</summary>
    public void Load(Action? oncomplete)
    {
        if (!Serializer.LoadJson<GlobalSettingWrapper>(FileName, out var saved))
        {
            Reset();
            return;
        }

        // A language the game does not speak becomes English when it is switched to.
        language = (Languagemode)saved!.language;
        if (!Enum.IsDefined(language))
            Serializer.KeepAside(FileName, "named a language the game does not speak");
        sound = saved.sound;
        haptic = saved.haptic;
        Apply();
        oncomplete?.Invoke();
    }

    /// <summary>Writes half a second of real time after the last change.</summary>
    public void Save()
    {
        _delaysave ??= new RealTimeDebouncer(SaveDelaySeconds,
            () => Serializer.SaveJson(FileName, new GlobalSettingWrapper { language = (int)language, sound = sound, haptic = haptic }));
        _delaysave.Schedule();
    }

    public void Reset()
    {
        Serializer.DeleteFile(FileName);
        language = Languagemode.NONE;
        sound = true;
        haptic = true;
        Apply();
        Save();
        Log.Info("GlobalSetting - RESET");
    }
}

/// <summary>The saved settings, as the file holds them.</summary>
public sealed class GlobalSettingWrapper
{
    public int language;
    public bool sound;
    public bool haptic;
}
