/*
 * Opens and closes a door from the tags of the triggers walkers cross. Approach and Leave find the
 * door from the trigger's parent and pass the event on to OpenDoor or CloseDoor, which pick
 * swinging or sliding leaves by the door's Type. Opening marks the door open at once, and closing
 * clears that mark before the leaves start back.
 */
using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Game.Store.Stations;

/// <summary>The store's door: swing leaves that open away from whoever comes, or sliding glass leaves.</summary>
public sealed class Door : Equipment
{
    private const string InsideTag = "Door_in";
    private const string OutsideTag = "Door_out";
    private const string ClosingTag = "Door_close";
    private const string SingleClosingTag = "SingleDoor";
    private const float LeafPitch = -90;
    private const float SwingYaw = 90;
    private const float MoveSeconds = 0.3f;
    private const float OpeningSeconds = 0.2f;
    private const float SlideWidth = 0.8f;

    public DoorType Type;
    public bool isDoorOpen;
    public required SceneObject leftObj;
    public required SceneObject rigntObj;
    public SceneObject? zoomTarget;
    public SceneObject? fx_doorOpen;
    public int singDoorType;
    public bool isOpenning;
    public bool isCanOpen = true;
    public bool isClosing;
    public float autoLeftDefault_localX;
    public float autoRightDefault_localX;

    /// <summary>
    /// A walker entered <paramref name="trigger"/>: when it is one of a door's approach triggers, that door opens away
    /// from the walker. Says whether it was one.
    /// </summary>
    public static bool Approach(Collider trigger)
    {
        if (trigger.Tag is not (InsideTag or OutsideTag))
            return false;
        trigger.Owner.Parent?.FindBelow<Door>()?.OpenDoor(trigger.Tag);
        return true;
    }

    /// <summary>A walker left <paramref name="trigger"/>: when it is a door's closing trigger, that door closes.</summary>
    public static void Leave(Collider trigger)
    {
        if (trigger.Tag is ClosingTag or SingleClosingTag)
            trigger.Owner.Parent?.Find<Door>()?.CloseDoor();
    }

    public void OpenDoor(string tag)
    {
        // More walkers arriving at an open door change nothing, so the leaves keep the direction
        // chosen for the first one.
        if (isOpenning || isDoorOpen)
            return;
        // 0 means the walker came from the inside trigger, 1 any other tag; only the swing leaves
        // use it, to choose their direction.
        singDoorType = tag == InsideTag ? 0 : 1;
        if (Type == DoorType.Double)
            OpenMyDoor();
        else
            OpenAutoDoor();
    }

    public void CloseDoor()
    {
        if (isClosing)
            return;
        if (Type == DoorType.Double)
            CloseStoreDoor();
        else
            CloseAutoDoor();
    }

    public void SetOpen(bool can) => isCanOpen = can;

    protected override void OnEnable()
    {
        base.OnEnable();
        isDoorOpen = isOpenning = isClosing = false;
        if (Type == DoorType.Double)
        {
            leftObj.LocalRotation = rigntObj.LocalRotation = Space.Euler(LeafPitch, 0, 0);
        }
        else
        {
            // Slides are measured from where the leaves stand on enabling, so they must be shut at
            // that moment.
            autoLeftDefault_localX = leftObj.LocalPosition.X;
            autoRightDefault_localX = rigntObj.LocalPosition.X;
        }

        fx_doorOpen?.Active = false;
    }

    private void OpenMyDoor()
    {
        // A closing move may still be running and would otherwise pull against the new one.
        leftObj.KillTweens();
        rigntObj.KillTweens();
        // The leaves turn in opposite directions: from inside, left goes to 90 and right to -90;
        // from outside, the signs swap.
        var goal = singDoorType == 0 ? SwingYaw : -SwingYaw;
        Opening();
        leftObj.TweenLocalRotation(Space.Euler(LeafPitch, goal, 0), MoveSeconds);
        rigntObj.TweenLocalRotation(Space.Euler(LeafPitch, -goal, 0), MoveSeconds);
    }

    private void OpenAutoDoor()
    {
        leftObj.KillTweens();
        rigntObj.KillTweens();
        Opening();
        SoundManager.Play(nameof(SFX.door_auto));
        // Leaves shut at 0.4 and -0.4 slide to 1.2 and -1.2.
        leftObj.TweenLocalX(autoLeftDefault_localX + SlideWidth, MoveSeconds);
        rigntObj.TweenLocalX(autoRightDefault_localX - SlideWidth, MoveSeconds);
    }

    private void Opening()
    {
        isDoorOpen = true;
        isOpenning = true;
        // This flag falls after 0.2 seconds, before the 0.3 second move is over; isDoorOpen goes
        // on blocking a second opening until the door closes.
        Tween.After(OpeningSeconds, () => isOpenning = false, Owner);
    }

    private void CloseStoreDoor()
    {
        // Cleared before the leaves move, so a walker who approaches while they swing shut can
        // open them again.
        isDoorOpen = false;
        // OutBack carries the leaves a little past shut before they settle.
        leftObj.TweenLocalRotation(Space.Euler(LeafPitch, 0, 0), MoveSeconds).Eased(Ease.OutBack);
        rigntObj.TweenLocalRotation(Space.Euler(LeafPitch, 0, 0), MoveSeconds).Eased(Ease.OutBack);
    }

    private void CloseAutoDoor()
    {
        isDoorOpen = false;
        leftObj.TweenLocalX(autoLeftDefault_localX, MoveSeconds);
        rigntObj.TweenLocalX(autoRightDefault_localX, MoveSeconds);
    }
}
