namespace SunnyPlatter.Game.Tessaloom;

/// <summary>Marks the camera whose size a scene means to fit; it does nothing by itself.</summary>
public sealed class CameraSize : Component
{
    public Camera? targetCamera;
}
