namespace SunnyPlatter.Game.Tessaloom;

/// <summary>Swells its object by <see cref="bounceAmount"/> on the chosen axes and back, once or for ever. It blends with other scale tweens.</summary>
public sealed class BounceAni : Component
{
    public float bounceAmount = 1;
    public bool bUseAxisX = true;
    public bool bUseAxisY = true;
    public bool bUseAxisZ = true;
    public float duration = 1;
    public bool bLoop = true;

    protected override void OnStart()
    {
        var growth = new Vector3(bUseAxisX ? bounceAmount : 0, bUseAxisY ? bounceAmount : 0, bUseAxisZ ? bounceAmount : 0);
        var bounce = new Sequence(Owner)
            .Then(Owner.TweenScaleBy(growth, duration / 2))
            .Then(Owner.TweenScaleBy(-growth, duration / 2));
        if (bLoop)
            bounce.Looped();
    }
}
