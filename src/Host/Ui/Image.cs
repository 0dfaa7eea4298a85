namespace SunnyPlatter.Host.Ui;

/// <summary>How an image shows only part of itself.</summary>
public enum FillMethod
{
    None,

    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>From the bottom edge.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A rounded rectangle of colour, or a picture tinted by <see cref="Color"/>, filling its rectangle.</summary>
public sealed class Image : Component
{
    public Picture? Picture { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the colour at the bottom edge, blended from <see cref="Color"/> at the top.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>In canvas units; more than half the shorter side makes a pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>A line inside the edge, in canvas units.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>How far the edge fades out, in canvas units: a soft shadow or glow.</summary>
    public float Softness { get; set; }

    public FillMethod Fill { get; set; }

    /// <summary>The share of the image shown by <see cref="Fill"/>, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>A picture keeps its shape, centred in the rectangle, in place of stretching to it.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>The pointer stops at this image, whether or not a control lies above it.</summary>
    public bool RaycastTarget { get; set; } = true;
}
