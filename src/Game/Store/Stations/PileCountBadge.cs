using SunnyPlatter.Game.Ui.Markers;

namespace SunnyPlatter.Game.Store.Stations;

/// <summary>The count beside a station's pile while the pile holds more than it shows, fetched from the HUD the first time.</summary>
public sealed class PileCountBadge(SceneObject station)
{
    /// <summary>How tall a station's pile stands at most, in world units: about a figure's height.</summary>
    public const float PileHeight = 1.8f;

    private PileCountUI? tag;

    public void Show(Stacks.Stack pile)
    {
        if (!pile.IsCapped || pile.Top is not { } top)
        {
            tag?.Owner.Active = false;
            return;
        }

        tag ??= UIManager.Instance?.GetPileCountUI();
        if (tag is null)
            return;
        tag.Owner.Active = true;
        tag.ShowCount(pile.Count);
        UIManager.HangOver(tag.Owner, station, top.Owner.Position - station.Position);
    }
}
