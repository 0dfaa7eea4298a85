namespace SunnyPlatter.Game.Meta.Map;

/// <summary>A look at the store after the furthest one reached: its picture and name, and nothing to do yet.</summary>
public sealed class UiPopup_Next : UiPopup
{
    public StageProfile? stageProfile;
    public required Image stageIcon;
    public required Label storeName;

    public override void OnConfirm() { }

    protected override void OnOpened(object?[]? args)
    {
        stageProfile = StoreCard.ProfileOf(args, nameof(UiPopup_Next));
        if (stageProfile is not null)
            StoreCard.Show(stageProfile, stageIcon, storeName);
    }

    protected override void OnClosed() { }
}
