namespace SunnyPlatter.Content.Models.Kit;

/// <summary>
/// How finely a round thing is cut when its maker does not say: fine enough that no facet shows at the size the
/// game draws it, and no finer, since every triangle costs every frame and small things are many.
/// </summary>
public static class Detail
{
    /// <summary>Asks for the cut to follow the thing's size.</summary>
    public const int BySize = 0;

    /// <summary>The most steps around a circle, at any size.</summary>
    public const int MostAround = 20;

    /// <summary>The fewest steps around a circle: below this even a crumb looks cut.</summary>
    public const int FewestAround = 8;

    /// <summary>The most steps around a box's rounded edge.</summary>
    public const int MostEdgeSegments = 6;

    // The plain cut's fewest steps around: it is drawn only where a crumb is a pixel or two across, and a crumb cut
    // four times round, eight triangles, still stands within a third of a pixel of its ball.
    private const int FewestPlainAround = 4;

    // How far a facet may stand inside the true curve, in model units: a fraction of a pixel at the largest the game
    // shows a store, and at the size of a screen's picture of a dish no more than a pixel or so. The plain cut, drawn
    // only at the size a store is usually seen, may stand off by under half a pixel.
    private const float ToleranceUnits = 0.004f;
    private const float PlainToleranceUnits = 0.01f;

    // A bevel's flat may stand a little further inside the curve, some 0.6 pixel, since its shading is still round.
    private const float BevelToleranceUnits = 0.015f;

    // Half a pixel at the size a store is usually seen; the plain cut keeps only roundings of nearly a pixel.
    private const float SharpBelowUnits = 0.012f;
    private const float PlainSharpBelowUnits = 0.02f;

    /// <summary>
    /// The rounding a box's edges keep: none where it would be narrower than the eye can tell at the size the game
    /// draws it, which spares a sharp box nearly a hundred triangles a face.
    /// </summary>
    public static float Rounding(float radius) => Rounding(radius, Fineness.Full);

    /// <inheritdoc cref="Rounding(float)"/>
    public static float Rounding(float radius, Fineness fineness) =>
        radius < (IsFull(fineness) ? SharpBelowUnits : PlainSharpBelowUnits) ? 0 : radius;

    /// <summary>
    /// Whether a box's edges rounded by <paramref name="radius"/> are cut as well by one flat bevel each, in the plain
    /// cut: a bevel shaded as if round shows the same soft edge, and its middle stands little inside the curve.
    /// </summary>
    public static bool Bevels(float radius, Fineness fineness) =>
        !IsFull(fineness) && radius > 0 && radius * (1 - MathF.Cos(MathF.PI / 4)) <= BevelToleranceUnits;

    /// <summary>Steps around a circle of <paramref name="radius"/>, even, so that a ball's half turns evenly too.</summary>
    public static int Around(float radius, int around = BySize) => Around(radius, around, Fineness.Full);

    /// <inheritdoc cref="Around(float, int)"/>
    public static int Around(float radius, int around, Fineness fineness)
    {
        var full = IsFull(fineness);
        if (around != BySize && full)
            return around;
        var steps = MathF.Tau / StepAngle(radius, full ? ToleranceUnits : PlainToleranceUnits);
        var bySize = Math.Clamp(2 * (int)MathF.Ceiling(steps / 2), full ? FewestAround : FewestPlainAround, MostAround);

        // A count the maker gave is thinned as any other, but never below what the plain cut's size allows.
        return around == BySize ? bySize : Math.Min(around, Math.Max(fineness.Around(around), bySize));
    }

    /// <summary>Steps around a rounded edge of <paramref name="radius"/>: a quarter turn, shared by the two faces it joins.</summary>
    public static int EdgeSegments(float radius, int segments = BySize) => EdgeSegments(radius, segments, Fineness.Full);

    /// <inheritdoc cref="EdgeSegments(float, int)"/>
    public static int EdgeSegments(float radius, int segments, Fineness fineness)
    {
        if (segments != BySize)
            return fineness.Steps(segments, 1);
        if (radius <= 0)
            return 1;

        // Each face takes half the quarter turn, an eighth of a full one, in steps of equal angle.
        var perFace = MathF.PI / 4 / StepAngle(radius, IsFull(fineness) ? ToleranceUnits : PlainToleranceUnits);
        return Math.Clamp(2 * (int)MathF.Ceiling(perFace), 2, MostEdgeSegments);
    }

    /// <summary>
    /// Steps round a cylinder's rounded rim of <paramref name="radius"/>, a quarter turn, from the
    /// <paramref name="steps"/> of the full cut: the plain cut takes fewer where the rim is small enough not to show them.
    /// </summary>
    public static int RimSteps(float radius, int steps, Fineness fineness)
    {
        var plainer = fineness.Steps(steps, 1);
        if (IsFull(fineness) || radius <= 0)
            return plainer;
        var bySize = (int)MathF.Ceiling(MathF.PI / 2 / StepAngle(radius, PlainToleranceUnits));
        return Math.Clamp(bySize, 1, plainer);
    }

    private static bool IsFull(Fineness fineness) => fineness.Share >= 1;

    // The angle of one facet whose middle stands the tolerance inside a circle of this radius.
    private static float StepAngle(float radius, float tolerance) =>
        radius <= tolerance ? MathF.PI : 2 * MathF.Acos(1 - (tolerance / radius));
}
