/*
 * Checks when the shared progress of GlobalData reaches the disk, what is written along with it,
 * and what loads when a file is missing or torn. Tests change a property, let simulated seconds
 * pass and read the files in the game's folder; Restart or Kill makes the next load depend on what
 * was stored. A change waits for half a second of quiet, but a longest wait, the store's autosave,
 * a pause or the end of the game can write it sooner. The last tests cover store order, store
 * profiles and elapsed time.
 */
using System.Text.Json.Nodes;

namespace SunnyPlatter.Game.Tests.Core;

public sealed class GlobalDataTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A property and not a field, so that each use reads the current instance, also after a
    /// restart within a test.
    /// </summary>
    private static GlobalData Data => GlobalData.I!;

    [Fact]
    public void Changes_within_half_a_second_are_written_once_after_the_last_and_in_the_stored_form()
    {
        Data.Load();
        var updates = 0;
        GlobalEvent.I!.eventGlobaldataUpdated += _ => updates++;

        Data.Money = 10;
        // The pauses of 0.15 seconds are shorter than the half second, so each change starts the
        // wait anew. At the null check 0.7 seconds have passed since the first change but only 0.4
        // since the last; 0.2 more complete the wait.
        game.Seconds(0.15f);
        Data.GoodsAdd("noads");
        game.Seconds(0.15f);
        Data.Jewel = 3;
        game.Seconds(0.4f);
        Assert.Null(game.ReadFile("GlobalData.json"));

        game.Seconds(0.2f);
        Assert.Equal(1, updates);
        var saved = JsonNode.Parse(game.ReadFile("GlobalData.json")!)!.AsObject();
        // The order of the members is part of the stored form, so moving a property in the class
        // breaks this check.
        Assert.Equal(["stageProfilesCleared", "goodsOwned", "stagePrev", "money", "jewel", "isShowAd", "skinflags"], saved.Select(member => member.Key));
        Assert.Equal("noads", saved["goodsOwned"]!["values"]!["values"]![0]!.GetValue<string>());
        Assert.Equal(10, saved["money"]!.GetValue<int>());
        Assert.NotNull(game.ReadFile("Store1.json"));
    }

    [Theory]
    [InlineData("suspend")]
    [InlineData("kill all tweens")]
    [InlineData("quit")]
    public void A_pending_write_is_made_before_it_could_be_lost(string how)
    {
        // No simulated time passes between the changes and the switch, so the half second cannot
        // have run out: the files can come only from the write that the interruption itself brings
        // about.
        Data.Load();
        Data.Money = 42;
        MissionData.I!.Reset();
        MissionData.I.Save();
        GlobalSetting.I!.Sound = false;

        switch (how)
        {
            case "suspend": game.Engine.SetPaused(true); break;
            // Killing the tweens must write what is pending and not merely cancel the wait.
            case "kill all tweens": game.Engine.Tweens.KillAll(); break;
            default: game.Engine.End(); break;
        }

        Assert.Contains("\"money\": 42", game.ReadFile("GlobalData.json"), StringComparison.Ordinal);
        Assert.NotNull(game.ReadFile("MissionData.json"));
        Assert.Contains("\"sound\": false", game.ReadFile("GlobalSetting.json"), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_its_file_the_shared_progress_starts_afresh_and_a_store_keeps_its_own()
    {
        // Written before Load, so that a store file is there while GlobalData.json is not. Store2
        // belongs to index 1 of stageProfiles.
        game.Folder.Write("Store2.json", """{ "equipmentsPoint": 70 }""");

        Data.Load();

        Assert.Equal(0, Data.money);
        Assert.True(game.Folder.Exists("Store2.json"));
        Assert.Equal(70, Data.stageProfiles[1].equipmentsPoint);
    }

    [Fact]
    public void Changes_that_never_pause_are_written_within_the_longest_wait_of_the_first()
    {
        Data.Load();

        // Changes 0.3 seconds apart never leave half a second of quiet, so only the longest wait
        // can cause the write. The loop's simulated time ends at MaxWaitSeconds or less than 0.3
        // seconds beyond it.
        for (var change = 1; change * 0.3f < RealTimeDebouncer.MaxWaitSeconds + 0.3f; change++)
        {
            Data.Money = change;
            game.Seconds(0.3f);
        }

        Assert.NotNull(game.ReadFile("GlobalData.json"));
    }

    [Fact]
    public void The_store_autosave_writes_the_shared_progress_that_waits_with_the_record()
    {
        Data.Load();
        var info = game.Add("store").Attach(new GameInfo());
        info.MyData = new UserData { Point = 31 };
        game.Add("saving").Attach(new SaveLoadData());
        // Stops 0.2 seconds before the autosave. The 0.3 seconds after the change take the clock
        // past it, yet are too short for the half second, so the autosave must have written the
        // 77.
        game.Seconds(SaveLoadData.SaveIntervalSeconds - 0.2f);

        Data.Money = 77;
        game.Seconds(0.3f);

        Assert.Contains("\"money\": 77", game.ReadFile("GlobalData.json"), StringComparison.Ordinal);
        // Kill drops the game unsaved, so the record read next is the one the autosave stored.
        game.Kill();
        UserData? record = null;
        SaveLoadData.Load(ref record, 1);
        Assert.Equal(31, record!.Point);
    }

    [Fact]
    public void A_preference_changed_where_no_store_saves_reaches_the_disk_within_ten_seconds()
    {
        Data.Load();

        // No SaveLoadData is attached here, so the preference has to be written without a store's
        // autosave; its interval serves only as the time limit.
        GameInfo.OfficePayFor = 5;
        game.Seconds(SaveLoadData.SaveIntervalSeconds + 0.1f);

        Assert.Contains("\"OfficePayFor\": 5", game.ReadFile(Host.Storage.PreferenceStore.FileName), StringComparison.Ordinal);
    }

    [Fact]
    public void A_torn_file_loads_its_last_good_version()
    {
        Data.Load();
        Data.Money = 100;
        // Each wait of 0.6 seconds outlasts the half second, so 100 and 200 are two separate
        // writes and the second leaves the first as the last good version.
        game.Seconds(0.6f);
        Data.Money = 200;
        game.Seconds(0.6f);
        // Written past the game's own folder object, so that only the current file is torn and the
        // version kept with 100 stays whole.
        File.WriteAllText(Path.Combine(game.FolderPath, "GlobalData.json"), """{ "money": 2""");
        game.Restart();

        Data.Load();

        Assert.Equal(100, Data.money);
    }

    [Fact]
    public void A_torn_file_without_a_good_version_resets_the_shared_progress_alone_and_keeps_the_stores()
    {
        // This is the first write of the file, so there is no earlier version to fall back on. The
        // damage must stay within the shared progress, and the torn file is kept under a new name
        // instead of being deleted.
        game.Folder.Write("GlobalData.json", """{ "money": 2""");
        game.Folder.Write("Store2.json", """{ "isOpened": true, "equipmentsPoint": 70 }""");

        Data.Load();

        Assert.Equal(0, Data.money);
        Assert.Equal(70, Data.stageProfiles[1].equipmentsPoint);
        Assert.True(game.Folder.Exists("Store2.json"));
        Assert.Contains(Directory.GetFiles(game.FolderPath), file => file.Contains("GlobalData.json.damaged-", StringComparison.Ordinal));
    }

    [Fact]
    public void The_loaded_store_record_and_the_preferences_are_written_with_the_shared_progress()
    {
        Data.Load();
        var info = game.Add("store").Attach(new GameInfo());
        info.MyData = new UserData { Point = 31 };

        // Any change of the shared progress would do: the test is about the record and the
        // preferences that travel with it.
        Data.Money -= 50;
        game.Seconds(0.6f);

        // The record is filed under an enciphered key, so the test has to compute that key before
        // it can look for it in the file.
        var key = PlayerPrefsExt.KeyOf("Stage1", encryption: true);
        Assert.Contains(key, game.ReadFile("Preferences.json"), StringComparison.Ordinal);
        UserData? saved = null;
        SaveLoadData.Load(ref saved, 1);
        Assert.Equal(31, saved!.Point);
    }

    [Fact]
    public void The_next_store_follows_the_furthest_one_played()
    {
        Data.stagePrev = "Store3";
        Assert.Same(Data.stageProfiles[3], Data.GetStageNext());

        // Going back to Store1 does not move the answer: Store3 remains the furthest store played,
        // so the next is still index 3, the fourth store. After Store5 there is none.
        Data.stagePrev = "Store1";
        Assert.Same(Data.stageProfiles[3], Data.GetStageNext());

        Data.stagePrev = "Store5";
        Assert.Null(Data.GetStageNext());
    }

    [Fact]
    public void A_store_profile_clamps_its_level_keeps_banked_earnings_on_reset_and_reads_an_unreadable_time_as_none()
    {
        var profile = Data.stageProfiles[0];
        // Levels are held within 1 to 50, so 0 becomes 1 and 51 becomes 50.
        profile.LevelCurrent = 0;
        Assert.Equal(1, profile.levelcurrent);
        profile.LevelCurrent = 51;
        Assert.Equal(50, profile.levelcurrent);

        profile.LastEarning = 900;
        profile.Reset();
        Assert.Equal(900, profile.lastEarning);

        // Both the local and the UTC text are spoiled, so neither can stand in for the other. A
        // profile then reports no time passed, whereas the time since the last ad counts as
        // endless.
        profile.timeLastChecked = "yesterday";
        profile.timeLastCheckedUtc = "yesterday";
        Assert.Equal(0, profile.TimeGetDifference());
        GlobalEvent.I!.timeLastAds = "soon";
        Assert.Equal(double.PositiveInfinity, GlobalEvent.I.TimeGetDifference());
    }

    // Clocks go forward at 02:00 on the last Sunday of March: from 01:30 to 04:30 on the clock face is two hours.
    [Fact]
    public void Time_since_a_local_clock_text_counts_the_hour_the_clocks_skip_once()
    {
        // A zone built by hand keeps the test independent of the zones installed on the machine.
        // Week 5 in a floating rule means the last such weekday of the month.
        var summer = TimeZoneInfo.CreateCustomTimeZone("Test/Summer", TimeSpan.FromHours(1), "Test", "Test", "Test summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);
        // 02:30 UTC plus one hour for the zone and one for summer time is 04:30. The start, 01:30
        // before the change, is 00:30 UTC, so two hours lie between, where subtracting the clock
        // faces would give three.
        using var zoned = new TestGame(wallTime: new ZonedClock(new DateTimeOffset(2026, 3, 29, 2, 30, 0, TimeSpan.Zero), summer));
        Assert.Equal(new DateTime(2026, 3, 29, 4, 30, 0), zoned.Engine.Clock.LocalNow);

        var profile = Data.stageProfiles[0];
        profile.timeLastChecked = "2026-03-29 01:30:00";
        GlobalEvent.I!.timeLastAds = "2026-03-29 01:30:00";

        // The profile answers in minutes and GlobalEvent in seconds, so the same two hours are 120
        // and 7200.
        Assert.Equal(120, profile.TimeGetDifference(), 3);
        Assert.Equal(7200, GlobalEvent.I.TimeGetDifference(), 3);
    }

    /// <summary>
    /// A clock that stands still, so that the differences come out exact. Local time follows from
    /// the two overridden members together.
    /// </summary>
    private sealed class ZonedClock(DateTimeOffset utcNow, TimeZoneInfo zone) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => zone;

        public override DateTimeOffset GetUtcNow() => utcNow;
    }
}
