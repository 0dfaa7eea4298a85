namespace SunnyPlatter.Game.Ui.Hud;

public sealed partial class UIManager
{
    private const float AttentionSeconds = 15;
    private const float ButtonPopSeconds = 0.2f;
    private const float ButtonStaggerSeconds = 0.1f;
    private const float HintSeconds = 5;
    private const float HintSwell = 1.02f;

    private Sequence? hintPulse;

    public void SetSkinAlarmOnOff(bool b) => skinBtn_reddot?.Active = b;

    /// <summary>The shop's red dot; dismissing it once keeps it away for good.</summary>
    public void SetShopAlarmOnOff(bool b)
    {
        shopBtn_reddot?.Active = b;
        if (!b)
            GameInfo.isPurchase = 1;
    }

    /// <summary>The world-map button's alarm; with <paramref name="dotOnly"/> only its red dot changes.</summary>
    public void SetMapAlarmOnOff(bool b, bool dotOnly)
    {
        mapBtn_reddot?.Active = b;
        if (b && dotOnly)
        {
            mapBtn_fx?.Active = false;
            mapBtn_arrow?.Active = false;
            return;
        }

        mapBtn_fx?.Active = b;
        mapBtn_arrow?.Active = b;
        _mapFxSeq?.Kill();
        GameInfo.isNewStageOpen = b ? 1 : 0;
        if (b)
            _mapFxSeq = zqUtil.DelayCallback(AttentionSeconds, () => Hide(mapBtn_fx, mapBtn_arrow));
    }

    public void SetMapAlarmOff()
    {
        Hide(mapBtn_reddot, mapBtn_fx, mapBtn_arrow);
        _mapFxSeq?.Kill();
        GameInfo.isNewStageOpen = 0;
    }

    /// <summary>The mission button's mark; the <paramref name="first"/> time it is the attention effect in place of the dot.</summary>
    public void SetMissionAlarmOnOff(bool b, bool first)
    {
        missionBtn_reddot?.Active = b;
        _missionFxSeq?.Kill();
        if (!first)
            return;
        missionBtn_reddot?.Active = false;
        missionBtn_fx?.Active = b;
        missionBtn_arrow?.Active = b;
        GameInfo.isOpenMission = 1;
        _missionFxSeq = zqUtil.DelayCallback(AttentionSeconds, () => Hide(missionBtn_fx, missionBtn_arrow));
    }

    public void SetMissionAlarmOff()
    {
        Hide(missionBtn_reddot, missionBtn_fx, missionBtn_arrow);
        _missionFxSeq?.Kill();
    }

    /// <summary>Shows or hides the mission button; once shown, missions are tracked.</summary>
    public void OnOffMissionButton(bool b)
    {
        missionBtnObj?.Active = b;
        if (!b)
            return;
        GlobalEvent.I?.SetMissionCheckAble();
        if (GameInfo.isOpenMission == 0)
            SetMissionAlarmOnOff(true, true);
    }

    public void HideIngameButtons() => Hide(mapBtnObj, skinBtnObj, shopBtnObj);

    /// <summary>Pops the map, skin and shop buttons in one after another, then marks the skin and shop buttons.</summary>
    public void ShowIngameButtons(float delay)
    {
        var buttons = new[] { mapBtnObj, skinBtnObj, shopBtnObj };
        var show = new Sequence(Owner).Wait(delay);
        for (var i = 0; i < buttons.Length; i++)
        {
            if (buttons[i] is not { } button)
                continue;
            button.Active = true;
            button.LocalScale = Vector3.Zero;
            if (i > 0)
                show.Wait(ButtonStaggerSeconds);
            show.Then(button.TweenScale(1, ButtonPopSeconds).Eased(Ease.OutBack));
        }

        show.Call(() =>
        {
            SetSkinAlarmOnOff(true);
            SetShopAlarmOnOff(true);
        });
    }

    /// <summary>Shows the compass; with a <paramref name="hint"/> its bubble pulses for a while.</summary>
    public void OnOff_Compass(bool show, bool hint)
    {
        compassObj?.Active = show;
        if (!hint || compassSpeech is not { } bubble)
            return;
        bubble.Active = true;
        hintPulse?.Kill();
        hintPulse = new Sequence(bubble)
            .Then(bubble.TweenScale(HintSwell, 0.4f).Eased(Ease.InExpo))
            .Wait(0.1f)
            .Then(bubble.TweenScale(1, 0.2f).Eased(Ease.OutExpo))
            .Looped();
        zqUtil.DelayCallback(HintSeconds, () =>
        {
            hintPulse?.Kill();
            bubble.Active = false;
        });
    }

    /// <summary>The compass button: the camera visits the next thing to build, or a notice says there is none.</summary>
    public void OnCompass()
    {
        if (destinationObj is not { IsAlive: true } destination)
        {
            OnNoticeTxt(Localizer.I.GetString("ui", "compass-notask"));
            return;
        }

        FollowCamera.Instance?.CameraMoveTarget(destination, 2, 0);
    }

    private static void Hide(params SceneObject?[] marks)
    {
        foreach (var mark in marks)
            mark?.Active = false;
    }
}
