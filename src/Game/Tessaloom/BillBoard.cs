namespace SunnyPlatter.Game.Tessaloom;

/// <summary>Keeps its object turned toward the main camera, upright, so that a sign in the world is always read face on.</summary>
public sealed class BillBoard : Component
{
    public SceneObject? targetCamera;

    protected override void OnStart() => targetCamera = Engine.MainCamera?.Owner;

    protected override void OnLateFrame()
    {
        if (targetCamera is not { IsAlive: true } camera)
            return;
        var toCamera = camera.Position - Owner.Position;
        if (toCamera.LengthSquared() > 1e-10f)
            Owner.Rotation = Space.LookAlong(toCamera);
    }
}
