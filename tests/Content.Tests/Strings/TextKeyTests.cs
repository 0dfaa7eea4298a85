/*
 * Builds the store screen, the mission popup and a mission row, and runs the lessons' guide
 * lookup, to check that each text key they name exists in the English tables. Keys held by labels
 * are found by walking the object trees; those kept in other fields are checked one by one. Has
 * does the lookup for all of them.
 */
using System.Text.Json;
using SunnyPlatter.Content.Screens.Hud;
using SunnyPlatter.Content.Screens.Missions;
using SunnyPlatter.Game.Tutorials;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Tests.Strings;

public sealed class TextKeyTests
{
    private static readonly Dictionary<string, Dictionary<string, string>> English =
        JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(GameContent.ReadPackagedText("Strings/en.json")!)!;

    [Fact]
    public void Every_label_of_the_store_screen_and_the_mission_rows_names_a_text_there_is()
    {
        using var stage = new Stage();
        var hud = stage.Engine.Scenes.Active.Add(StoreHud.Build());
        // The popup is built from the screen's UIManager, so the screen has to be built first.
        var missions = stage.Engine.Scenes.Active.Add(MissionPopup.Build(hud.Get<UIManager>()));
        var row = MissionRow.Build();
        var labels = hud.Tree().Concat(missions.Tree()).Concat(row.Owner.Tree()).SelectMany(node => node.Components.OfType<LocalizedLabel>()).ToList();

        Assert.NotEmpty(labels);
        Assert.All(labels, label => Assert.True(Has(label.table, label.key), $"{label.Owner.Path} shows {label.table}/{label.key}, which is no text"));
        // This key is kept on the row itself rather than on a label, so the walk above does not
        // meet it.
        Assert.True(Has(row.MaxLocalize.Table, row.MaxLocalize.Key));
    }

    [Fact]
    public void Every_guide_of_the_lessons_and_every_mission_has_its_text()
    {
        using var stage = new Stage();
        var tutorial = stage.Engine.Scenes.Active.Add(new SceneObject("Lessons")).Attach(new Tutorial01());
        Assert.All(GameTextKeys.Guides, guide =>
        {
            // Called for its side effect: it leaves the key it built in guidekey, which is read
            // next, so the two lines must stay in this order.
            tutorial.GetGuideString(guide);
            Assert.True(Has("tutorial", tutorial.guidekey), $"no guide {tutorial.guidekey}");
        });

        var hud = StoreHud.Build();
        var missions = MissionPopup.Build(hud.Get<UIManager>()).Get<Game.Ui.Missions.Popup_Mission>();
        // Compares the order too: the popup must list each mission type once, in the order of the
        // enum's values, leaving out None.
        Assert.Equal(Enum.GetValues<MissionType>().Where(type => type != MissionType.None), missions.missionUIDatas.Select(data => data.missionType));
        Assert.All(missions.missionUIDatas, data => Assert.True(Has(data.LocalizedString.Table, data.LocalizedString.Key)));
    }

    /// <summary>
    /// A table that does not exist gives false rather than an exception, so the caller's message
    /// can name the key.
    /// </summary>
    private static bool Has(string table, string key) => English.TryGetValue(table, out var texts) && texts.ContainsKey(key);
}
