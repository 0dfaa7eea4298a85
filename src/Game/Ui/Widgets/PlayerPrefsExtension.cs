namespace SunnyPlatter.Game.Ui.Widgets;

/// <summary>Yes-or-no answers and points in the preference store.</summary>
public static class PlayerPrefsExtension
{
    public static void SetBool(string key, bool v) => Prefs.SetInt(key, v ? 1 : 0);

    /// <summary>False for a missing key; none for a stored number that is neither 0 nor 1.</summary>
    public static bool? GetBool(string key) => Prefs.GetInt(key) switch
    {
        0 => false,
        1 => true,
        _ => null,
    };

    public static void SetVector3(string key, Vector3 v)
    {
        Prefs.SetFloat(key + "X", v.X);
        Prefs.SetFloat(key + "Y", v.Y);
        Prefs.SetFloat(key + "Z", v.Z);
    }

    public static Vector3 GetVector3(string key) => new(Prefs.GetFloat(key + "X"), Prefs.GetFloat(key + "Y"), Prefs.GetFloat(key + "Z"));

    private static Host.Storage.PreferenceStore Prefs => Engine.Current.Preferences;
}
