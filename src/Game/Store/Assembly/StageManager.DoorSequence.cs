using SunnyPlatter.Game.Store.Signs;

namespace SunnyPlatter.Game.Store.Assembly;

public sealed partial class StageManager
{
    private const float DoorZoom = 3.5f;
    private const float DoorZoomSpeed = 1;
    private const float AvatarTurnSeconds = 0.1f;
    private const float DanceAt = 0.1f;
    private const float EffectAt = 2.1f;
    private const float DanceEndAt = 5.1f;
    private const float FollowBackSeconds = 0.5f;
    private const float ZoomBackSpeed = 0.5f;
    private const float PlayAgainAt = 6.1f;
    private const int MissionStore = 2;

    /// <summary>
    /// The celebration of a newly built door: the camera closes in on the door and turns, the avatar dances, the door
    /// sparkles, and play resumes. Nothing spawns and the avatar cannot be steered meanwhile.
    /// </summary>
    public void PlayDoorSequence(UnlockObject slot)
    {
        if (GameInfo.Instance is not { } game)
            return;
        game.state = GameState.Pause;
        var camera = FollowCamera.Instance;
        var avatar = Player.Instance;
        if (door?.zoomTarget is { } focus && camera is not null)
        {
            camera.ChangeTarget(focus, 0);
            camera.StartZoom(DoorZoom, DoorZoomSpeed);
        }

        // The avatar celebrates in the store's uniform, and afterwards wears its own clothes again.
        var uniform = myStage.myPlayerSkin;
        if (uniform != SkinFlags.None && avatar.GetMySkinFlag() != uniform)
            avatar.ChangeSkinOnly(uniform);

        var (turn, heading) = DoorTurn();
        camera?.TurnY(turn);
        avatar.Owner.TweenRotation(Space.Yaw(heading), AvatarTurnSeconds);
        avatar.myChar?.Move(false);
        new Sequence(Owner)
            .At(DanceAt, () => avatar.myChar?.DanceAni(true))
            .At(EffectAt, () => door?.fx_doorOpen?.Active = true)
            .At(DanceEndAt, () =>
            {
                avatar.myChar?.DanceAni(false);
                camera?.ChangeTarget(avatar.Owner, FollowBackSeconds);
                camera?.TurnY(-turn);
                camera?.ReturnZoom(ZoomBackSpeed);
                if (avatar.GetMySkinFlag() != CharacterSkin.SkinIdxFromSkinFlag(GameInfo.UseSkin))
                    avatar.InitSkin();
            })
            .At(PlayAgainAt, () =>
            {
                game.state = GameState.Playing;
                if (myStage.StageNumber == MissionStore)
                    UIManager.Instance?.OnOffMissionButton(true);
                slot.RaiseExecuted();
            });
    }

    // The turn shows the door from the street, and ends facing it from outside; it takes the short way round.
    private (float Turn, float Heading) DoorTurn()
    {
        var rootYaw = myStage.Owner.Yaw;
        var (turn, heading) = myStage.StageNumber switch
        {
            2 or 4 => (45f, 220f),
            1 => (-180 - rootYaw, 140f),
            5 => (-rootYaw, 220f),
            _ => (-45f, -220f),
        };
        return (ShortWay(turn), heading);
    }

    private static float ShortWay(float degrees)
    {
        var turn = ((degrees % 360) + 360) % 360;
        return turn > 180 ? turn - 360 : turn;
    }
}
