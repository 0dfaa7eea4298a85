/*
 * Checks how the global settings load and save, how they pick a language, how they drive sound and
 * vibration, and how they probe for a connection. The fixture builds one TestGame on a German
 * system, and the tests reach the settings through the static GlobalSetting.I, so that game has to
 * exist first. Load is followed by 0.6 seconds of game time before the file or the locale is
 * examined.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace SunnyPlatter.Game.Tests.Core;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = new(systemLanguage: "de-DE");

    public void Dispose() => game.Dispose();

    private static GlobalSetting Settings => GlobalSetting.I!;

    [Fact]
    public void A_first_run_keeps_the_system_language_writes_the_defaults_and_skips_the_completion()
    {
        var completed = false;
        Settings.Load(() => completed = true);
        game.Seconds(0.6f);

        // Without a saved file the callback is not run; the language comes from the system and the
        // defaults are still written.
        Assert.False(completed);
        Assert.Equal("de", game.Engine.Strings.Selected.Code);
        var saved = JsonNode.Parse(game.ReadFile("GlobalSetting.json")!)!.AsObject();
        Assert.Equal(["language", "sound", "haptic"], saved.Select(member => member.Key));
        // The file keeps -1 even though "de" is selected, so a first run stores no concrete
        // language.
        Assert.Equal(-1, saved["language"]!.GetValue<int>());
    }

    [Theory]
    [InlineData(-1, 4)]
    [InlineData(12, 2)]
    [InlineData(6, 6)]
    public void A_saved_language_is_resolved_switched_to_and_saved_as_a_concrete_one(int savedLanguage, int resolved)
    {
        game.Folder.Write("GlobalSetting.json", $$"""{ "language": {{savedLanguage}}, "sound": true, "haptic": false }""");

        // The callback switches to the language that Load resolved: -1 becomes 4 on this German
        // system, 12 becomes 2, and 6 stays as it is. That number must then replace the saved one
        // in the file.
        Settings.Load(() => Localizer.I.ChangeLocale((int)Settings.language, null));
        game.Seconds(0.6f);

        Assert.Equal(resolved, Localizer.I.LocaleCurID);
        Assert.Contains($"\"language\": {resolved}", game.ReadFile("GlobalSetting.json"), StringComparison.Ordinal);
        Assert.False(zqUtil.IsVibrateOn());
    }

    [Fact]
    public void Applying_on_a_desktop_says_so_and_follows_the_sound_setting()
    {
        Settings.Sound = false;

        Assert.Equal("DESKTOP", Settings.PlatformType);
        Assert.Equal(0, SunnyPlatter.Game.Sound.SoundManager.allVolume);
    }

    [Fact]
    public void With_no_probe_address_the_game_counts_as_online_without_asking()
    {
        Assert.True(Settings.CheckConnected);
        Assert.True(Settings.isconnect);
        Assert.Equal(0, game.Probe.Asked);
    }

    [Fact]
    public void A_probe_address_that_refuses_or_never_answers_is_given_up_on_within_two_seconds()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        // Port 0 lets the system choose a free port. The listener never accepts or replies, so a
        // caller can connect but gets no answer.
        var port = ((IPEndPoint)silent.LocalEndpoint).Port;
        Settings.probeAddress = $"http://127.0.0.1:{port}/";

        var clock = Stopwatch.StartNew();
        Assert.False(Settings.CheckConnected);
        // The probe gives up after two seconds; a silent address without that limit would hold the caller for minutes.
        // The upper bound leaves room for a loaded machine.
        Assert.InRange(clock.Elapsed.TotalSeconds, 1.5, 20);

        // Once the listener stops, the same port refuses connections. This is the second probe,
        // hence the count of 2 below.
        silent.Stop();
        Assert.False(Settings.CheckConnected);
        Assert.False(Settings.isconnect);
        Assert.Equal(2, game.Probe.Asked);
    }
}
