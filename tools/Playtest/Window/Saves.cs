using System.Text.Json;

namespace SunnyPlatter.Playtest.Window;

/// <summary>What the game wrote to its data folder, read after it closed.</summary>
internal static class Saves
{
    private const string FirstStoreFile = "Store1.json";
    private const string BuiltPoints = "equipmentsPoint";

    /// <summary>The points the first store's record counts for what was built there; fails when it cannot be read.</summary>
    public static int FirstStorePoints(string dataFolder, string step)
    {
        var path = Path.Combine(dataFolder, "SunnyPlatter", FirstStoreFile);
        try
        {
            using var record = JsonDocument.Parse(File.ReadAllText(path));
            return record.RootElement.TryGetProperty(BuiltPoints, out var points) && points.TryGetInt32(out var value)
                ? value
                : throw new RunFailedException($"{step}: {path} has no whole number \"{BuiltPoints}\".");
        }
        catch (Exception unreadable) when (unreadable is IOException or JsonException or UnauthorizedAccessException)
        {
            throw new RunFailedException($"{step}: {path} cannot be read ({unreadable.Message}).");
        }
    }
}
