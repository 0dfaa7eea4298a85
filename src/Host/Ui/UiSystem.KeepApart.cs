namespace SunnyPlatter.Host.Ui;

public sealed partial class UiSystem
{
    // Canvas units left between two world labels that have been moved apart.
    private const float ApartGap = 8;

    private readonly List<Canvas> apart = [];

    /// <summary>
    /// Moves each world canvas that keeps apart up until it clears every such canvas lower on the screen. Only upward,
    /// and from where the world puts it every frame, so that labels settle back as soon as there is room again.
    /// </summary>
    private void KeepApart(Canvas[] walking, int count)
    {
        apart.Clear();
        for (var i = 0; i < count; i++)
        {
            var canvas = walking[i];
            if (canvas is { IsRunning: true, IsPlaced: true, KeepsApart: true, Mode: CanvasMode.World })
                apart.Add(canvas);
        }

        if (apart.Count < 2)
            return;
        apart.Sort(LowestFirst.Instance);
        for (var i = 1; i < apart.Count; i++)
        {
            // Rising past one label may put this one on another already passed; each pass can only go up, so it ends.
            for (var pass = 0; pass < i; pass++)
            {
                var rise = 0f;
                var (min, max) = Box(apart[i]);
                for (var j = 0; j < i; j++)
                {
                    var (belowMin, belowMax) = Box(apart[j]);
                    var overlaps = min.X < belowMax.X && belowMin.X < max.X && min.Y < belowMax.Y + ApartGap && belowMin.Y < max.Y;
                    if (overlaps)
                        rise = MathF.Max(rise, belowMax.Y + ApartGap - min.Y);
                }

                if (rise <= 0)
                    break;
                apart[i].Rect.Owner.Origin += new Vector3(0, rise, 0);
            }
        }

        apart.Clear();
    }

    // Where a placed root lies in its canvas: its origin, moved by its own position, is the pivot's point.
    private static (Vector2 Min, Vector2 Max) Box(Canvas canvas)
    {
        var root = canvas.Rect;
        var origin = root.Owner.Origin.AsVector2() + root.AnchoredPosition;
        var min = origin - (root.Pivot * root.Size);
        return (min, min + root.Size);
    }

    private sealed class LowestFirst : IComparer<Canvas>
    {
        public static readonly LowestFirst Instance = new();

        public int Compare(Canvas? a, Canvas? b)
        {
            var (lowA, lowB) = (Box(a!).Min.Y, Box(b!).Min.Y);
            return lowA != lowB ? lowA.CompareTo(lowB) : a!.Registration.CompareTo(b!.Registration);
        }
    }
}
