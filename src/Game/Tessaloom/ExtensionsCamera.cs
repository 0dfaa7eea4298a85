namespace SunnyPlatter.Game.Tessaloom;

/// <summary>Where the world appears on a screen canvas.</summary>
public static class ExtensionsCamera
{
    /// <summary>
    /// The point of the canvas over which a place of the world appears, in canvas units from the canvas's middle: what a
    /// marker laid on the canvas centre needs to sit over that place.
    /// </summary>
    public static Vector2 WorldToCameraPoint(this Camera camera, Canvas canvas, Vector3 worldPosition)
    {
        var pixels = camera.Engine.ScreenSize;
        var size = canvas.Size;
        var perPixel = new Vector2(size.X / pixels.X, size.Y / pixels.Y);
        return (camera.ToScreen(worldPosition) * perPixel) - (size / 2);
    }
}
