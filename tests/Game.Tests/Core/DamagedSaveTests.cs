/*
 * Runs one case for each pair of saved source and kind of damage. A baseline folder is made once
 * by playing a kept save, and its telling values are read once into a Progress. Each case opens a
 * game on the baseline, spoils one source in the folder callback, plays for a while and checks the
 * ranges on the running game. Then it ends the engine, looks for the damaged content kept aside,
 * and reads the folder again through a second game to compare the other sources with the baseline.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace SunnyPlatter.Game.Tests.Core;

/// <summary>
/// Every file the game saves, damaged in every way a disk, a crash or a curious player can: the game still starts and
/// plays, the damaged file is kept aside, what it held is in range, and what the other files hold is untouched.
/// </summary>
public sealed class DamagedSaveTests
{
    // The store's record is no file of its own: it lives enciphered in the preferences, and is damaged there.
    private const string Record = "the store's record";
    /// <summary>
    /// Also holds the store's record, as an enciphered text under "texts", so damage to this file
    /// reaches the record too.
    /// </summary>
    private const string Preferences = "Preferences.json";

    /// <summary>
    /// These names are also the keys of Progress.Values; a source added here needs an entry there,
    /// or the comparison throws on the missing key.
    /// </summary>
    private static readonly string[] Files =
        ["GlobalData.json", "GlobalSetting.json", "MissionData.json", "Store1.json", "Store2.json", Preferences, Record];

    /// <summary>
    /// Built on first use and shared by all cases, so nothing may write into this folder.
    /// </summary>
    private static readonly Lazy<string> Baseline = new(MakeBaseline);
    private static readonly Lazy<Progress> BaselineProgress = new(() => Progress.Of(Baseline.Value));

    /// <summary>
    /// Every member is tried on every source. One without its own case in Spoilt is treated as a
    /// change to the JSON values and ends up in Mutate.
    /// </summary>
    public enum Damage
    {
        Emptied,
        CutShort,
        Noise,
        WrongTypes,
        TooLarge,
        Negative,
        Deleted,
    }

    /// <summary>
    /// Seven sources and seven kinds of damage make 49 cases.
    /// </summary>
    public static TheoryData<string, Damage> Cases()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var file in Files)
        {
            foreach (var damage in Enum.GetValues<Damage>())
                cases.Add(file, damage);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_keeps_the_damage_aside_and_the_rest_of_the_progress(string file, Damage damage)
    {
        // Fetched before this case opens its game, because the first use plays two games of its
        // own: one to make the baseline and one to read it.
        var before = BaselineProgress.Value;
        byte[]? damaged = null;
        string? damagedRecord = null;
        using var game = KeptSaves.Open(Baseline.Value, folder =>
        {
            Spoil(folder, file, damage);
            var path = Path.Combine(folder, file);
            // Stays null after a deletion, and for the record too, whose label is not the name of
            // any file.
            damaged = File.Exists(path) ? File.ReadAllBytes(path) : null;
            damagedRecord = file == Record ? StoredRecord(folder) : null;
        });

        game.Until("the store plays", () => GameInfo.Instance is { IsPlaying: true });
        game.Seconds(5);
        // Looks at the live objects of the running game, so it has to come before the engine ends.
        Progress.AssertInRange();
        game.Engine.End();

        // The record is kept aside as another text in the preferences and compared in its
        // enciphered form; a file is kept as a sibling named with ".damaged-" and compared byte
        // for byte. A deleted source leaves nothing to keep.
        if (damage != Damage.Deleted && file == Record)
            Assert.Contains(damagedRecord, KeptAside(game.FolderPath));
        else if (damage != Damage.Deleted)
            Assert.Contains(Directory.GetFiles(game.FolderPath, file + ".damaged-*"), aside => File.ReadAllBytes(aside).SequenceEqual(damaged!));
        var after = Progress.Of(game.FolderPath);
        foreach (var (source, values) in before.Values)
        {
            // Damaged preferences take the record with them, so both are left out and five sources
            // are compared. The reverse does not hold: with only the record damaged, the
            // preferences' own values must survive.
            if (source != file && !(file == Preferences && source == Record))
                Assert.True(values == after.Values[source], $"{source} changed: {values} became {after.Values[source]}");
        }
    }

    private static void Spoil(string folder, string file, Damage damage)
    {
        if (file == Record)
        {
            var prefs = Path.Combine(folder, Preferences);
            var all = JsonNode.Parse(File.ReadAllText(prefs))!;
            var key = PlayerPrefsExt.KeyOf("Stage1", encryption: true);
            // The text is deciphered, spoilt and enciphered again, so the damage lies in the
            // record's JSON and not in the cipher text around it.
            var text = PlayerPrefsExt.aes128.Decrypt(all["texts"]![key]!.GetValue<string>());
            var spoilt = Spoilt(Encoding.UTF8.GetBytes(text), damage);
            // Bytes that are not valid UTF-8 become replacement characters on the way back to
            // text, so noise in the record is not the exact noise that Spoilt made.
            if (spoilt is null)
                all["texts"]!.AsObject().Remove(key);
            else
                all["texts"]![key] = PlayerPrefsExt.aes128.Encrypt(Encoding.UTF8.GetString(spoilt));
            File.WriteAllText(prefs, all.ToJsonString());
            return;
        }

        var path = Path.Combine(folder, file);
        // An emptied file is an empty array, not null, and is written with no bytes; only a
        // deletion gives null.
        if (Spoilt(File.ReadAllBytes(path), damage) is { } bytes)
            File.WriteAllBytes(path, bytes);
        else
            File.Delete(path);
    }

    // The damaged bytes; none for a deleted file.
    private static byte[]? Spoilt(byte[] good, Damage damage)
    {
        switch (damage)
        {
            case Damage.Emptied:
                return [];
            case Damage.CutShort:
                return good[..(good.Length / 2)];
            case Damage.Noise:
                var noise = new byte[good.Length];
                // Seeded with the length, so the same content yields the same noise in each run
                // and a failure can be repeated.
                new Random(good.Length).NextBytes(noise);
                return noise;
            case Damage.Deleted:
                return null;
            // Wrong types, too large and negative all leave well-formed JSON, so it is the values
            // that are tried and not the parser. The input itself must parse.
            default:
                var json = JsonNode.Parse(good);
                return Encoding.UTF8.GetBytes(Mutate(json, damage)!.ToJsonString());
        }
    }

    /// <summary>
    /// Builds a new tree with the same member names. Nodes are never moved over from the old one,
    /// because a JsonNode that already has a parent cannot be added to another.
    /// </summary>
    private static JsonNode? Mutate(JsonNode? node, Damage damage)
    {
        switch (node)
        {
            case JsonObject members:
                var copy = new JsonObject();
                foreach (var (name, value) in members)
                    copy[name] = Mutate(value, damage);
                return copy;
            case JsonArray items:
                var list = new JsonArray();
                // Negative damage empties every list, whatever it held.
                if (damage == Damage.Negative)
                    return list;
                foreach (var item in items)
                    list.Add(Mutate(item, damage));
                // Adds 40 copies of the first item, so a list of 3 grows to 43; an empty list has
                // nothing to copy and stays empty. Each copy is made afresh, as one node cannot
                // stand in a list twice.
                for (var i = 0; damage == Damage.TooLarge && items.Count > 0 && i < 40; i++)
                    list.Add(Mutate(items[0], damage));
                return list;
            case JsonValue value:
                // Pairs without an arm of their own keep their value: true and false stay as they
                // are under too large and negative.
                return (value.GetValueKind(), damage) switch
                {
                    (System.Text.Json.JsonValueKind.Number, Damage.WrongTypes) => JsonValue.Create("many"),
                    (System.Text.Json.JsonValueKind.String, Damage.WrongTypes) => JsonValue.Create(42),
                    (System.Text.Json.JsonValueKind.True or System.Text.Json.JsonValueKind.False, Damage.WrongTypes) => JsonValue.Create("maybe"),
                    (System.Text.Json.JsonValueKind.Number, Damage.TooLarge) => JsonValue.Create(int.MaxValue),
                    (System.Text.Json.JsonValueKind.String, Damage.TooLarge) => JsonValue.Create(new string('?', 5000)),
                    (System.Text.Json.JsonValueKind.Number, Damage.Negative) => JsonValue.Create(int.MinValue),
                    (System.Text.Json.JsonValueKind.String, Damage.Negative) => JsonValue.Create(""),
                    _ => value.DeepClone(),
                };
            // A JSON null arrives as a null reference and stays null under every kind of damage.
            default:
                return node;
        }
    }

    /// <summary>
    /// The record's text as stored, still enciphered; null when the key has been removed.
    /// </summary>
    private static string? StoredRecord(string folder) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(folder, Preferences)))!["texts"]![PlayerPrefsExt.KeyOf("Stage1", encryption: true)]?.GetValue<string>();

    // Every record text that the preferences keep aside.
    private static IEnumerable<string?> KeptAside(string folder) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(folder, Preferences)))!["texts"]!.AsObject()
            .Where(member => member.Key.Contains(".damaged", StringComparison.Ordinal))
            .Select(member => member.Value?.GetValue<string>());

    // The kept first store, with missions counted, the sound off and another skin worn, all of it written.
    private static string MakeBaseline()
    {
        var folder = Directory.CreateTempSubdirectory("sunny-baseline-").FullName;
        using var game = KeptSaves.Open(KeptSaves.Day("2026-12-29"));
        game.Until("the kept store plays", () => GameInfo.Instance is { IsPlaying: true });
        // The values set from here on are among those Progress.Of reads back: the mission count,
        // the sound and the skin.
        MissionData.I!.IsAbleCheckMission = true;
        MissionData.I.SetProgress((int)MissionType.CustomerAngry, 2);
        GlobalSetting.I!.Sound = false;
        GameInfo.UseSkin = 2;
        GameInfo.Instance!.SetTutorialNumber(GameInfo.Instance.GetTutorialNumber());
        game.Engine.End();
        // Copied once the engine has ended and before the game is disposed on return, into a
        // folder that does not depend on that game.
        KeptSaves.CopyInto(game.FolderPath, folder);
        return folder;
    }

    /// <summary>A few telling values of each saved file, read as the game reads them.</summary>
    private sealed record Progress(Dictionary<string, string> Values)
    {
        /// <summary>
        /// Starts a game on the folder and takes the values from its objects, so the comparison
        /// sees what loading makes of the files, not their raw text.
        /// </summary>
        public static Progress Of(string folder)
        {
            using var game = KeptSaves.Open(folder);
            game.Until("the store plays", () => GameInfo.Instance is { IsPlaying: true });
            var data = GlobalData.I!;
            var record = GameInfo.Instance!.MyData!;
            // Profiles count from 0, so store 1 is at index 0.
            var store1 = data.stageProfiles[0];
            var store2 = data.stageProfiles[1];
            // A mission that is missing gives an empty progress in the text, which shows as a
            // difference instead of an exception.
            var mission = MissionData.I!.MissionDatas.Find(m => m.type == MissionType.CustomerAngry);
            return new Progress(new Dictionary<string, string>
            {
                ["GlobalData.json"] = $"money {data.money} skins {(int)data.skinflags} cleared {string.Join(',', data.stageProfilesCleared)}",
                ["GlobalSetting.json"] = $"sound {GlobalSetting.I!.sound}",
                ["MissionData.json"] = $"counting {MissionData.I.isAbleCheckMission} angry {mission?.progress}",
                ["Store1.json"] = $"opened {store1.isOpened} level {store1.levelcurrent} checked {store1.timeLastChecked}",
                ["Store2.json"] = $"opened {store2.isOpened} level {store2.levelcurrent} checked {store2.timeLastChecked}",
                [Preferences] = $"skin {GameInfo.UseSkin} free gems {GameInfo.IsGetFreeJewel}",
                [Record] = $"points {record.Point} step {record.TutorialNumber} counter {record.Level_counter} signs {record.openBuildSignList.Count}",
            });
        }

        public static void AssertInRange()
        {
            var record = GameInfo.Instance!.MyData!;
            Assert.InRange(GameInfo.StageNumber, 1, 5);
            Assert.InRange(GameInfo.UseSkin, 1, 8);
            Assert.True(GameInfo.Money >= 0 && GameInfo.Jewel >= 0, "a balance is below zero");
            Assert.True(record.TutorialNumber >= 1 && record.Point >= 0, "the record's step or points are below their least");
            Assert.InRange(record.StageLevel, 1, GameInfo.Instance.property.MaxStageLevel);
            // The upper bounds here and below match the paid levels that the price tables are
            // tested for: 4 for counter, machines and drive-through, 3 for packing and 5 for staff
            // and player.
            Assert.All([record.Level_counter, record.Level_machine1, record.Level_machine2, record.Level_driveThr], level => Assert.InRange(level, 0, 4));
            Assert.InRange(record.Level_packingTable, 0, 3);
            Assert.All([record.Player_speedLv, record.Player_stackLv, record.Player_moneyLv, record.Employ_countLv, record.Employ_speedLv, record.Employ_stackLv],
                level => Assert.InRange(level, 0, 5));
            // Damage empties these arrays or adds 40 items to them, so their length must have been
            // brought back to the number of slots.
            Assert.Equal(UserData.TableSlots, record.Tip_fittingRooms.Length);
            Assert.Equal(UserData.TableSlots, record.Trash_fittingRooms.Length);
            Assert.All(GlobalData.I!.stageProfiles, profile => Assert.InRange(profile.levelcurrent, StageProfile.LowestLevel, StageProfile.HighestLevel));
            // A number too large or below zero can still be cast to an enum, so the state is
            // checked against the defined members.
            Assert.All(GlobalData.I.stageProfiles, profile => Assert.True(Enum.IsDefined(profile.isState)));
            Assert.All(MissionData.I!.MissionDatas, mission => Assert.InRange(mission.currentLevel, 1, MissionData.MISSIONMAXLEVEL));
            Assert.True(Enum.IsDefined(GlobalSetting.I!.language));
        }
    }
}
