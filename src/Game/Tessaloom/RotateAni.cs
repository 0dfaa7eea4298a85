namespace SunnyPlatter.Game.Tessaloom;

/// <summary>Turns its object for ever at an even pace: half a turn every <see cref="duration"/> seconds about each chosen axis.</summary>
public sealed class RotateAni : Component
{
    private const float HalfTurnDegrees = 180;

    public bool rotateX;
    public bool rotateY;
    public bool rotateZ;
    public float duration = 0.3f;

    protected override void OnStart()
    {
        var turn = new Vector3(rotateX ? HalfTurnDegrees : 0, rotateY ? HalfTurnDegrees : 0, rotateZ ? HalfTurnDegrees : 0);
        Owner.TweenTurnBy(turn, duration).Eased(Ease.Linear).Looped();
    }
}
