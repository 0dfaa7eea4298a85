namespace SunnyPlatter.Game.Framework;

/// <summary>Sums of money and points that stop at the ends of the 32-bit range instead of wrapping round.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => Clamp((long)a + b);

    public static int Multiply(int a, int b) => Clamp((long)a * b);

    public static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    /// <summary>A whole number from a decimal, cut toward zero; one out of range or not a number stops at the nearer end, or 0.</summary>
    public static int ToInt(float value) => float.IsNaN(value) ? 0 : (int)Math.Clamp(MathF.Truncate(value), int.MinValue, int.MaxValue);
}
