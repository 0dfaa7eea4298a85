namespace SunnyPlatter.Game.Store.Avatar;

/// <summary>
/// Relays the finger (the left button) and the arrow keys as touches to its subscribers, each physics step: a touch
/// goes down, moves while held, and comes up when let go. Positions are shares of the screen's width on both axes, so
/// that a step is as long across as it is up.
/// </summary>
public sealed class TouchInput : Component
{
    private static readonly Key[] Arrows = [Key.Up, Key.Down, Key.Right, Key.Left];

    public List<SceneObject> subscriptionList = [];
    public Vector3 prevTouchPos;
    public bool bPressed;

    // A press is news for the frame it came in, and that frame may hold several physics steps.
    private long pressTakenInFrame = -1;

    /// <summary>Tells the subscribers that the touch moved.</summary>
    public void OnTouchMove(Vector3 position, Vector3 offset) =>
        Tell(listener => listener.OnTouchMove(new TouchInfo { touchPos = position, offset = offset }));

    protected override void OnPhysicsStep()
    {
        var input = Engine.Input;
        var width = Math.Max(Engine.ScreenSize.X, 1);
        var position = new Vector3(input.PointerPosition.X / width, 0, input.PointerPosition.Y / width);
        var isHeld = input.IsPointerHeld || Arrows.Any(input.IsHeld);
        var frame = Engine.Clock.FrameCount;
        var isNewPress = frame != pressTakenInFrame && (input.WasPointerPressed || Arrows.Any(input.WasPressed));

        if (isHeld && (isNewPress || !bPressed))
        {
            pressTakenInFrame = frame;
            (prevTouchPos, bPressed) = (position, true);
            Tell(listener => listener.OnTouchDown(new TouchInfo { touchPos = position }));
        }
        else if (isHeld)
        {
            OnTouchMove(position, position - prevTouchPos);
            prevTouchPos = position;
        }
        else if (bPressed)
        {
            bPressed = false;
            Tell(listener => listener.OnTouchUp(new TouchInfo { touchPos = position }));
        }
    }

    private void Tell(Action<ITouchListener> tell)
    {
        foreach (var subscriber in subscriptionList)
        {
            if (!subscriber.IsAlive)
                continue;
            foreach (var component in subscriber.Components.ToList())
            {
                if (component is ITouchListener listener && component.IsRunning)
                    tell(listener);
            }
        }
    }
}
