namespace SunnyPlatter.Game.Meta.Earnings;

public sealed partial class UiPopup_YouareHere
{
    /// <summary>The level-up button of the advertisement; offered at the top level too, where it only says so.</summary>
    public void ShowAdsOfflineLevelup()
    {
        if (stageProfile is not { } profile)
            return;
        GlobalEvent.I?.ShowAdsReward(() =>
        {
            Levelup();
            GlobalEvent.I?.AnalyticsLog("ADS_REWARD", profile.stageKey, "EARNING_LVUP");
        });
    }

    /// <summary>The level-up button of the gems; at the top level it takes nothing.</summary>
    public void UseJewelLevelup()
    {
        if (_isseqJewelLevelup || stageProfile is not { } profile)
            return;
        if (profile.levelcurrent == IdleEarnings.TopLevel(profile))
        {
            Toast("earning-level-max");
            return;
        }

        PayGems(ref _isseqJewelLevelup, Levelup);
    }

    /// <summary>Banks what was earned at the old rate, restarts the clock, then raises the level by one.</summary>
    public void Levelup()
    {
        if (stageProfile is not { } profile)
            return;
        CreditPending();
        Refresh();
        profile.LastEarning = earnings;
        profile.TimeSetNow();

        var top = IdleEarnings.TopLevel(profile);
        if (profile.levelcurrent == top)
        {
            Toast("earning-level-max");
            return;
        }

        Toast("earning-level-up");
        profile.LevelCurrent = Math.Clamp(profile.levelcurrent + 1, IdleEarnings.FirstLevel(profile), top);
        Refresh();
    }
}
