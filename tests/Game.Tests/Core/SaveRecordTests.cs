/*
 * Checks how a store's record is serialised, enciphered and filed in the preferences, and how it
 * is read back when it is whole, partial or damaged. Save files the record under the current
 * GameInfo.StageNumber, while Load is told the store number and replaces the variable passed by
 * ref. The first test pins the exact JSON and cipher text; later ones write straight to the
 * preferences to imitate damage. The last test covers Serializer.LoadJson, which fills an object
 * that already exists.
 */
using System.Text.Json;

namespace SunnyPlatter.Game.Tests.Core;

public sealed class SaveRecordTests : IDisposable
{
    // Made once with the key text of TestGame: the key and vector are the UTF-8 bytes of the MD5 digest read as UTF-8,
    // cut to 16 (efbfbd35efbfbdefbfbd02efbfbd3010), then
    //   printf '%s' TEXT | openssl enc -aes-128-cbc -K efbfbd35efbfbdefbfbd02efbfbd3010 -iv efbfbd35efbfbdefbfbd02efbfbd3010 -nosalt | base64 -w0
    private const string StageOneKey = "2HsV60lHba3OYLk4MaGMow==";
    /// <summary>
    /// The cipher text of RecordJson in Base64. Adding, renaming or moving a member of UserData
    /// changes the JSON, and then both constants have to be made anew.
    /// </summary>
    private const string RecordCipher =
        "OIdA7o9q++IpzaaEOlQcapabN+Qmr0IstDtVxk/AAgBZYsLaWa8lPtxB46BFUyr1WRLfyINLyPTeuWpmWmudzzMK0qVOe0K9wPKijygLBqf/VT1Tt/NC" +
        "rNKL06bxhrJnh/0SU4XRt35W0SbMBPTrksGPsT/FrLUP7kMTJuFg/mZdCZQHU5n2ZjEK9SeXKlnbgvBfHSj+2zi4LO0z0scW4AHo+iZIbB63DNwPQrds" +
        "K5upV//UZUgRWYQaKubf80/nWhoAI+aTOKPAZWGmydJWslp4m87QIVYz8snWHH5lcDQPye4P0RP+qruiNx7SeVKGQBueZiUSeNa2zQkdpl1blJ/8SSNG" +
        "eel70fftRxHi0r7Qgo+weN6fZI61vIF9N945ZNxtDNS513ONQNfLNThDv8agvyXEBuKZc68m3THeVuIOg1LNRUba03HJ3IE2up5SlwK+LgNeIMPNn5bR" +
        "JKdfqIAj+PPEeb17rHI6zKujxO5PrsT4fWuLRtgFZhWJx29ZY0MSBTG43tAXPcjAHVrEv3tk6joNVzc0KgrgBdmS+EUfS6hQ5faYbFmsTRILgK0zxOQD" +
        "rElsnl+R/886YDzyW85qOE9YBeQndb7NGEcbvIcD+PxqmexUjb+nwaLmeNtf8FR6lw4KMMXrOnAvqHI1Td6lCR4uuPyX8Rjx2+2T5hZQjqdDzNuEhFDW" +
        "uQvBlqM6nKZLlyCRqXZFKnH6pspzee5xqM5Ly3W0RgD6UOeiAjUs3ZrGTb/ghTd8KkEE97zfxMBaqzmSjjZ58EPDZQUdXT6x3bTWkljpSKg8Clo/WpkF" +
        "CYetNtA4u7FpETsAAfeP7Fznk2ZuVZ2fPk+uiobuJrwlkTRXmpQkzwwXaUGATfo=";

    // The text that was enciphered, with its double quotes written as single ones.
    private static readonly string RecordJson = (
        "{'TutorialNumber':1,'StageLevel':1,'Point':5,'Customer_Index':0,'Player_position':{'x':7.0,'y':0.0,'" +
        "z':10.0},'Player_speedLv':0,'Player_stackLv':0,'Player_moneyLv':0,'Player_stackType':0,'Player_stack" +
        "Number':0,'Employ_countLv':0,'Employ_speedLv':0,'Employ_stackLv':0,'Level_counter':0,'Level_machine1" +
        "':0,'Level_machine2':0,'Level_packingTable':0,'Level_driveThr':0,'Tip_counter':0,'Tip_driveThr':0,'T" +
        "ip_fittingRooms':[0,0,0,0,0,0,0,0],'Trash_fittingRooms':[0,0,0,0,0,0,0,0],'StaffSpeed':0.0,'Speed':0" +
        ".0,'StaffCapacity':0,'Capacity':0,'PriceSingle':0,'PriceBox':0,'openBuildSignList':[{'myObjectType':" +
        "2,'payFor':30}],'upgradeBuildSignList':[]}").Replace('\'', '"');

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Sets only the points and one sign. The other values in RecordJson, such as StageLevel 1 and
    /// the position 7, 0, 10, are the defaults of a new UserData.
    /// </summary>
    private static UserData Record() => new() { Point = 5, openBuildSignList = [new() { myObjectType = 2, payFor = 30 }] };

