using System.Text.Json;
using System.Text.Json.Nodes;
using SunnyPlatter.Host.Storage;

namespace SunnyPlatter.Game.Tests.Tutorials;

/// <summary>
/// Everything a game has left in its folder, read back as flat entries ("GlobalData.json/money" = "1200"), with the
/// enciphered store records deciphered. Kept versions, set-aside files and clock readings are left out: they differ
/// from run to run without anything being lost.
/// </summary>
public sealed class SavedState
{
    private static readonly string[] Kept = [".last", ".writing", ".damaged"];
    private static readonly string[] Clocks = ["timeLastChecked", "timeLastCheckedUtc", "LastExecutionTime"];

    private SavedState(SortedDictionary<string, string> entries) => Entries = entries;

    public SortedDictionary<string, string> Entries { get; }

    /// <summary>Reads the folder. A file that is not whole JSON fails the test: a save never leaves one behind.</summary>
    public static SavedState Read(string folder)
    {
        var entries = new SortedDictionary<string, string>(StringComparer.Ordinal);
        using var cipher = new AES128(TestGame.CipherKeyText);
        foreach (var file in Directory.GetFiles(folder).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(file);
            if (Kept.Any(mark => name.Contains(mark, StringComparison.Ordinal)))
                continue;
            JsonNode? node;
            try
            {
                node = JsonNode.Parse(File.ReadAllText(file));
            }
            catch (JsonException exception)
            {
                Assert.Fail($"{name} is not whole: {exception.Message}");
                return null!;
            }

            if (name == PreferenceStore.FileName)
                ReadPreferences(node, cipher, entries);
            else
                Flatten(name, node, entries);
        }

        return new SavedState(entries);
    }

    /// <summary>The entries that differ between two states, one line each, or nothing when they are equal.</summary>
    public IEnumerable<string> Differences(SavedState other, params string[] ignored) =>
        Entries.Keys.Union(other.Entries.Keys).Order(StringComparer.Ordinal)
            .Where(key => !ignored.Any(part => key.Contains(part, StringComparison.Ordinal)))
            .Where(key => Entries.GetValueOrDefault(key) != other.Entries.GetValueOrDefault(key))
            .Select(key => $"{key}: {Entries.GetValueOrDefault(key) ?? "(none)"} -> {other.Entries.GetValueOrDefault(key) ?? "(none)"}");

    public string? this[string key] => Entries.GetValueOrDefault(key);

    private static void ReadPreferences(JsonNode? node, AES128 cipher, SortedDictionary<string, string> entries)
    {
        foreach (var (kind, values) in node?.AsObject() ?? [])
        {
            foreach (var (key, value) in values?.AsObject() ?? [])
            {
                if (kind == "texts" && TryDecipher(cipher, key) is { } name)
                {
                    // A store record: its key and its text are both enciphered.
                    var text = value!.GetValue<string>();
                    Flatten($"prefs/{name}", text.Length == 0 ? null : JsonNode.Parse(cipher.Decrypt(text)), entries);
                }
                else if (!Kept.Any(mark => key.EndsWith(mark, StringComparison.Ordinal)))
                {
                    Flatten($"prefs/{key}", value, entries);
                }
            }
        }
    }

    private static string? TryDecipher(AES128 cipher, string text)
    {
        try
        {
            return cipher.Decrypt(text);
        }
        catch (Exception exception) when (exception is FormatException or System.Security.Cryptography.CryptographicException)
        {
            return null;
        }
    }

    private static void Flatten(string path, JsonNode? node, SortedDictionary<string, string> entries)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (var (key, value) in record)
                {
                    if (!Clocks.Contains(key))
                        Flatten($"{path}/{key}", value, entries);
                }

                break;
            case JsonArray list:
                entries[$"{path}/#"] = list.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
                for (var i = 0; i < list.Count; i++)
                    Flatten($"{path}/{i}", list[i], entries);
                break;
            default:
                entries[path] = node?.ToJsonString() ?? "null";
                break;
        }
    }
}
