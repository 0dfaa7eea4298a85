namespace SunnyPlatter.Game.Meta.Map;

/// <summary>The balloon over a store on the map: its picture, and a press that asks the map for the store's popup.</summary>
public sealed class UiBalloon : UiAbstract
{
    /// <summary>Where the balloon floats above its cell, in canvas units.</summary>
    public Vector2 offset;
    public Image? icon;
    public WorldMapStageCell? _cell;

    public event Action<WorldMapStageCell>? eventClicked;

    public event Action? eventOpened;

    public event Action? eventClosed;

    public void SetCell(WorldMapStageCell? cell)
    {
        if (icon is null)
            return;
        if (cell is null)
        {
            Log.Error("UiBallon ] Cell Error");
            return;
        }

        _cell = cell;
        icon.Picture = cell.stageCurrent.stageicon;
    }

    /// <summary>The balloon's button.</summary>
    public void OnClick()
    {
        if (_cell is not null)
            eventClicked?.Invoke(_cell);
    }

    protected override void OnOpened() => eventOpened?.Invoke();

    protected override void OnClosed() => eventClosed?.Invoke();
}
