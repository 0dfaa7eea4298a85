using SunnyPlatter.Host.Desktop;

namespace SunnyPlatter.Playtest.Window;

/// <summary>Where the bouncing guide arrow stands in a picture: the middle of its box and its tip.</summary>
internal readonly record struct Arrow(Vector2 Middle, Vector2 Tip, int Pixels);

/// <summary>
/// Finds the yellow guide arrow in a picture of the window. The arrow is painted in a gradient from pale to deep
/// yellow inside a dark outline, so its paint forms one patch of its own. Other yellow things (road markings, a taxi,
/// the burger on the wall, the lock on a sign) are told apart by the patch's size and shape and by the outline: an
/// arrow pointing down has a narrow shaft in the middle with ink on both sides, and a head that spans its whole width. A sign's
/// card may hide the arrow's tip, so the tip is reckoned from the top and the width. A popup dims the world, and its own
/// pictures are not looked at here: callers ask only of an undimmed picture.
/// </summary>
internal static class ArrowFinder
{
    // The paint, from the pale top to the deep bottom of the gradient, with some room for blending at the edges.
    private const int MinRed = 225;
    private const int MinGreen = 140;
    private const int MaxGreen = 240;
    private const int MaxBlue = 150;
    private const int MinRedOverBlue = 100;

    // The arrow's box, as parts of the window's height, and the share of its box that the arrow's shape fills.
    private const float MinSide = 0.035f;
    private const float MaxSide = 0.14f;
    private const float MinAspect = 0.6f;
    private const float MaxAspect = 1.6f;
    private const float MinFill = 0.25f;
    private const float MaxFill = 0.75f;

    // The shaft, a quarter of the way down, is narrow and centred; the head, in the lower half, spans the box.
    private const float ShaftRow = 0.25f;
    private const float MinShaft = 0.28f;
    private const float MaxShaft = 0.55f;
    private const float MaxShaftOffCentre = 0.08f;
    private const float MinHead = 0.8f;

    // The paint's height over its width, from the shaft's flat top to the tip.
    private const float HeightPerWidth = 1.13f;

    // The dark outline lies just outside the shaft's sides, a few pixels wide; the sign's card may hide the top or the tip.
    private const int InkBright = 110;
    private const float InkReachShare = 0.008f;
    private const int MinInkReach = 5;

    public static Arrow? Find(Screenshot picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var patches = Patches(picture, out var count);
        var boxes = new (int Left, int Top, int Right, int Bottom, int Pixels)[count + 1];
        for (var i = 1; i <= count; i++)
            boxes[i] = (width, height, -1, -1, 0);
        for (var at = 0; at < patches.Length; at++)
        {
            if (patches[at] is var patch and > 0)
            {
                var (x, y) = (at % width, at / width);
                var box = boxes[patch];
                boxes[patch] = (Math.Min(box.Left, x), Math.Min(box.Top, y), Math.Max(box.Right, x), Math.Max(box.Bottom, y), box.Pixels + 1);
            }
        }

        Arrow? best = null;
        for (var patch = 1; patch <= count; patch++)
        {
            var (left, top, right, bottom, pixels) = boxes[patch];
            if (Fits(left, top, right, bottom, pixels, height) && IsArrowShaped(picture, patches, patch, left, top, right, bottom)
                && (best is null || pixels > best.Value.Pixels))
            {
                // The arrow hangs upright and is even on both sides, so its tip is straight below the middle of its
                // box; its height is reckoned from its width, for a card in front may hide the tip.
                var middle = new Vector2((left + right) / 2f, (top + bottom) / 2f);
                best = new Arrow(middle, new Vector2(middle.X, top + (HeightPerWidth * (right - left + 1))), pixels);
            }
        }

        return best;
    }

