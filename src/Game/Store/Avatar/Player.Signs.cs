using SunnyPlatter.Game.Store.Signs;

namespace SunnyPlatter.Game.Store.Avatar;

public sealed partial class Player
{
    private const float SignCheckSeconds = 0.1f;
    private const int FlightBills = 8;
    private const float FlightGapSeconds = 0.1f;
    private const float FlightJumpPower = 2;
    private const float FlightSeconds = 0.2f;

    /// <summary>Sends bills from the avatar to a sign while it pays.</summary>
    public void MoneyFromPlayer(SceneObject target)
    {
        if (StageManager.Instance?.myStage.OP_Money is not null)
            Run(MoveMoneyFromPlayer(target));
    }

    // Standing still on a sign that can be paid starts its payment; walking over it does not.
    private IEnumerable<Wait> Unlock(BuildSign sign)
    {
        sign.Owner.TweenScale(SignGrown, SignGrowSeconds).Eased(Ease.OutBack);
        isCoroutineIng = true;
        // A sign paid up before a restart builds even on an empty purse.
        while (isCoroutineIng && myBuildSign == sign && !sign.isBuild && (GameInfo.Money != 0 || IsPaidUp(sign)))
        {
            if (IsPaidUp(sign))
            {
                sign.AfterBuildAnimation();
                break;
            }

            yield return Wait.Seconds(SignCheckSeconds);

            // The avatar may have stepped off, or onto another sign, while this one waited.
            if (!isCoroutineIng || myBuildSign != sign)
                break;
            if (myChar is { IsMove: true } || sign.isBuild || !sign.Owner.IsActiveInScene)
                continue;
            if (sign.moneyTrans is { } target)
                MoneyFromPlayer(target);
            if (!sign.isCounting)
                sign.FillBuildSign();
            break;
        }

        sign.isBuild = false;
    }

    private static bool IsPaidUp(BuildSign sign) => sign.type == SignType.Build && sign.total <= 0;

    private IEnumerable<Wait> MoveMoneyFromPlayer(SceneObject target) =>
        StageManager.Instance?.myStage.OP_Money is { } template ? MoveFromPlayer(target, template, keepRotation: false) : [];

    private IEnumerable<Wait> MoveFromPlayer<T>(SceneObject target, Template<T> template, bool keepRotation) where T : Stacks.MyObject
    {
        isMoveMoneyFromPlayer = true;
        for (var i = 0; i < FlightBills && isMoveMoneyFromPlayer; i++)
        {
            if (moneyStack is null)
                yield break;
            var bill = PoolManager.I.Spawn(template);
            bill.Owner.SetParent(moneyStack.Owner, keepWorldPose: false);
            if (!keepRotation)
                bill.Owner.LocalRotation = Quaternion.Identity;
            bill.Owner.Scale(1);
            bill.Owner.Position = moneyStack.Owner.Position;
            bill.ParabolicMoveTrans(target, FlightJumpPower, FlightSeconds);
            yield return Wait.Seconds(FlightGapSeconds);
        }

        isMoveMoneyFromPlayer = false;
    }
}
