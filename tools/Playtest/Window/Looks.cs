using SunnyPlatter.Host.Desktop;

namespace SunnyPlatter.Playtest.Window;

/// <summary>What a picture of the store's window says at a glance: is the store's HUD up, and do two guide bubbles differ.</summary>
internal static class Looks
{
    // The gem counter's violet, in the top right corner of the HUD, shows that a store is on the screen.
    private const float CornerLeft = 0.6f;
    private const float CornerBottom = 0.35f;
    private const float GemShare = 0.0003f;

    // The guide's bubble hangs at the top in the middle. A new game draws it alike to the pixel each time, and another
    // guide's words change a few hundredths of its place.
    private const float GuideLeft = 0.35f;
    private const float GuideRight = 0.65f;
    private const float GuideBottom = 0.15f;
    private const int DifferentChannel = 40;
    private const float DifferentShare = 0.02f;

    public static bool ShowsStore(Screenshot picture)
    {
        var rgba = picture.Rgba.Span;
        var violet = 0;
        for (var y = 0; y < picture.Height * CornerBottom; y++)
        {
            for (var x = (int)(picture.Width * CornerLeft); x < picture.Width; x++)
            {
                var at = ((y * picture.Width) + x) * 4;
                var (r, g, b) = (rgba[at], rgba[at + 1], rgba[at + 2]);
                if (b >= 190 && g <= 150 && r >= 120 && b - g >= 90)
                    violet++;
            }
        }

        return violet >= GemShare * picture.Width * picture.Height;
    }

    /// <summary>The share of the guide's place in which the two pictures differ plainly.</summary>
    public static float GuideDifference(Screenshot one, Screenshot other)
    {
        if (one.Width != other.Width || one.Height != other.Height)
            return 1;
        var a = one.Rgba.Span;
        var b = other.Rgba.Span;
        var (left, right, bottom) = ((int)(one.Width * GuideLeft), (int)(one.Width * GuideRight), (int)(one.Height * GuideBottom));
        var (differing, count) = (0, 0);
        for (var y = 0; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var at = ((y * one.Width) + x) * 4;
                count++;
                if (Math.Abs(a[at] - b[at]) > DifferentChannel || Math.Abs(a[at + 1] - b[at + 1]) > DifferentChannel || Math.Abs(a[at + 2] - b[at + 2]) > DifferentChannel)
                    differing++;
            }
        }

        return count == 0 ? 0 : (float)differing / count;
    }

    /// <summary>The guides in the two pictures are not the same.</summary>
    public static bool GuidesDiffer(Screenshot one, Screenshot other) => GuideDifference(one, other) > DifferentShare;
}
