using SunnyPlatter.Content.Screens.Ads;
using SunnyPlatter.Content.Screens.Debug;
using SunnyPlatter.Game.Services.Analytics;
using SunnyPlatter.Game.Services.Notifications;
using SunnyPlatter.Game.Services.Online;

namespace SunnyPlatter.Content.Screens.Services;

/// <summary>
/// The platform services of the start scene. Those that listen come before the loading controller; the sign-in, which
/// may answer at once, comes after the popups, so that everything it reaches is already in place.
/// </summary>
public static class StartServices
{
    /// <summary>The listeners, and a development build's debug tools, which must be there when the settings are applied.</summary>
    public static SceneObject[] Early(out ServiceRemoteConfig remote, out ServiceFirebase firebase, out ServiceFacebook facebook)
    {
        var services = new SceneObject("Services");
        remote = services.Attach(new ServiceRemoteConfig { PlayerID = "" });
        firebase = services.Attach(new ServiceFirebase());
        facebook = services.Attach(new ServiceFacebook());
        services.Attach(new ServiceGameAnalytics());
        services.Attach(new ServiceAttPermissionRequest());
        return [.. DebugTools(), services];
    }

    /// <summary>The house cards, the reminders, the opening advertisement and, last, the sign-in.</summary>
    public static SceneObject[] Late() =>
    [
        AdCardScreen.Build(),
        new SceneObject("LocalNotification").Attach(new LocalNotification()).Owner,
        new SceneObject("ServiceAdsAppopen").Attach(new ServiceAdsAppopen()).Owner,
        new SceneObject("ServiceAuthentication").Attach(new ServiceAuthentication()).Owner,
    ];

    private static IEnumerable<SceneObject> DebugTools()
    {
#if DEBUG
        yield return DebugOverlays.Build();
#else
        yield break;
#endif
    }
}
