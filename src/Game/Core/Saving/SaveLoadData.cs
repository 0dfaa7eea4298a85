using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace SunnyPlatter.Game.Core.Saving;

/// <summary>
/// Keeps the record of the store being played in the preference store, enciphered, every ten seconds of game time, and
/// writes the preference store out with it. The version a save replaces is kept under a second key, so that a record
/// that no longer reads is never the only one.
/// </summary>
public sealed class SaveLoadData : Component
{
    public const float SaveIntervalSeconds = 10;

    private const string LastGoodSuffix = ".last";
    private const string DamagedSuffix = ".damaged";

    /// <summary>Files the record under the store number current now.</summary>
    public static void Save(UserData? data)
    {
        var name = NameOf(GameInfo.StageNumber);
        var key = PlayerPrefsExt.KeyOf(name, encryption: true);
        var preferences = Engine.Current.Preferences;
        if (preferences.HasKey(key) && TryRead(preferences.GetString(key), out _))
            preferences.SetString(key + LastGoodSuffix, preferences.GetString(key));
        PlayerPrefsExt.SetObject(name, data, encryption: true);
    }

    /// <summary>
    /// The record of a store; none when it was never saved or was saved empty. A record that does not read, or is gone
    /// while the version before it is still there, is set aside and that version loaded in its place; without one the
    /// store starts afresh.
    /// </summary>
    public static void Load(ref UserData? data, int stageNumber)
    {
        var name = NameOf(stageNumber);
        var key = PlayerPrefsExt.KeyOf(name, encryption: true);
        var preferences = Engine.Current.Preferences;
        if (!preferences.HasKey(key) && !preferences.HasKey(key + LastGoodSuffix))
        {
            data = null;
            return;
        }

        if (preferences.HasKey(key) && TryRead(preferences.GetString(key), out data))
            return;

        if (preferences.HasKey(key))
        {
            KeepAside(preferences, key);
            preferences.DeleteKey(key);
            Log.Warning($"{name} could not be read and was set aside.");
        }

        if (preferences.HasKey(key + LastGoodSuffix) && TryRead(preferences.GetString(key + LastGoodSuffix), out data))
        {
            preferences.SetString(key, preferences.GetString(key + LastGoodSuffix));
            Log.Warning($"{name}: the last good version was loaded instead.");
            return;
        }

        data = null;
        Log.Warning($"{name}: there is no good version; the store starts afresh.");
    }

    /// <summary>
    /// Brings back the version of a store's record that its last save replaced, in the record's own place; none when
    /// there is none that reads.
    /// </summary>
    public static UserData? LoadLastGood(int stageNumber)
    {
        var key = PlayerPrefsExt.KeyOf(NameOf(stageNumber), encryption: true);
        var preferences = Engine.Current.Preferences;
        if (!preferences.HasKey(key + LastGoodSuffix) || !TryRead(preferences.GetString(key + LastGoodSuffix), out var data) || data is null)
            return null;
        preferences.SetString(key, preferences.GetString(key + LastGoodSuffix));
        return data;
    }

    /// <summary>Keeps the stored text of a store's record aside, as when some of its values had to be put right.</summary>
    public static void KeepAside(int stageNumber)
    {
        var key = PlayerPrefsExt.KeyOf(NameOf(stageNumber), encryption: true);
        if (Engine.Current.Preferences.HasKey(key))
            KeepAside(Engine.Current.Preferences, key);
    }

    public UserData? MakeSaveData() => GameInfo.Instance?.MyData;

    protected override void OnStart() => Run(SaveLoop());

    private static string NameOf(int stageNumber) => string.Create(CultureInfo.InvariantCulture, $"Stage{stageNumber}");

    // Each text set aside gets a key of its own, so that none is lost to a later one.
    private static void KeepAside(Host.Storage.PreferenceStore preferences, string key)
    {
        var aside = key + DamagedSuffix;
        for (var n = 2; preferences.HasKey(aside); n++)
            aside = string.Create(CultureInfo.InvariantCulture, $"{key}{DamagedSuffix}-{n}");
        preferences.SetString(aside, preferences.GetString(key));
    }

    // An empty text is damage: even a record saved as none is stored as an enciphered null.
    private static bool TryRead(string stored, out UserData? data)
    {
        data = null;
        try
        {
            var json = stored.Length > 0 ? PlayerPrefsExt.aes128.Decrypt(stored) : "";
            if (json.Length == 0)
                return false;
            data = JsonSerializer.Deserialize<UserData>(json, JsonFormats.Compact);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or JsonException)
        {
            return false;
        }
    }

    private IEnumerable<Wait> SaveLoop()
    {
        while (true)
        {
            yield return YieldInstructionCache.WaitForSeconds(SaveIntervalSeconds);

            // What waits to be written goes with the record, so that the files on disk tell of one moment.
            PendingWrites.Of(Engine).FlushAll();
            Save(MakeSaveData());

            // Onto the disk too: a game that is killed loses no more than the last interval.
            Engine.Preferences.Save();
        }
    }
}
