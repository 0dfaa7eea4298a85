/*
 * Moves the curtains by stepping the mesh's blend weight, one value per wait, in two routines that
 * the stand runs when a sale starts and ends.
 */
namespace SunnyPlatter.Game.Store.Stands;

public sealed partial class FanSignEvent
{
    private const float CurtainStepSeconds = 0.01f;
    private const float OpeningStep = 2;
    private const float ClosingStep = 5;
    private const float OpenHoldSeconds = 1;

    /// <summary>Draws the curtains open, a little every hundredth of a second.</summary>
    public IEnumerable<Wait> SetBlendShapeOpen()
    {
        // The loop stops short of full weight and the line after it sets that exactly: were full
        // weight 100, it would give 2 to 98 in 49 steps.
        for (var weight = OpeningStep; weight < MeshRenderer.FullBlendWeight; weight += OpeningStep)
        {
            skinnedRenderer?.BlendWeight = weight;
            yield return Wait.Seconds(CurtainStepSeconds);
        }

        skinnedRenderer?.BlendWeight = MeshRenderer.FullBlendWeight;
        yield return Wait.Seconds(OpenHoldSeconds);
    }

    /// <summary>Draws the curtains shut again.</summary>
    public IEnumerable<Wait> SetBlendShapeClose()
    {
        for (var weight = MeshRenderer.FullBlendWeight - ClosingStep; weight > 0; weight -= ClosingStep)
        {
            skinnedRenderer?.BlendWeight = weight;
            yield return Wait.Seconds(CurtainStepSeconds);
        }

        // The loop ends before reaching zero, so the shut position is set here, with no wait after
        // it.
        skinnedRenderer?.BlendWeight = 0;
    }
}
