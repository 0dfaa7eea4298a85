namespace SunnyPlatter.Game.Meta.Skins;

/// <summary>Turns the skin preview about the upright axis as the player drags across it.</summary>
public sealed class SwipeRotateObject : Component, IDragHandler
{
    public SceneObject? targetObject;
    public Quaternion firstAngle = Quaternion.Identity;

    /// <summary>Degrees per drag event.</summary>
    public float rotationSpeed = 4;

    public Vector2 lastTouchPosition;

    bool IPointerHandler.IsInteractable => true;

    /// <summary>Puts the preview back as it stood when the screen opened.</summary>
    public void SetRotateInit() => targetObject?.LocalRotation = firstAngle;

    public void OnPointerDown(UiPointer press) => lastTouchPosition = press.Position;

    /// <summary>A drag to the right turns the preview one way; to the left, or not at all, the other.</summary>
    public void OnPointerDrag(UiPointer press)
    {
        if (targetObject is not null)
        {
            var degrees = press.Position.X > lastTouchPosition.X ? -rotationSpeed : rotationSpeed;
            targetObject.Rotation = Space.Yaw(degrees) * targetObject.Rotation;
        }

        lastTouchPosition = press.Position;
    }

    void IPointerHandler.OnPointerUp(UiPointer press, bool isOver) { }

    protected override void OnEnable()
    {
        if (targetObject is not null)
            firstAngle = targetObject.LocalRotation;
    }
}
