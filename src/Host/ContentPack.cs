namespace SunnyPlatter.Host;

/// <summary>What a game packages for the engine: its scenes, data assets and files.</summary>
public sealed record ContentPack
{
    public required string Title { get; init; }

    public required string StartScene { get; init; }

    /// <summary>Each scene's builder, which returns its root objects fully wired.</summary>
    public required IReadOnlyDictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; init; }

    /// <summary>Each data asset's maker by path. An engine makes an asset once, when it is first asked for.</summary>
    public IReadOnlyDictionary<string, Func<object>> Assets { get; init; } = new Dictionary<string, Func<object>>();

    /// <summary>The codes of the languages of "Strings/<code>.json", in the order the game counts them.</summary>
    public IReadOnlyList<string> Locales { get; init; } = ["en"];

    /// <summary>Reads a packaged text file such as "Tables/mission.csv"; null when there is none.</summary>
    public Func<string, string?> ReadText { get; init; } = _ => null;
}
