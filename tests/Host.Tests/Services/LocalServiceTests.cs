/*
 * Checks two local services: the test for web addresses, and the ad network that shows its own
 * house cards. The network tests collect every reported notice in a list and compare the whole
 * sequence. They call load, start and show in chosen orders, with or without a presenter to put
 * the card up.
 */
using SunnyPlatter.Host.Services;

namespace SunnyPlatter.Host.Tests.Services;

public sealed class LocalServiceTests
{
    [Theory]
    [InlineData("https://store.example/sunny", true)]
    [InlineData("http://store.example/", true)]
    [InlineData("HTTPS://STORE.EXAMPLE/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:chef@store.example", false)]
    [InlineData("store.example/sunny", false)]
    [InlineData("https://", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_http_and_https_addresses_with_a_host_count_as_web_pages(string? text, bool isWeb) =>
        Assert.Equal(isWeb, WebAddress.IsWeb(text, out _));

    [Fact]
    public void A_house_card_reports_its_show_once_in_order_and_nothing_after_it_has_gone()
    {
        using var engine = new TestEngine();
        var network = new LocalAdNetwork { Presenter = new Presenter() };
        var notices = new List<AdNotice>();
        network.Reported += report => notices.Add(report.Notice);
        network.Start("key", "player", verbose: false, () => { });
        network.Load(AdFormat.Rewarded, "unit");

        network.Show(AdFormat.Rewarded, "unit");
        var show = ((Presenter)network.Presenter).Shown!;
        // The second reward is ignored, and once the card is hidden so are later calls. Five calls
        // therefore add only one `Rewarded` and one `Hidden`.
        show.Reward();
        show.Reward();
        show.Hidden();
        show.Reward();
        show.Hidden();

        Assert.Equal([AdNotice.Loaded, AdNotice.Displayed, AdNotice.Paid, AdNotice.Rewarded, AdNotice.Hidden], notices);
        // A show uses up the loaded card, so another load is needed before the next.
        Assert.False(network.IsReady(AdFormat.Rewarded, "unit"));
    }

    [Fact]
    public void Without_a_presenter_or_a_loaded_card_a_show_fails_to_display()
    {
        using var engine = new TestEngine();
        var network = new LocalAdNetwork();
        var notices = new List<AdNotice>();
        network.Reported += report => notices.Add(report.Notice);

        // Each call yields one failure or success in turn: loading before the start fails, showing
        // with nothing loaded fails, loading after the start works, and showing that card still
        // fails because no presenter is set.
        network.Load(AdFormat.Interstitial, "unit");
        network.Start("key", "player", verbose: false, () => { });
        network.Show(AdFormat.Interstitial, "unit");
        network.Load(AdFormat.Interstitial, "unit");
        network.Show(AdFormat.Interstitial, "unit");

        Assert.Equal([AdNotice.LoadFailed, AdNotice.DisplayFailed, AdNotice.Loaded, AdNotice.DisplayFailed], notices);
    }

    /// <summary>
    /// Reports the card as displayed at once and keeps the show, so the test can play the player's
    /// part by calling `Reward` and `Hidden` itself.
    /// </summary>
    private sealed class Presenter : IAdPresenter
    {
        public AdShow? Shown { get; private set; }

        public void Present(AdShow show)
        {
            Shown = show;
            show.Displayed();
        }

        public void SetBanner(bool visible, Color background) { }
    }
}
