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

        badge ??= UIManager.Instance?.GetMaxUI();
        if (badge is null)
            return;
        badge.Active = true;
        UIManager.HangOver(badge, station, top.Owner.Position - station.Position + (Space.Up * height));
    }

    public SceneObject? Badge => badge;
}
