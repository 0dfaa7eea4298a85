namespace SunnyPlatter.Host.Ui;

/// <summary>What a <see cref="UiQuad"/> shows.</summary>
public enum UiQuadKind
{
    RoundedRect,
    Picture,
    Text,
}

/// <summary>A clip rectangle in pixels from the bottom left, its corners rounded by <see cref="Radius"/>; <see cref="None"/> clips nothing.</summary>
public readonly record struct PixelClip(Vector2 Min, Vector2 Max)
{
    public static PixelClip None => new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    /// <summary>In pixels; the corners of a rounded panel that holds a list.</summary>
    public float Radius { get; init; }

    /// <summary>The overlap of two clips, with the corners of <paramref name="other"/>, the inner one.</summary>
    public PixelClip Intersect(PixelClip other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)) { Radius = other.Radius };

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;
}

/// <summary>A text to draw, with its sizes in pixels; the painter fits and wraps it. A value, as every label makes one every frame.</summary>
public readonly record struct UiText(
    IReadOnlyList<TextSpan> Spans,
    float FontPixels,
    float MinFontPixels,
    TextAlign Alignment,
    FontWeight Weight,
    Color OutlineColor,
    float OutlinePixels,
    bool Wrap);

/// <summary>
/// One thing the painter draws: a parallelogram from <see cref="Origin"/> (the element's lower left corner, in pixels
/// from the bottom left of the screen) along two edges, so that turned and scaled elements draw as they are.
/// </summary>
public readonly record struct UiQuad
{
    public required UiQuadKind Kind { get; init; }

    public required Vector2 Origin { get; init; }

    /// <summary>From the lower left corner to the lower right.</summary>
    public required Vector2 EdgeX { get; init; }

    /// <summary>From the lower left corner to the upper left.</summary>
    public required Vector2 EdgeY { get; init; }

    /// <summary>The size in pixels the element is laid out at, before the scales of it and those above it.</summary>
    public Vector2 LayoutPixels { get; init; }

    public PixelClip Clip { get; init; }

    /// <summary>With the alpha of the canvas groups above already applied.</summary>
    public Color Color { get; init; }

    public Color BottomColor { get; init; }

    public float CornerPixels { get; init; }

    public float OutlinePixels { get; init; }

    public Color OutlineColor { get; init; }

    public float SoftPixels { get; init; }

    public FillMethod Fill { get; init; }

    public float FillAmount { get; init; }

    /// <summary>Drawn without colour, as a control that is switched off.</summary>
    public bool IsGrey { get; init; }

    public Picture? Picture { get; init; }

    public bool PreserveAspect { get; init; }

    public UiText? Text { get; init; }

    /// <summary>The label a text quad comes from, to name it when its text cannot be drawn as it should.</summary>
    public Label? Label { get; init; }

    /// <summary>The size of the rectangle in pixels, along its own edges.</summary>
    public Vector2 PixelSize => new(EdgeX.Length(), EdgeY.Length());
}
