namespace SunnyPlatter.Game.Core.Settings;

/// <summary>
/// The build's settings, what is found at run time (platform, network) and the player's three settings (language,
/// sound, vibration), which alone are saved, to the file "GlobalSetting" half a second after a change.
/// </summary>
[AssetPath(FileName)]
public sealed partial class GlobalSetting : ScriptableSingleton<GlobalSetting>
{
    public const string FileName = "GlobalSetting";
    public const float SaveDelaySeconds = 0.5f;

    public BuildType buildtype = BuildType.dev;
    public string buildversion = "";
    public float adInterval = 1;
    public bool onlyOnlinePlay = true;
    public Settings.PlatformType platformtype = Settings.PlatformType.EDITOR;
    public bool isconnect;
    public Languagemode language = Languagemode.NONE;
    public bool sound = true;
    public bool haptic = true;

    /// <summary>The page the network probe opens; with none, the game counts as online without asking.</summary>
    public string probeAddress = "";

    /// <summary>The text from which the cipher of the saved store records is made.</summary>
    public string cipherKeyText = "";

    private RealTimeDebouncer? _delaysave;

    public BuildType Buildtype => buildtype;

    public string BuildVersion => buildversion;

    public float AdInterval => adInterval;

    public bool OnlyOnlinePlay => onlyOnlinePlay;

    public bool IsConnected => isconnect;

    public string PlatformType => platformtype.ToString();

    public Languagemode Language
    {
        get => language;
        set
        {
            language = value;
            Apply();
            Save();
        }
    }

    public bool Sound
    {
        get => sound;
        set
        {
            sound = value;
            Apply();
            Save();
        }
    }

    /// <summary>Whether vibration is on, as the vibration switch itself says.</summary>
    public bool Haptic
    {
        get => haptic = zqUtil.IsVibrateOn();
        set
        {
            haptic = value;
            Apply();
            Save();
        }
    }

    /// <summary>Whether a version text has three parts separated by dots.</summary>
    public static bool IsVersion(string text) => text.Split('.').Length == 3;
}
