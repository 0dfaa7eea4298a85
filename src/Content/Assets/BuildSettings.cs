namespace SunnyPlatter.Content.Assets;

/// <summary>What differs between builds: the flavour, the version and the values that the build keeps to itself.</summary>
public static class BuildSettings
{
#if DEBUG
    public const BuildType Flavour = BuildType.dev;
#else
    public const BuildType Flavour = BuildType.production;
#endif

    public const string Version = "1.0.0";

    /// <summary>The text from which the cipher of the saved store records is made. Changing it orphans every saved store.</summary>
    public const string CipherKeyText = "Sun!ny#Pla&tter*Key7";

    /// <summary>Seconds between interstitial advertisements.</summary>
    public const float AdIntervalSeconds = 300;

    /// <summary>No probe address: the game counts as online without asking the network.</summary>
    public const string ProbeAddress = "";

    /// <summary>The languages of the texts, in the order the saved language counts them.</summary>
    public static readonly IReadOnlyList<string> Locales = ["zh-Hans", "zh-Hant", "en", "fr", "de", "ja", "ko", "pt", "es"];
}
