namespace SunnyPlatter.Game.Ui.Markers;

/// <summary>
/// The arrow near the middle of the screen that points from the avatar toward a target out of view. It keeps to a
/// small box around the avatar, on the side that faces the target, and turns toward it at a limited rate.
/// </summary>
public sealed class Indicator : Component
{
    private const float AvatarHeadHeight = 2;
    private const float Tiny = 0.00001f;
    private const float TopY = 0.65f;
    private const float BottomY = 0.5f;
    private const float LeftX = 0.4f;
    private const float RightX = 0.6f;
    private const float HalfTurn = 180;

    public required SceneObject myArrow;
    public required Image arrowImage;
    public Picture? img_pink;
    public Picture? img_red;
    public Vector2 playerVec;
    public Vector2 playerScreenVec;
    public float angleRU;
    public float screenHalfHeight = 0.6f;
    public float screenHalfWidth = 0.5f;
    public required UiRect transform_pink;
    public bool isFirst = true;
    public UiRect? transform_my;
    public int arrowType;

    /// <summary>Degrees a second.</summary>
    public float speed = 500;

    /// <summary>An extra turn, in degrees, for a picture that does not point up.</summary>
    public float axis;

    public void OnIndicator() => myArrow.Active = true;

    public void OffIndicator() => myArrow.Active = false;

    public void SetArrowColor(int colour)
    {
        arrowType = colour;
        arrowImage.Picture = colour != 0 ? img_red : img_pink;
    }

    public void DrawIndicator(SceneObject target)
    {
        myArrow.Active = true;
        if (Engine.MainCamera is not { } camera)
            return;
        var screen = Engine.ScreenSize;
        var head = Player.Instance.Owner.Position + (Vector3.UnitY * AvatarHeadHeight);
        playerScreenVec = camera.ToScreen(head);
        playerVec = camera.ToViewport(head);
        angleRU = Degrees(Vector2.UnitY, screen - playerScreenVec);

        var toTarget = camera.ToScreen(target.Position) - playerScreenVec;
        var dir = toTarget.Length() > Tiny ? Vector2.Normalize(toTarget) : Vector2.Zero;
        var a = Degrees(dir, Vector2.UnitY);
        var f = dir.X < 0 ? -a : a;
        var d = camera.ToViewport(target.Position) - playerVec;
        if (Place(f, d) is { } anchor)
        {
            (transform_pink.AnchorMin, transform_pink.AnchorMax) = (anchor, anchor);
            transform_pink.AnchoredPosition = Vector2.Zero;
        }

        Turn(toTarget);
    }

    /// <summary>Where on the box's sides the arrow sits for a target in direction <paramref name="f"/>; none straight below.</summary>
    public Vector2? Place(float f, Vector2 d)
    {
        var (dx, dy) = (d.X, d.Y);
        if (-angleRU < f && f <= angleRU)
            return new(dx > 0 ? MathF.Min(RightX, screenHalfWidth + (MathF.Abs(dx) * screenHalfHeight / dy)) : MathF.Max(LeftX, screenHalfWidth - (MathF.Abs(dx) * screenHalfHeight / dy)), TopY);
        if (angleRU < f && f <= HalfTurn - angleRU)
            return new(RightX, dy > 0 ? MathF.Min(TopY, screenHalfHeight + (MathF.Abs(dy) * screenHalfWidth / dx)) : MathF.Max(BottomY, screenHalfHeight - (MathF.Abs(dy) * screenHalfWidth / dx)));
        if ((HalfTurn - angleRU < f && f < HalfTurn) || (-HalfTurn <= f && f <= angleRU - HalfTurn))
            return new(dx > 0 ? MathF.Min(RightX, screenHalfWidth + (MathF.Abs(dx) * screenHalfHeight / -dy)) : MathF.Max(LeftX, screenHalfWidth - (MathF.Abs(dx) * screenHalfHeight / -dy)), BottomY);
        if (angleRU - HalfTurn < f && f <= -angleRU)
            return new(LeftX, dy > 0 ? MathF.Min(TopY, screenHalfWidth + (MathF.Abs(dy) * screenHalfWidth / -dx)) : MathF.Max(BottomY, screenHalfWidth - (MathF.Abs(dy) * screenHalfWidth / -dx)));
        return null;
    }

    protected override void OnEnable()
    {
        transform_my = transform_pink;
        isFirst = true;
        arrowType = 0;
    }

    private static float Degrees(Vector2 from, Vector2 to)
    {
        var lengths = from.Length() * to.Length();
        if (lengths <= Tiny)
            return 0;
        return MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1, 1)) * HalfTurn / MathF.PI;
    }

    // The arrow's picture points up; it is turned about the screen's normal until up lies along the target's direction.
    private void Turn(Vector2 toTarget)
    {
        if (transform_my is not { } turned)
            return;
        var radians = MathF.Atan2(-toTarget.X, toTarget.Y) + (axis * MathF.PI / HalfTurn);
        var wanted = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);
        var current = turned.Owner.LocalRotation;
        if (isFirst)
        {
            turned.Owner.LocalRotation = wanted;
        }
        else if (current != wanted)
        {
            var between = 2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(current, wanted)), 0, 1)) * HalfTurn / MathF.PI;
            var step = speed * Engine.Clock.Delta;
            turned.Owner.LocalRotation = between <= step ? wanted : Quaternion.Slerp(current, wanted, step / between);
        }

        isFirst = false;
    }
}
