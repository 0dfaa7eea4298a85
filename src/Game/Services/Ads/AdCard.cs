using SunnyPlatter.Host.Services;

namespace SunnyPlatter.Game.Services.Ads;

/// <summary>One tip of the house cards: its texts in the "system" table and its picture.</summary>
public sealed record AdCardTip(string TitleKey, string BodyKey, Picture Picture);

/// <summary>
/// The house's full-screen card, which the local advertising network shows in place of an advertisement: a tip about
/// the game. A rewarded card counts down and then pays; closed before that it pays nothing. An interstitial can be
/// closed at once and leaves by itself after a while. Both count on real time, since the game stops under them.
/// </summary>
public sealed class AdCard : Component, IAdPresenter
{
    public const float RewardSeconds = 3;
    public const float InterstitialSeconds = 10;
    private const float ThanksSeconds = 0.8f;

    /// <summary>The card's screen, switched on while a card shows.</summary>
    public required SceneObject card;

    public required Label title;
    public required Label body;
    public required Image picture;

    /// <summary>Counts down a rewarded card, and tells an interstitial's viewer that it may be closed.</summary>
    public required Label countdown;

    public required Button close;

    /// <summary>The slim strip at the bottom of the screen; it covers no control.</summary>
    public required SceneObject banner;

    public required IReadOnlyList<AdCardTip> tips;

    private AdShow? showing;
    private float shownSeconds;
    private float rewardedAtSeconds;
    private int nextTip;

    /// <summary>The show on the screen, if any.</summary>
    public AdShow? Showing => showing;

    public void Present(AdShow show)
    {
        showing?.Hidden();
        showing = show;
        shownSeconds = 0;
        rewardedAtSeconds = -1;

        var tip = tips[nextTip++ % tips.Count];
        title.Text = Localizer.I.GetString("system", tip.TitleKey);
        body.Text = Localizer.I.GetString("system", tip.BodyKey);
        picture.Picture = tip.Picture;
        card.Active = true;
        UpdateCountdown();
        show.Displayed();
    }

    /// <summary>Shows or hides the strip; it keeps the house's own colours whatever the network asks for.</summary>
    public void SetBanner(bool visible, Color background) => banner.Active = visible;

    /// <summary>The player closes the card; a rewarded card that has not finished counting pays nothing.</summary>
    public void Close()
    {
        var show = showing;
        showing = null;
        card.Active = false;
        show?.Hidden();
    }

    protected override void OnCreate()
    {
        Engine.Scenes.Lasting.Add(Owner);
        card.Active = false;
        banner.Active = false;
        close.OnClick += Close;
        if (Engine.Services.Ads is IHouseAdNetwork local)
            local.Presenter = this;
    }

    protected override void OnDestroy()
    {
        if (Engine.Services.Ads is IHouseAdNetwork local && local.Presenter == this)
            local.Presenter = null;
    }

    protected override void OnFrame()
    {
        if (showing is not { } show)
            return;

        shownSeconds += Engine.Clock.RealDelta;
        if (show.Format == AdFormat.Rewarded && rewardedAtSeconds < 0 && shownSeconds >= RewardSeconds)
        {
            rewardedAtSeconds = shownSeconds;
            show.Reward();
        }

        var isDone = show.Format == AdFormat.Rewarded
            ? rewardedAtSeconds >= 0 && shownSeconds >= rewardedAtSeconds + ThanksSeconds
            : shownSeconds >= InterstitialSeconds;
        if (isDone)
            Close();
        else
            UpdateCountdown();
    }

    private void UpdateCountdown()
    {
        if (showing is not { } show)
            return;
        var left = (int)MathF.Ceiling(RewardSeconds - shownSeconds);
        countdown.Text = show.Format != AdFormat.Rewarded ? Localizer.I.GetString("system", "adcard-closable")
            : left > 0 ? Localizer.I.GetString("system", "adcard-reward-in", left)
            : Localizer.I.GetString("system", "adcard-reward-done");
    }
}
