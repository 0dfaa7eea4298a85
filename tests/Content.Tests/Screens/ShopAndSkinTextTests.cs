/*
 * Checks the shop and skin screens against the English texts, and the skin catalogue against the
 * rules the game relies on. The first test builds the screens' objects, walks their trees for
 * labels and looks each key up in the "ui" table. The second reads the catalogue alone, where the
 * order of the skins matters.
 */
using System.Text.Json;
using SunnyPlatter.Content.Screens.Shop;
using SunnyPlatter.Content.Screens.Skins;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Tests.Screens;

public sealed class ShopAndSkinTextTests
{
    private static readonly Dictionary<string, Dictionary<string, string>> English =
        JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(GameContent.ReadPackagedText("Strings/en.json")!)!;

    [Fact]
    public void Every_label_of_the_shop_and_the_skin_screen_and_every_skin_name_is_a_text_there_is()
    {
        using var stage = new Stage();
        var roots = ShopRows.Templates.Select(row => row()).Append(SkinCard.Build().Owner).Concat(SkinScene.Build());
        var labels = roots.SelectMany(root => root.Tree()).SelectMany(node => node.Components.OfType<LocalizedLabel>()).ToList();

        // Assert.All passes on an empty list, so without this a walk that found no labels would go
        // unnoticed.
        Assert.NotEmpty(labels);
        Assert.All(labels, label => Assert.True(English["ui"].ContainsKey(label.key), $"{label.Owner.Path} shows ui/{label.key}, which is no text"));
        Assert.All(SkinCatalogue.Create(), skin => Assert.True(English["ui"].ContainsKey(skin.LocalizationStr), skin.LocalizationStr));
    }

    [Fact]
    public void The_catalogue_holds_each_body_skin_once_by_its_index_and_offers_each_way_of_having_one()
    {
        var skins = SkinCatalogue.Create();

        Assert.Equal(Enumerable.Range(1, 8).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), skins.Select(skin => skin.alias));
        // The catalogue's order carries meaning: the skin at place i, counted from one, must hold
        // the value that SkinIdxFromSkinFlag gives for i.
        Assert.Equal(skins.Select(skin => skin.skins), skins.Select((_, i) => Game.Store.Avatar.CharacterSkin.SkinIdxFromSkinFlag(i + 1)));
        Assert.Equal([1, 2, 3], skins.Select(skin => skin.unlockType).Distinct().Order());
        Assert.All(skins.Where(skin => skin.unlockType == 2), skin => Assert.True(skin.Price > 0 && skin.AdView > 0 && skin.Jewel > 0));
        // Five of the eight skins are of type 3, with stage numbers rising in catalogue order,
        // which leaves three for types 1 and 2 together.
        Assert.Equal([1, 2, 3, 4, 5], skins.Where(skin => skin.unlockType == 3).Select(skin => skin.stageNumber));
    }
}
