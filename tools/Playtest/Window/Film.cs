using System.Globalization;
using SunnyPlatter.Host.Desktop;

namespace SunnyPlatter.Playtest.Window;

/// <summary>
/// The pictures of a run worth showing when it fails: the last few it looked at, a second or so apart, and the ones
/// it kept by name to compare.
/// </summary>
internal sealed class Film
{
    private const int RecentCount = 10;
    private static readonly TimeSpan RecentSpacing = TimeSpan.FromSeconds(1);

    private readonly Queue<(string Name, Screenshot Picture)> recent = new();
    private readonly Dictionary<string, Screenshot> kept = [];
    private TimeSpan? lastRecent;
    private int counter;

    /// <summary>Remembers a picture among the recent ones, unless one was taken a moment ago.</summary>
    public void Add(Screenshot picture, TimeSpan at, string step)
    {
        if (at - lastRecent < RecentSpacing)
            return;
        lastRecent = at;
        var name = string.Create(CultureInfo.InvariantCulture, $"{++counter:000}-{at.TotalSeconds:0000.0}s-{Slug(step)}");
        recent.Enqueue((name, picture));
        if (recent.Count > RecentCount)
            recent.Dequeue();
    }

    /// <summary>Keeps a picture under a name for good.</summary>
    public void Keep(string name, Screenshot picture) => kept[name] = picture;

    public void Save(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, picture) in recent)
            picture.SavePng(Path.Combine(folder, $"{name}.png"));
        foreach (var (name, picture) in kept)
            picture.SavePng(Path.Combine(folder, $"{name}.png"));
    }

    private static string Slug(string step) =>
        new(step.Select(c => char.IsAsciiLetterOrDigit(c) ? char.ToLowerInvariant(c) : '-').ToArray());
}