    [Fact]
    public void A_store_record_is_stored_compact_and_enciphered_exactly_as_openssl_does_it()
    {
        // Compared before enciphering, so that a failure shows whether the JSON or the cipher
        // differs.
        Assert.Equal(RecordJson, JsonSerializer.Serialize(Record(), JsonFormats.Compact));

        SaveLoadData.Save(Record());

        Assert.Equal(RecordCipher, game.Engine.Preferences.GetString(StageOneKey));
    }

    [Fact]
    public void A_record_is_filed_under_the_store_number_of_the_moment_it_is_saved_and_reads_back()
    {
        SaveLoadData.Save(Record());
        // The number is read at the moment of saving: the first record stays under store 1 and the
        // next goes to store 2. Store 3 was never saved, so its load gives null.
        GameInfo.StageNumber = 2;
        SaveLoadData.Save(new UserData { Point = 9 });

        UserData? one = null, two = null, three = null;
        SaveLoadData.Load(ref one, 1);
        SaveLoadData.Load(ref two, 2);
        SaveLoadData.Load(ref three, 3);

        Assert.Equal(30, one!.openBuildSignList[0].payFor);
        Assert.Equal(9, two!.Point);
        Assert.Null(three);
    }

    [Fact]
    public void A_stored_null_and_a_text_with_few_members_read_as_no_record_and_as_a_new_record()
    {
        SaveLoadData.Save(null);
        // Starts with a record in the variable, so the null afterwards shows that Load cleared it
        // and did not just leave it alone.
        UserData? reset = Record();
        SaveLoadData.Load(ref reset, 1);
        Assert.Null(reset);

        // Only Point is in the text. Members that it lacks keep what a new UserData gives them,
        // here eight empty slots and the starting position.
        game.Engine.Preferences.SetString(StageOneKey, PlayerPrefsExt.aes128.Encrypt("""{"Point":5}"""));
        UserData? partial = null;
        SaveLoadData.Load(ref partial, 1);
        Assert.Equal(5, partial!.Point);
        Assert.Equal(new int[8], partial.Tip_fittingRooms);
        Assert.Equal(new Vector3(7, 0, 10), partial.Player_position.ToVector());
    }

    [Fact]
    public void A_record_that_does_not_decipher_is_set_aside_and_the_one_before_it_loads()
    {
        SaveLoadData.Save(Record());
        SaveLoadData.Save(new UserData { Point = 77 });
        // Put under the key directly, without Save, so the version kept from the first save is
        // untouched. The 77 was in the text now overwritten, hence the 5 that loads. The
        // exclamation mark is not a Base64 character.
        game.Engine.Preferences.SetString(StageOneKey, "torn!");

        UserData? loaded = null;
        SaveLoadData.Load(ref loaded, 1);

        Assert.Equal(5, loaded!.Point);
        // The damaged text is kept under its own key instead of being thrown away.
        Assert.Equal("torn!", game.Engine.Preferences.GetString(StageOneKey + ".damaged"));
        Assert.Contains(game.Warnings, line => line.Contains("last good", StringComparison.Ordinal));
    }

    [Fact]
    public void A_record_that_does_not_decipher_and_has_no_good_version_starts_the_store_afresh()
    {
        // Sixteen bytes make one whole AES block in valid Base64, so this text gets past the
        // decoding at which "torn!" already fails. Nothing was saved before it, so there is no
        // earlier version to load.
        game.Engine.Preferences.SetString(StageOneKey, Convert.ToBase64String(new byte[16]));

        UserData? loaded = Record();
        SaveLoadData.Load(ref loaded, 1);

        Assert.Null(loaded);
    }

    [Fact]
    public void A_file_reads_onto_an_object_that_exists_and_a_field_it_lacks_keeps_its_value()
    {
        // Every value differs from what the file says or leaves out: language and sound are
        // overwritten, while haptic is absent from the file and must stay true.
        var kept = new GlobalSettingWrapper { language = 4, sound = true, haptic = true };
        File.WriteAllText(Path.Combine(game.FolderPath, "Asset.json"), "{ \"language\": 7, \"sound\": false }");

        Assert.True(Serializer.LoadJson("Asset", kept));
        Assert.Equal((7, false, true), (kept.language, kept.sound, kept.haptic));
        // A missing file is reported by the return value and not by an exception.
        Assert.False(Serializer.LoadJson("Missing", kept));
    }
}
