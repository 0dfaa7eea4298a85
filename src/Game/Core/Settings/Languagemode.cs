namespace SunnyPlatter.Game.Core.Settings;

/// <summary>The saved language, numbered as the locales are listed. NONE follows the system.</summary>
public enum Languagemode
{
    NONE = -1,
    CHINESE_S = 0,
    CHINESE_T = 1,
    ENGLISH = 2,
    FRENCH = 3,
    GERMAN = 4,
    JAPANESE = 5,
    KOREAN = 6,
    PORTUGUESE = 7,
    SPANISH = 8,
}
