namespace SunnyPlatter.Game.Meta.Office;

/// <summary>Offers the two variants of the object just paid for; closing it without a choice refunds the price.</summary>
public sealed class Popup_ChoiceOfficeObject : Component
{
    /// <summary>The two choice boxes, each showing one variant's picture.</summary>
    public List<Image> boxObjList = [];

    /// <summary>Two pictures per object: entries 2i and 2i + 1 for object i.</summary>
    public List<Picture?> objectSprites = [];

    public void Open(int i)
    {
        for (var box = 0; box < boxObjList.Count; box++)
        {
            var entry = (2 * i) + box;
            boxObjList[box].Picture = entry >= 0 && entry < objectSprites.Count ? objectSprites[entry] : null;
        }

        Owner.Active = true;
    }

    /// <summary>The buttons pass 1 and 2.</summary>
    public void OnConfirm(int variant)
    {
        OfficeBehaviour.Instance?.CreateObject(GameInfo.OfficeSeqNumber, variant);
        Owner.Active = false;
    }

    public void OnClose()
    {
        OfficeBehaviour.Instance?.ResetPoint();
        Owner.Active = false;
    }
}