    // Numbers every patch of the arrow's paint from 1; a pixel of some other colour is 0.
    private static int[] Patches(Screenshot picture, out int count)
    {
        var (width, height) = (picture.Width, picture.Height);
        var rgba = picture.Rgba.Span;
        var patches = new int[width * height];
        for (var i = 0; i < patches.Length; i++)
        {
            var (r, g, b) = (rgba[i * 4], rgba[(i * 4) + 1], rgba[(i * 4) + 2]);
            patches[i] = r >= MinRed && g is >= MinGreen and <= MaxGreen && b <= MaxBlue && r - b >= MinRedOverBlue && r >= g ? -1 : 0;
        }

        count = 0;
        var stack = new Stack<int>();
        for (var start = 0; start < patches.Length; start++)
        {
            if (patches[start] != -1)
                continue;
            patches[start] = ++count;
            stack.Push(start);
            while (stack.TryPop(out var at))
            {
                var (x, y) = (at % width, at / width);
                foreach (var next in (ReadOnlySpan<int>)[x > 0 ? at - 1 : -1, x < width - 1 ? at + 1 : -1, y > 0 ? at - width : -1, y < height - 1 ? at + width : -1])
                {
                    if (next >= 0 && patches[next] == -1)
                    {
                        patches[next] = count;
                        stack.Push(next);
                    }
                }
            }
        }

        return patches;
    }

    private static bool Fits(int left, int top, int right, int bottom, int pixels, int windowHeight)
    {
        var (boxWidth, boxHeight) = (right - left + 1, bottom - top + 1);
        var (least, most) = (MinSide * windowHeight, MaxSide * windowHeight);
        var aspect = (float)boxWidth / boxHeight;
        var fill = (float)pixels / (boxWidth * boxHeight);
        return boxWidth >= least && boxHeight >= least && boxWidth <= most && boxHeight <= most
            && aspect is >= MinAspect and <= MaxAspect && fill is >= MinFill and <= MaxFill;
    }

    private static bool IsArrowShaped(Screenshot picture, int[] patches, int patch, int left, int top, int right, int bottom)
    {
        var width = picture.Width;
        var boxWidth = right - left + 1;
        int Across(int y)
        {
            var count = 0;
            for (var x = left; x <= right; x++)
                count += patches[(y * width) + x] == patch ? 1 : 0;
            return count;
        }

        var shaftY = top + (int)((bottom - top) * ShaftRow);
        var (shaftLeft, shaftRight) = (right, left);
        for (var x = left; x <= right; x++)
        {
            if (patches[(shaftY * width) + x] == patch)
                (shaftLeft, shaftRight) = (Math.Min(shaftLeft, x), Math.Max(shaftRight, x));
        }

        var shaft = (float)Across(shaftY) / boxWidth;
        var offCentre = MathF.Abs(((shaftLeft + shaftRight) / 2f) - ((left + right) / 2f)) / boxWidth;
        var head = 0;
        for (var y = (top + bottom) / 2; y <= bottom; y++)
            head = Math.Max(head, Across(y));

        var reach = Math.Max(MinInkReach, (int)(InkReachShare * picture.Height));
        return shaft is >= MinShaft and <= MaxShaft && offCentre <= MaxShaftOffCentre && (float)head / boxWidth >= MinHead
            && InkNear(picture, shaftLeft, shaftY, -1, 0, reach) && InkNear(picture, shaftRight, shaftY, 1, 0, reach);
    }

    // Whether the outline's ink lies within reach of a pixel of paint, going one way.
    private static bool InkNear(Screenshot picture, int x, int y, int dx, int dy, int reach)
    {
        var rgba = picture.Rgba.Span;
        for (var step = 1; step <= reach; step++)
        {
            var (px, py) = (x + (dx * step), y + (dy * step));
            if (px < 0 || py < 0 || px >= picture.Width || py >= picture.Height)
                return false;
            var at = ((py * picture.Width) + px) * 4;
            var (r, g, b) = (rgba[at], rgba[at + 1], rgba[at + 2]);
            if (Math.Max(r, Math.Max(g, b)) < InkBright && b >= r)
                return true;
        }

        return false;
    }
}
