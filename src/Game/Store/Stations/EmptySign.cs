namespace SunnyPlatter.Game.Store.Stations;

/// <summary>
/// When a station's "empty" sign shows: a moment after its pile runs out, so that a pile emptied and refilled at once
/// does not flicker it, and it hides the moment something is on the pile again.
/// </summary>
public sealed class EmptySign(SceneObject station, Action show)
{
    private const float DelaySeconds = 0.2f;

    private Sequence? pending;

    /// <summary>Follows the pile, once a step; <paramref name="sign"/> is what hides when the pile fills.</summary>
    public void Follow(bool empty, SceneObject? sign)
    {
        if (empty)
        {
            pending ??= Tween.After(DelaySeconds, show, station);
            return;
        }

        pending?.Kill();
        pending = null;
        sign?.Active = false;
    }
}
