namespace SunnyPlatter.Content.Models.Kit;

/// <summary>How finely a model's round parts are cut, as a share of the steps its maker gives them.</summary>
public readonly record struct Fineness(float Share)
{
    /// <summary>Every step the maker asked for: for a picture that shows the model large.</summary>
    public static readonly Fineness Full = new(1);

    /// <summary>
    /// For the model seen in a room at the size the game usually draws it, where the steps left out would move an
    /// outline by well under a pixel.
    /// </summary>
    public static readonly Fineness Plain = new(0.55f);

    // Below these even a small round thing looks cut.
    private const int FewestAround = 6;
    private const int FewestSteps = 2;

    /// <summary>Steps around a circle: even, so that a ball's half turns evenly too.</summary>
    public int Around(int steps) =>
        Share >= 1 ? steps : Math.Min(steps, Math.Max(FewestAround, 2 * (int)MathF.Round(steps * Share / 2, MidpointRounding.AwayFromZero)));

    /// <summary>
    /// The count a maker gives for each fineness itself, for a small part whose plain cut it knows better than a share
    /// would: a limb's ends that its joints hide, a thumb a pixel or two across.
    /// </summary>
    public int Pick(int full, int plain) => Share >= 1 ? full : Math.Min(full, plain);

    /// <summary>Steps along an arc, or round the side of a tube.</summary>
    public int Steps(int steps, int fewest = FewestSteps) =>
        Share >= 1 ? steps : Math.Min(steps, Math.Max(fewest, (int)MathF.Round(steps * Share, MidpointRounding.AwayFromZero)));
}
