using System.Text.RegularExpressions;

namespace SunnyPlatter.Content.Tests.Strings;

/// <summary>
/// Which texts of the tables the game's source uses. A key counts as used when its name is written out as a literal
/// outside comments, when an interpolated literal builds it (as $"adcard-tip{number}-title"), or when it is among the
/// keys the game is known to put together at run time. A table's own name, such as "ui", never counts as a key.
/// </summary>
internal sealed class TextKeyUse
{
    // What a hole of an interpolated key stands for: a number or a name, never a dash or a slash.
    private const string Hole = "[A-Za-z0-9_]+";

    private readonly HashSet<string> tables;
    private readonly HashSet<string> literals = new(StringComparer.Ordinal);
    private readonly List<Regex> builders = [];
    private readonly HashSet<string> builtKeys;

    /// <param name="tables">The names of the tables, as "ui".</param>
    /// <param name="sources">C# source files.</param>
    /// <param name="builtKeys">Keys put together at run time, as "tutorial/tuto01".</param>
    public TextKeyUse(IEnumerable<string> tables, IEnumerable<string> sources, IEnumerable<string> builtKeys)
    {
        this.tables = [.. tables];
        this.builtKeys = [.. builtKeys];
        foreach (var literal in sources.SelectMany(SourceLiterals.Of))
        {
            if (literal.IsPlain)
                literals.Add(literal.Pieces[0]);
            else if (BuildsKeys(literal))
                builders.Add(new Regex("^" + string.Join(Hole, literal.Pieces.Select(Regex.Escape)) + "$", RegexOptions.CultureInvariant));
        }
    }

    /// <summary>Whether the source uses a key, as "ui/max".</summary>
    public bool IsUsed(string key)
    {
        var name = key[(key.IndexOf('/', StringComparison.Ordinal) + 1)..];
        if (tables.Contains(name))
            return false;
        return builtKeys.Contains(key) || literals.Contains(name) || builders.Any(builder => builder.IsMatch(name));
    }

    /// <summary>The keys of <paramref name="keys"/> that nothing uses.</summary>
    public IEnumerable<string> Unused(IEnumerable<string> keys) => keys.Where(key => !IsUsed(key));

    // Only a literal that starts with words of its own can build a key: $"{count} x" or $"{a}-{b}" builds none.
    private static bool BuildsKeys(SourceLiteral literal) =>
        literal.Pieces[0].Any(char.IsLetter) && literal.Pieces.All(piece => !piece.Any(char.IsWhiteSpace));
}
