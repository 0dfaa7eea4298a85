using SunnyPlatter.Game.Services.Analytics;

namespace SunnyPlatter.Content.Screens.Services;

/// <summary>
/// The heads-up buttons that lead to other screens tell analytics when they are pressed, so that it can be seen which
/// ways out of the store players take.
/// </summary>
public static class ButtonEvents
{
    public const string EventName = "HUD_BUTTON";

    public static void Wire(Button map, Button mission, Button skin, Button shop)
    {
        Report(map, "MAP");
        Report(mission, "MISSION");
        Report(skin, "SKIN");
        Report(shop, "SHOP");
    }

    private static void Report(Button button, string value)
    {
        var report = button.Owner.Attach(new ServiceFirebaseEvent { eventName = EventName, parameterValue = value });
        button.OnClick += report.Raise;
    }
}
