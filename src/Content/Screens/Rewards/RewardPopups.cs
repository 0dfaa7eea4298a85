using SunnyPlatter.Game.Ui.Hud;

namespace SunnyPlatter.Content.Screens.Rewards;

/// <summary>Puts the in-store reward popups on the HUD, above everything else on it, and hands them to its hub.</summary>
public static class RewardPopups
{
    public static void Build(SceneObject hud, UIManager hub)
    {
        hub.OrderPopup_U = OrderPopup.Build(hud, streamer: true);
        hub.OrderPopup_D = OrderPopup.Build(hud, streamer: false);
        hub.rotationPopup = RotationPopup.Build(hud);
        hub.freeRewardPopup = FreeRewardPopup.Build(hud);
        hub.notice_Popup = NoticePopup.Build(hud);
    }
}
