namespace SunnyPlatter.Host.Desktop.Ui;

/// <summary>
/// The pixel size at which a picture is made. A picture at rest is made at exactly the size it is shown. One that is
/// being scaled (a button squashed, a badge popping in, a bubble that pulses for ever) is made at the next of a few
/// steps of its laid out size, never smaller than shown, so that its textures are made once per step, not once per frame.
/// </summary>
internal static class RasterSize
{
    // Four steps to each doubling.
    private const float StepsPerDoubling = 4;

    // Sums of scales miss a step by a hair; that must not cost a texture.
    private const float Tolerance = 1e-3f;

    /// <param name="shown">The size in pixels the picture is drawn at now.</param>
    /// <param name="laidOut">The same rectangle before the scales of it and those above it.</param>
    public static (int Width, int Height) For(Vector2 shown, Vector2 laidOut)
    {
        var scale = laidOut.X > 0 && laidOut.Y > 0 ? MathF.Max(shown.X / laidOut.X, shown.Y / laidOut.Y) : 0;
        if (scale <= 0 || float.IsNaN(scale) || MathF.Abs(scale - 1) < Tolerance)
            return Whole(shown);

        var step = MathF.Ceiling((MathF.Log2(scale) * StepsPerDoubling) - Tolerance);
        return Whole(laidOut * MathF.Pow(2, step / StepsPerDoubling));
    }

    private static (int Width, int Height) Whole(Vector2 size) => ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
}
