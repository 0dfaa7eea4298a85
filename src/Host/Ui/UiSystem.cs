namespace SunnyPlatter.Host.Ui;

/// <summary>The engine's canvases: laid out every frame, given the pointer, and drawn in order of their sort order.</summary>
public sealed partial class UiSystem
{
    private readonly Engine engine;
    private readonly List<Canvas> canvases = [];
    private readonly Roster<Joystick> joysticks = new();
    private int registrations;

    // Set by a paint, which lays everything out as the frame ends; a later frame may then take that layout as it is.
    private bool isPaintedLayoutCurrent;
    private Vector2 paintedScreenSize;

    internal UiSystem(Engine engine) => this.engine = engine;

    /// <summary>Raised whenever any button is clicked, before its own listeners: the place for a click sound.</summary>
    public event Action<Button>? Clicked;

    /// <summary>Pixels per canvas unit at the current screen size.</summary>
    public float Scale => Canvas.ScaleFor(engine.ScreenSize);

    /// <summary>The size of a screen canvas in canvas units.</summary>
    public Vector2 CanvasSize => engine.ScreenSize / Scale;

    /// <summary>The live canvases, lowest sort order first.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The joystick that a press on no control deflects: the one enabled last.</summary>
    public Joystick? Joystick
    {
        get
        {
            Joystick? last = null;
            foreach (var joystick in joysticks)
                last = joystick;
            return last;
        }
    }

    internal void NoteClick(Button button)
    {
        if (Clicked is { } clicked)
            Guard(() => clicked(button), button);
    }

    internal void Add(Canvas canvas)
    {
        canvas.Registration = ++registrations;
        canvases.Add(canvas);
        isPaintedLayoutCurrent = false;
        Sort();
    }

    internal void Remove(Canvas canvas)
    {
        canvases.Remove(canvas);
        isPaintedLayoutCurrent = false;
    }

    internal void Add(Joystick joystick) => joysticks.Add(joystick);

    internal void Remove(Joystick joystick)
    {
        joysticks.Remove(joystick);
        if (press?.Handler == joystick)
            press = null;
    }

    /// <summary>Lays out and hands this frame's pointer events to the controls; the engine calls it after taking input.</summary>
    internal void Frame()
    {
        if (canvases.Count == 0 && press is null && joysticks.Count == 0)
            return;

        // Nothing has moved since the last paint laid the screens out, unless the pointer or the screen did.
        var isPaintedLayoutEnough = isPaintedLayoutCurrent && press is null && engine.Input.Events.IsEmpty && paintedScreenSize == engine.ScreenSize;
        isPaintedLayoutCurrent = false;
        if (!isPaintedLayoutEnough)
            Layout(null);
        Route(engine.Input.Events);
        if (engine.Input.WasPressed(Key.Enter) || engine.Input.WasPressed(Key.Space))
            TopDefaultButton()?.Click();
        foreach (var joystick in joysticks)
            joystick.FollowKeys();
    }

    /// <summary>The default button that lies on top: on the last drawn canvas that shows one.</summary>
    public Button? TopDefaultButton()
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.IsRunning)
                continue;
            foreach (var node in canvas.Owner.Tree())
            {
                if (node.Find<Button>() is { IsDefault: true, Interactable: true, IsRunning: true } button)
                    return button;
            }
        }

        return null;
    }

    /// <summary>Lays out as things look now and lists what to draw, back to front.</summary>
    public IReadOnlyList<UiQuad> Paint()
    {
        quads.Clear();
        Layout(quads);
        (isPaintedLayoutCurrent, paintedScreenSize) = (true, engine.ScreenSize);
        return quads;
    }

    private void Sort()
    {
        InsertionSort(0, canvases.Count, OrderOfDrawing.Instance);
        SortByDepth();
    }

    // The canvases are sorted every layout and nearly always still are, which this sort passes over in one look.
    private void InsertionSort(int start, int end, IComparer<Canvas> order)
    {
        for (var i = start + 1; i < end; i++)
        {
            var moving = canvases[i];
            var j = i - 1;
            for (; j >= start && order.Compare(canvases[j], moving) > 0; j--)
                canvases[j + 1] = canvases[j];
            canvases[j + 1] = moving;
        }
    }

    /// <summary>
    /// Among world canvases of one order that follow one another, the farther are drawn first, so that the label of
    /// whoever stands nearer lies on top and takes the press.
    /// </summary>
    private void SortByDepth()
    {
        if (engine.MainCamera is not { IsRunning: true } camera || !Matrix4x4.Invert(camera.Owner.WorldMatrix, out var toView))
            return;

        for (var start = 0; start < canvases.Count;)
        {
            var end = start;
            while (end < canvases.Count && canvases[end].Mode == CanvasMode.World && canvases[end].SortOrder == canvases[start].SortOrder)
                end++;
            if (end - start > 1)
            {
                for (var i = start; i < end; i++)
                    canvases[i].Depth = Vector3.Transform(WorldPointOf(canvases[i]), toView).Z;
                InsertionSort(start, end, DepthOrder.Instance);
            }

            start = Math.Max(end, start + 1);
        }
    }

    private static Vector3 WorldPointOf(Canvas canvas) =>
        (canvas.Follow ?? canvas.Owner.Parent) is { } followed ? followed.Position + canvas.FollowOffset : canvas.WorldPoint;

    private sealed class OrderOfDrawing : IComparer<Canvas>
    {
        public static readonly OrderOfDrawing Instance = new();

        public int Compare(Canvas? a, Canvas? b) => a!.SortOrder != b!.SortOrder
            ? a.SortOrder.CompareTo(b.SortOrder)
            : a.Registration.CompareTo(b.Registration);
    }

    private sealed class DepthOrder : IComparer<Canvas>
    {
        public static readonly DepthOrder Instance = new();

        public int Compare(Canvas? a, Canvas? b) => a!.Depth != b!.Depth
            ? b.Depth.CompareTo(a.Depth)
            : a.Registration.CompareTo(b.Registration);
    }
}
