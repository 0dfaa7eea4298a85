using System.Globalization;
using SunnyPlatter.Game.Tests.Store;

namespace SunnyPlatter.Game.Tests.Core;

public sealed class CultureTests
{
    private const int ServedStep = 14;

    // German writes 1,5 for 1.5; Turkish turns "i" into "İ" in capitals. Neither may leak into what is stored.
    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("tr-TR", "en-US")]
    [InlineData("en-US", "de-DE")]
    [InlineData("en-US", "tr-TR")]
    public void A_game_saved_under_one_system_culture_loads_the_same_under_another(string writer, string reader)
    {
        var (culture, uiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            Use(writer);
            using var game = StoreGame.InStore(ServedStep, money: 1234);
            var profile = GlobalData.I!.stageProfiles[0];
            profile.TimeSetNow();
            GlobalSetting.I!.Sound = false;
            GameInfo.Jewel = 56;
            var record = GameInfo.Instance!.MyData!;
            var saved = (GameInfo.Money, GameInfo.Jewel, record.Point, record.TutorialNumber, profile.timeLastChecked, profile.EquipmentsPoint);

            Use(reader);
            game.Restart();
            game.Until("the store plays again", () => GameInfo.Instance is { IsPlaying: true });

            var loaded = GameInfo.Instance!.MyData!;
            var again = GlobalData.I!.stageProfiles[0];
            Assert.Equal(saved, (GameInfo.Money, GameInfo.Jewel, loaded.Point, loaded.TutorialNumber, again.timeLastChecked, again.EquipmentsPoint));
            Assert.InRange(again.TimeGetDifference(), 0, 1);
            Assert.False(GlobalSetting.I!.Sound);
            Assert.Empty(game.Errors);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture);
        }
    }

    private static void Use(string name) => (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (CultureInfo.GetCultureInfo(name), CultureInfo.GetCultureInfo(name));
}
