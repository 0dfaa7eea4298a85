using System.Globalization;

namespace SunnyPlatter.Game.Tutorials;

public abstract partial class Tutorial
{
    private const string GuideTable = "tutorial";
    private const string GuidePrefix = "tuto";
    private const string StepEvent = "CP";

    // A camera move holds play a little past its glide back, so the avatar never starts off mid-glide.
    private const float CameraSettleSeconds = 0.5f;

    /// <summary>The guide text of a number: the key "tuto" with the number in two digits, or the key itself when missing.</summary>
    public string GetGuideString(int idx)
    {
        guidekey = GuidePrefix + idx.ToString("00", CultureInfo.InvariantCulture);
        return Localizer.I.GetString(GuideTable, guidekey);
    }

    /// <summary>Shows the guide text of a number.</summary>
    protected void ShowGuide(int idx) => Hud?.OnGuideText(GetGuideString(idx));

    /// <summary>The camera visits the target and comes back; play stands still meanwhile.</summary>
    public void CameraMoveSet(SceneObject targetObj, float focusTime, float delayTime)
    {
        FollowCamera.Instance?.CameraMoveTarget(targetObj, focusTime, delayTime);
        SetGameStatePause();
        Hud?.OffArrowDirect();
        Tween.After(focusTime + delayTime + CameraSettleSeconds, SetGameStatePlay, Owner);
    }

    public void SetGameStatePause()
    {
        Game?.state = GameState.Pause;
        Player.Instance.Move(false);
    }

    public void SetGameStatePlay()
    {
        Game?.state = GameState.Playing;
        SetArrowDirect();
    }

    public void SetArrowDirect()
    {
        if (arrowTarget is { } target)
            Hud?.OnArrowDirect(target);
    }

    /// <summary>Reports that a step was done, tagged with the store's number.</summary>
    public void SetAnalyticsLog(int param)
    {
        var name = "STAGE" + GameInfo.StageNumber.ToString(CultureInfo.InvariantCulture);
        var value = param.ToString(CultureInfo.InvariantCulture);
        Log.Info(" ----> GlobalEvent.I.AnalyticsLog( eventName : FLOW, paramname : " + name + ", paramvalue : " + value + " )");
        GlobalEvent.I?.AnalyticsLog(StepEvent, name, value);
    }

    public void SetIsTutorial(bool on) => isTutorial = on;

    public bool GetIsTutorial() => isTutorial;

    public int GetEmployCounterNumber() => Num_employCounter;

    public int GetEmployDriveThrNumber() => Num_employDriveThr;

    public int GetRotationNumber() => Num_rotationEvent;

    public int GetAdsInterNumber() => Num_adsInter;

    public int GetIconBtnShowNumber() => Num_iconBtnShow;
}
