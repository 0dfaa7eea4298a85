using System.Text.Json;
using System.Text.Json.Serialization;

namespace SunnyPlatter.Host.Storage;

/// <summary>
/// Small named values that the game keeps between runs: whole numbers, decimals and texts, one kind per key. Changes
/// live in memory until <see cref="Save"/>, which the engine also calls whenever the game is suspended or ends.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "Preferences.json";

    private static readonly JsonSerializerOptions FileFormat = new() { WriteIndented = true };

    private readonly DataFolder folder;
    private readonly Dictionary<string, int> ints;
    private readonly Dictionary<string, float> floats;
    private readonly Dictionary<string, string> texts;
    private bool isChanged;

    public PreferenceStore(DataFolder folder)
    {
        this.folder = folder;
        var stored = folder.Read(FileName, text => JsonSerializer.Deserialize<Stored>(text)) ?? new Stored();
        ints = Copy(stored.Ints);
        floats = Copy(stored.Floats);
        texts = Copy(stored.Texts);
    }

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || texts.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => texts.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(ints, key, value);

    public void SetFloat(string key, float value) => Set(floats, key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Set(texts, key, value);

    public void DeleteKey(string key) => isChanged |= ints.Remove(key) | floats.Remove(key) | texts.Remove(key);

    public void DeleteAll()
    {
        isChanged |= HasAny;
        ints.Clear();
        floats.Clear();
        texts.Clear();
    }

    /// <summary>Writes the changes since the last save. False when the folder refused them; they are tried again next time.</summary>
    public bool Save()
    {
        if (!isChanged)
            return true;

        var stored = new Stored { Ints = Sorted(ints), Floats = Sorted(floats), Texts = Sorted(texts) };
        isChanged = !folder.Write(FileName, JsonSerializer.Serialize(stored, FileFormat));
        return !isChanged;
    }

    private bool HasAny => ints.Count + floats.Count + texts.Count > 0;

    private static Dictionary<string, T> Copy<T>(IDictionary<string, T>? stored) =>
        stored is null ? new(StringComparer.Ordinal) : new(stored, StringComparer.Ordinal);

    private static SortedDictionary<string, T> Sorted<T>(Dictionary<string, T> values) => new(values, StringComparer.Ordinal);

    private void Set<T>(Dictionary<string, T> kind, string key, T value)
    {
        // A key holds one kind of value at a time.
        ints.Remove(key);
        floats.Remove(key);
        texts.Remove(key);
        kind[key] = value;
        isChanged = true;
    }

    private sealed class Stored
    {
        [JsonPropertyName("ints")]
        public IDictionary<string, int>? Ints { get; init; }

        [JsonPropertyName("floats")]
        public IDictionary<string, float>? Floats { get; init; }

        [JsonPropertyName("texts")]
        public IDictionary<string, string>? Texts { get; init; }
    }
}
