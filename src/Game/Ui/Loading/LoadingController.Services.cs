using SunnyPlatter.Game.Services.Online;
using SunnyPlatter.Host.Services;

namespace SunnyPlatter.Game.Ui.Loading;

public sealed partial class LoadingController
{
    /// <summary>How long the start screen waits for any one service before it goes on without it.</summary>
    public const float ServiceWaitSeconds = 5;

    private const float PauseSeconds = 0.2f;

    private bool isChainStarted;
    private int step;

    /// <summary>The remote configuration has arrived: an update is offered when one is out, and the services start.</summary>
    public void OnRemoteFetched(ServiceRemoteConfig config)
    {
        if (config.IsNewVersionUpdated(out var version))
        {
            var text = Localizer.I.GetString("system", "newversionupdated") + "\nv" + version;
            GlobalUi.I.OpenPopup(Localizer.I.GetString("ui", "notice"), text, () => OpenStorePage(config.AppUrl));
        }

        StartChain(config.PlayerID);
    }

    /// <summary>Opens the game's store page and quits, so that the player can update; only a web address is opened.</summary>
    private void OpenStorePage(string address)
    {
        if (WebAddress.IsWeb(address, out var web))
            Engine.Services.Addresses.Open(web.AbsoluteUri);
        else
            Log.Warning($"LoadingController ] the store page \"{address}\" is not a web address; it is not opened.");
        Engine.RequestQuit();
    }

    // Online, the remote configuration carries the start-up on; if it never comes, the start screen goes on after a
    // while. The waits count real time, as a service may stop the game's clock.
    private IEnumerable<Wait> AwaitConfiguration()
    {
        var until = Engine.Clock.RealTime + ServiceWaitSeconds;
        yield return Wait.Until(() => isChainStarted || Engine.Clock.RealTime >= until);
        if (isChainStarted)
            yield break;
        Log.Warning($"LoadingController ] no remote configuration after {ServiceWaitSeconds} s; the game starts without it.");
        StartChain(remoteconfig.PlayerID);
    }

    private void StartChain(string playerId)
    {
        if (isChainStarted)
            return;
        isChainStarted = true;
        Run(ServiceChain(playerId));
    }

    private IEnumerable<Wait> ServiceChain(string playerId)
    {
        foreach (var wait in Await("advertising", done => ServiceAds.I.InitializeSDK(playerId, done)))
            yield return wait;
        foreach (var wait in Await("analytics", done => firebase.Initialize(playerId, done)))
            yield return wait;
        bnext = false;
        yield return Wait.Seconds(PauseSeconds);
        foreach (var wait in Await("social", facebook.Initialize))
            yield return wait;
        bnext = false;
        yield return Wait.Seconds(PauseSeconds);
        OnClick();
    }

    // Starts one service and waits for its report, giving up after a while; a report that comes late, after the
    // start screen has moved on to the next step, is ignored.
    private IEnumerable<Wait> Await(string service, Action<Action> start)
    {
        bnext = false;
        var mine = ++step;
        start(() =>
        {
            if (step == mine)
                bnext = true;
        });

        var until = Engine.Clock.RealTime + ServiceWaitSeconds;
        yield return Wait.Until(() => bnext || Engine.Clock.RealTime >= until);
        if (!bnext)
            Log.Warning($"LoadingController ] the {service} service did not answer in {ServiceWaitSeconds} s; the game starts without it.");
        step++;
    }
}
