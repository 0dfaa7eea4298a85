namespace SunnyPlatter.Host.Ui;

/// <summary>Where a canvas lies.</summary>
public enum CanvasMode
{
    /// <summary>Over the whole screen: the design size scaled to fit, with the spare width or height added.</summary>
    Screen,

    /// <summary>
    /// A small rectangle that follows a point of the world, as a label over a customer's head does. Only its controls
    /// stop the pointer: a press elsewhere on it goes on to the joystick.
    /// </summary>
    World,
}

/// <summary>The root of a screen. Its object's <see cref="UiRect"/> spans the canvas, and everything below it is UI.</summary>
public sealed class Canvas : Component
{
    /// <summary>The size a screen is designed for, in canvas units.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    /// <summary>Canvases with a higher order are drawn later and hit first.</summary>
    public int SortOrder { get; set; }

    public CanvasMode Mode { get; set; } = CanvasMode.Screen;

    /// <summary>
    /// How much larger a screen canvas is drawn in a window wider than it is tall, where a design made for an upright
    /// screen leaves room at the sides: for a popup that would otherwise stand small in the middle. Its canvas is as
    /// much shorter, so what it holds must fit the design's height divided by this.
    /// </summary>
    public float WideGrowth { get; set; } = 1;

    /// <summary>The object a world canvas follows: its parent when not set.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>Added to the followed object's position, in world units.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>A world canvas's point when it follows no object.</summary>
    public Vector3 WorldPoint { get; set; }

    /// <summary>Pixels per canvas unit: the same for every screen canvas that does not grow; less for a world canvas in a narrow window.</summary>
    public float Scale { get; internal set; } = 1;

    /// <summary>The size of a screen canvas in canvas units: at least the design size in one direction.</summary>
    public Vector2 Size { get; internal set; } = DesignSize;

    /// <summary>
    /// A world canvas that rises out of the way of the others that keep apart and stand lower on the screen, rather than
    /// cover them or be covered: the cards of two stations side by side.
    /// </summary>
    public bool KeepsApart { get; set; }

    /// <summary>A world canvas whose point lies behind the camera or off the screen is not drawn.</summary>
    public bool IsOnScreen { get; internal set; } = true;

    public UiRect Rect => Owner.Find<UiRect>() ?? Owner.Attach(new UiRect { Pivot = Vector2.Zero });

    internal int Registration { get; set; }

    /// <summary>Whether this layout placed the root where it can be seen, so that it is laid out and drawn.</summary>
    internal bool IsPlaced { get; set; }

    /// <summary>How far a world canvas's point lies before the camera, as last measured.</summary>
    internal float Depth { get; set; }

    /// <summary>The pixels per canvas unit for a screen of this many pixels.</summary>
    public static float ScaleFor(Vector2 screenPixels) =>
        MathF.Max(1e-4f, MathF.Min(screenPixels.X / DesignSize.X, screenPixels.Y / DesignSize.Y));

    protected override void OnEnable() => Engine.Ui.Add(this);

    protected override void OnDisable() => Engine.Ui.Remove(this);
}
