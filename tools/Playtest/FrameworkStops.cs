using SunnyPlatter.Game.Core.Settings;
using SunnyPlatter.Game.Tessaloom;
using SunnyPlatter.Game.Ui.Popups;

namespace SunnyPlatter.Playtest;

/// <summary>
/// Pictures of the framework's helpers in the real window: the message box, the world drawn at half size under sharp
/// screens on a slow machine, and the grey picture. Each stop puts back what it changed, so later stops see the game as it was.
/// </summary>
internal static class FrameworkStops
{
    private const float SlowFrameSeconds = 1 / 20f;
    private const float GreySeconds = 3;
    private const float ToastSeconds = 3;

    public static IReadOnlyList<ScreenStop> All { get; } =
    [
        new("toast", "two notices drop in at the top", IsToastShown, Act: SendToasts, SettleSeconds: 0.6f),
        new("msgbox", "the message box asks its question", IsMessageShown, Act: AskQuestion, SettleSeconds: 0.6f),
        new("lowres", "the world is drawn at half size", session => session.Engine.Display.WorldScale < 1, Act: RunSlowly, SettleSeconds: 0.2f),
        new("grey", "the picture has lost its colour", IsGrey, Act: AnswerAndGrey, SettleSeconds: 0.3f),
    ];

    // What a player meets: a button not ready yet, and the store saying it is offline.
    private static void SendToasts(PlaySession session)
    {
        var texts = Localizer.I;
        GlobalUi.I!.OpenToast(texts.GetString("ui", "comingsoon"), ToastSeconds);
        GlobalUi.I.OpenToast(texts.GetString("system", "offline"), ToastSeconds);
    }

    private static bool IsToastShown(PlaySession session) =>
        session.Engine.Scenes.Find<UiPopup_Toast>() is { _isopened: true } toasts && toasts.layoutroot.Owner.Children.Count >= 2;

    private static void AskQuestion(PlaySession session)
    {
        if (session.Engine.Scenes.Find<UiPopup_Common>() is { _isopened: true } confirm)
            confirm.Close();
        session.Seconds(0.5f);
        MsgBox.Instance!.Show("Notice", "Close the store for today and go home?", null, null);
    }

    private static bool IsMessageShown(PlaySession session) => MsgBox.Instance?.panel.Active == true;

    // Slow frames, as a weak machine would give, until the frame-rate watch halves the world's resolution.
    private static void RunSlowly(PlaySession session)
    {
        var watch = new SceneObject("DynamicResolution").Attach(new DynamicResolution());
        session.Engine.Scenes.Active.Add(watch.Owner);
        for (var frame = 0; frame <= DynamicResolution.FramesPerAverage && session.Engine.Display.WorldScale == 1; frame++)
        {
            session.Game.TakeEvents();
            session.Game.Frame(SlowFrameSeconds);
        }
    }

    // The no button is pressed as a player would; the world then goes grey for a few seconds.
    private static void AnswerAndGrey(PlaySession session)
    {
        session.Engine.Scenes.Find<DynamicResolution>()?.Owner.Destroy();
        session.Engine.Display.WorldScale = 1;
        session.Tap("MsgBox", "No");
        var camera = session.Engine.MainCamera!;
        var grey = camera.Owner.Attach(new GrayScale());
        Tween.After(GreySeconds, () => grey.Enabled = false);
    }

    // The camera takes its greyness as the picture is drawn, and the way to a stop is not drawn: the effect is asked.
    private static bool IsGrey(PlaySession session) =>
        MsgBox.Instance?.panel.Active == false && session.Engine.MainCamera?.Owner.Find<GrayScale>() is { Enabled: true, ScaleAmount: 1 };
}
