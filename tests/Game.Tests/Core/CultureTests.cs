using System.Globalization;
using System.Text.Json;
using SunnyPlatter.Game.Tests.Meta;
using SunnyPlatter.Game.Tests.Store;

namespace SunnyPlatter.Game.Tests.Core;

public sealed class CultureTests
{
    private const int ServedStep = 14;
    private static readonly DateTimeOffset Noon = new(2026, 12, 29, 12, 0, 0, TimeSpan.Zero);

    // German writes 1,5 for 1.5 and 29.12.2026 for a date; Turkish turns "i" into "İ" in capitals and "I" into "ı" in
    // small letters. None of it may leak into what is stored.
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
            // The wall clock stands still, so the saved time must read back as no time ago at all.
            using var game = StoreGame.InStore(ServedStep, money: 1234, wallTime: new SettableClock(Noon));
            var profile = GlobalData.I!.stageProfiles[0];
            profile.TimeSetNow();
            GlobalSetting.I!.Sound = false;
            GameInfo.Jewel = 56;
            GameInfo.IsGetFreeJewel = 1;
            GameInfo.SpeedPlus = 0.35f;
            GameInfo.SetSkinAdView(3, 2);
            GameInfo.SaveArray_OfficeMoney([1500, 0, 25, 0, 0, 7]);
            var record = GameInfo.Instance!.MyData!;
            var saved = (GameInfo.Money, GameInfo.Jewel, record.Point, record.TutorialNumber, profile.timeLastChecked, profile.EquipmentsPoint);
            var kept = (GameInfo.IsGetFreeJewel, GameInfo.SpeedPlus, GameInfo.GetSkinAdView(3), string.Join(' ', GameInfo.LoadArray_OfficeMoney()));

            Use(reader);
            game.RestartIntoPlay();

            var loaded = GameInfo.Instance!.MyData!;
            var again = GlobalData.I!.stageProfiles[0];
            Assert.Equal(saved, (GameInfo.Money, GameInfo.Jewel, loaded.Point, loaded.TutorialNumber, again.timeLastChecked, again.EquipmentsPoint));
            Assert.Equal(kept, (GameInfo.IsGetFreeJewel, GameInfo.SpeedPlus, GameInfo.GetSkinAdView(3), string.Join(' ', GameInfo.LoadArray_OfficeMoney())));
            Assert.Equal(0, again.TimeGetDifference());
            Assert.False(GlobalSetting.I!.Sound);
            Assert.Empty(game.Errors);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture);
        }
    }

    // The key of a record is found again only if it enciphers to the same text, so the record's name and its JSON must
    // come out byte for byte alike whatever the culture.
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_record_and_its_key_are_written_alike_under_any_culture(string name)
    {
        var (culture, uiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        using var game = new TestGame();
        var record = new UserData { Player_position = new Pos(7.25f, 0, 10.5f), StaffSpeed = 1.5f, Speed = 0.125f };
        try
        {
            Use("en-US");
            var english = (JsonSerializer.Serialize(record, JsonFormats.Compact), PlayerPrefsExt.KeyOf("Stage1", encryption: true));
            Use(name);
            var other = (JsonSerializer.Serialize(record, JsonFormats.Compact), PlayerPrefsExt.KeyOf("Stage1", encryption: true));

            Assert.Equal(english, other);
            Assert.Contains("\"Player_position\":{\"x\":7.25,\"y\":0.0,\"z\":10.5}", other.Item1, StringComparison.Ordinal);
            Assert.Contains("\"StaffSpeed\":1.5,\"Speed\":0.125", other.Item1, StringComparison.Ordinal);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture);
        }
    }

    private static void Use(string name) => (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (CultureInfo.GetCultureInfo(name), CultureInfo.GetCultureInfo(name));
}
