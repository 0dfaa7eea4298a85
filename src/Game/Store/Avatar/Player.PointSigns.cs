using SunnyPlatter.Game.Meta.Office;

namespace SunnyPlatter.Game.Store.Avatar;

public sealed partial class Player
{
    // Like a money sign, but paid from the head office's points, and with stars flying rather than bills.
    private IEnumerable<Wait> Unlock_Point(BuildSign_point sign)
    {
        sign.Owner.TweenScale(SignGrown, SignGrowSeconds).Eased(Ease.OutBack);
        isCoroutineIng = true;
        while (isCoroutineIng && myBuildSign == sign && !sign.isBuild && OfficeBehaviour.Instance is { PointTotal: not 0 })
        {
            yield return Wait.Seconds(SignCheckSeconds);
            if (!isCoroutineIng || myBuildSign != sign)
                break;
            if (myChar is { IsMove: true } || !sign.Owner.IsActiveInScene)
                continue;
            if (sign.moneyTrans is { } target)
                PointStarFromPlayer(target);
            if (!sign.isCounting)
                sign.FillBuildSign();
            break;
        }

        sign.isBuild = false;
    }

    // A star keeps the tilt it is made with, so that it flies face on.
    private void PointStarFromPlayer(SceneObject target)
    {
        if (OfficeBehaviour.Instance?.OP_point is { } star)
            Run(MoveFromPlayer(target, star, keepRotation: true));
    }
}
