namespace SunnyPlatter.Content.Sounds;

/// <summary>A sine read from a table: many times faster than the library's, and far more exact than the ear.</summary>
internal static class Sine
{
    private const int Size = 4096;

    private static readonly float[] Table = [.. Enumerable.Range(0, Size + 1).Select(i => MathF.Sin(2 * MathF.PI * i / Size))];

    /// <summary>The sine of a phase counted in whole turns.</summary>
    public static float At(double turns)
    {
        var position = (turns - Math.Floor(turns)) * Size;
        var index = (int)position;
        var fraction = (float)(position - index);
        return Table[index] + ((Table[index + 1] - Table[index]) * fraction);
    }
}
