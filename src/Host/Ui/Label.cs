namespace SunnyPlatter.Host.Ui;

/// <summary>Where a text sits in its rectangle.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>How heavy a text is drawn.</summary>
public enum FontWeight
{
    Regular,
    Bold,

    /// <summary>Bold, thickened further: for numbers and titles.</summary>
    Heavy,
}

/// <summary>
/// A text in its rectangle. It shrinks, down to <see cref="MinFontSize"/>, and wraps to fit when it is drawn. It understands
/// &lt;b&gt;, &lt;color=#RRGGBB&gt; and &lt;size=85%&gt;.
/// </summary>
public sealed class Label : Component
{
    /// <summary>No text shrinks below this many pixels, whatever its <see cref="MinFontSize"/> and the screen's size.</summary>
    public const float SmallestReadablePixels = 12;

    private string text = "";
    private IReadOnlyList<TextSpan>? spans;

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            text = value ?? "";
            spans = null;
        }
    }

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 56;

    /// <summary>The smallest the text shrinks to, in canvas units, though never below <see cref="SmallestReadablePixels"/>.</summary>
    public float MinFontSize { get; set; } = 30;

    public TextAlign Alignment { get; set; } = TextAlign.Center;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>In canvas units; 0 draws no outline.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>
    /// Breaks lines at spaces when one line is too wide; Chinese and Japanese also between their characters, or only at
    /// zero-width spaces where a text marks its phrases with them.
    /// </summary>
    public bool Wrap { get; set; } = true;

    /// <summary>The text taken apart into runs of one style.</summary>
    public IReadOnlyList<TextSpan> Spans => spans ??= RichText.Parse(text);
}
