using SunnyPlatter.Content.Screens.Missions;
using SunnyPlatter.Game.Tutorials;
using SunnyPlatter.Game.Ui.Missions;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Tests.Strings;

/// <summary>A text key, as "ui/max", and the object or lesson that names it.</summary>
internal readonly record struct NamedKey(string Key, string Where);

/// <summary>The text keys that the game's scenes and lessons name, found by building them rather than by reading their source.</summary>
internal static class GameTextKeys
{
    // The guides the first store's lessons show; the later stores show none. A guide shown but missing here still fails
    // the lessons' own tests, since a key that no table has is logged as an error.
    public static readonly int[] Guides = [.. Enumerable.Range(1, 18), 24, 25, 26];

    /// <summary>
    /// Every key named by an object of a packaged scene, or by a row template that a scene fills in later. Needs a
    /// running engine, as a <see cref="Stage"/>.
    /// </summary>
    public static IReadOnlyList<NamedKey> InScenes()
    {
        var roots = GameContent.Create().Scenes.Values.SelectMany(build => build()).Append(MissionRow.Build().Owner);
        return [.. roots.SelectMany(root => root.Tree()).SelectMany(node => node.Components.SelectMany(KeysOf))];
    }

    /// <summary>The keys of the lessons' guides, put together by the lessons themselves.</summary>
    public static IReadOnlyList<NamedKey> InLessons(Stage stage)
    {
        var tutorial = stage.Engine.Scenes.Active.Add(new SceneObject("Lessons")).Attach(new Tutorial01());
        return [.. Guides.Select(guide =>
        {
            tutorial.GetGuideString(guide);
            return new NamedKey($"tutorial/{tutorial.guidekey}", $"guide {guide}");
        })];
    }

    private static IEnumerable<NamedKey> KeysOf(Component component) => component switch
    {
        LocalizedLabel label => [new($"{label.table}/{label.key}", label.Owner.Path)],
        Popup_Mission missions => missions.missionUIDatas.Select(data => Named(data.LocalizedString, $"{missions.Owner.Path} {data.missionType}")),
        Popup_MissionItem row => [Named(row.MaxLocalize, row.Owner.Path)],
        AdCard card => card.tips.SelectMany(tip => new NamedKey[] { new($"system/{tip.TitleKey}", card.Owner.Path), new($"system/{tip.BodyKey}", card.Owner.Path) }),
        _ => [],
    };

    private static NamedKey Named(TextKey key, string where) => new($"{key.Table}/{key.Key}", where);
}
