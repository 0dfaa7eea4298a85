namespace SunnyPlatter.Game.Tutorials;

public sealed partial class Tutorial01
{
    // The fourth table opens the VIP room: once it is paid the notice follows, and confirming it ends the step.
    private void OpenVipTable()
    {
        var sign = Stage?.OpenBuildSign(ObjectType.Table4, arrow: true, camera: true);
        OnceWhenPaid(sign, () =>
        {
            if (Step != 30)
                return;
            SetAnalyticsLog(30);
            Tween.After(VipNoticeAfter, () =>
            {
                Hud?.OnVipRoomPopup();
                WhenConfirmed(Hud?.notice_Popup, () =>
                {
                    if (Step == 30)
                        OnFucExecuted(AfterGuest, null);
                });
            }, Owner);
        });
    }

    private void AskForGuest(int step)
    {
        if (step == 36)
            Hud?.SetArrowDirect(1);
        else if (step == 37)
            arrowTarget = null;
        if (step != 37)
            Hud?.OffArrowDirect();
        Traffic?.SetSpecialCustomer(step switch { 15 => 1, 32 => 2, 36 => 4, _ => 3 });
        Num_specialCustomer = step;
    }

    /// <summary>Completes through a popup's confirmation; a store without that popup goes on at once.</summary>
    private static void WhenConfirmed(IConfirmedPopup? popup, Action confirmed)
    {
        if (popup is null)
            confirmed();
        else
            popup.fucExecuted = confirmed;
    }
}
