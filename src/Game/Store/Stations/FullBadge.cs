namespace SunnyPlatter.Game.Store.Stations;

/// <summary>The "full" badge over a station's pile, fetched from the HUD the first time it shows.</summary>
public sealed class FullBadge(SceneObject station, float height = 0.5f)
{
    private SceneObject? badge;

    public void Show(bool show, Stacks.Stack pile)
    {
        if (!show || pile.Top is not { } top)
        {
            badge?.Active = false;
            return;
        }

        if (badge is null)
        {
            badge = UIManager.Instance?.GetMaxUI();
            badge?.SetParent(station, keepWorldPose: false);
        }

        if (badge is null)
            return;
        badge.Active = true;
        badge.Position = top.Owner.Position + (Space.Up * height);
    }

    public SceneObject? Badge => badge;
}
