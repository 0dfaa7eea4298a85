namespace SunnyPlatter.Game.Ui.Hud;

public sealed partial class UIManager
{
    private const float NoticeSeconds = 2;

    private Sequence? noticeHide;

    public void OnGuideText(string s)
    {
        GuideTxtObj?.Active = true;
        GuideTxt?.Text = s;
    }

    /// <summary>Replaces the guide text without showing it, as a change of language does.</summary>
    public void OnlyChangeGuideText(string s) => GuideTxt?.Text = s;

    public void OffGuideText() => GuideTxtObj?.Active = false;

    /// <summary>A short notice that hides itself two seconds later; a newer one gets its own two seconds.</summary>
    public void OnNoticeTxt(string s)
    {
        noticeTxtObj?.Active = true;
        noticeTxtObj_txt?.Text = s;
        noticeHide?.Kill();
        noticeHide = zqUtil.DelayCallback(NoticeSeconds, () => noticeTxtObj?.Active = false);
    }

    public void OnTimerRoller(int seconds, int goal) => ShowTimer(TimerRoller, TimerRollerTxt, TimerRollerFill, seconds, goal);

    public void OffTimerRoller() => TimerRoller?.Active = false;

    public void OnTimerCart(int seconds, int goal) => ShowTimer(TimerCart, TimerCartTxt, TimerCartFill, seconds, goal);

    public void OffTimerCart() => TimerCart?.Active = false;

    private static void ShowTimer(SceneObject? timer, Label? text, Image? fill, int seconds, int goal)
    {
        timer?.Active = true;
        text?.Text = SetTimerToNumber(seconds);
        fill?.FillAmount = goal == 0 ? 0 : Math.Clamp((float)seconds / goal, 0, 1);
    }
}
