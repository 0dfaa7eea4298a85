/*
 * Checks that PreferenceStore keeps the kind of each value and brings it back from disk. The first
 * test ends one engine and opens a second store on the same folder, so nothing but the files links
 * the two.
 */
using SunnyPlatter.Host.Storage;

namespace SunnyPlatter.Host.Tests.Storage;

public sealed class PreferenceStoreTests
{
    [Fact]
    public void Values_come_back_in_a_new_run_with_their_kinds()
    {
        using var first = new TestEngine();
        var preferences = first.Engine.Preferences;
        preferences.SetInt("StageNumber", 3);
        preferences.SetFloat("SpeedPlus", 0.375f);
        preferences.SetString("OfficeObject", "1,0,2");
        preferences.SetInt("Gone", 1);
        preferences.DeleteKey("Gone");
        // The engine ends here, before the folder is read again, and once more when it is
        // disposed, so ending it twice must do no harm.
        first.Engine.End();

        var again = new PreferenceStore(new DataFolder(first.FolderPath));

        Assert.Equal(3, again.GetInt("StageNumber"));
        Assert.Equal(0.375f, again.GetFloat("SpeedPlus"));
        Assert.Equal("1,0,2", again.GetString("OfficeObject"));
        Assert.False(again.HasKey("Gone"));
    }

    [Fact]
    public void A_key_holds_one_kind_and_a_missing_one_answers_the_fallback()
    {
        using var engine = new TestEngine();
        var preferences = engine.Engine.Preferences;
        preferences.SetInt("Skin", 4);
        preferences.SetString("Skin", "chef");

        // The string has replaced the 4 under this key, so asking for an int gives the fallback.
        Assert.Equal(-1, preferences.GetInt("Skin", -1));
        Assert.Equal("chef", preferences.GetString("Skin"));
        Assert.Equal(1, preferences.GetInt("zqUtil.Vibrate", 1));
    }
}
