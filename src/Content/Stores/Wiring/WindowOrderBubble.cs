using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>
/// The bubble over a service window that shows how many the buyer at it still waits for: boxes for the car at the
/// drive-through, dishes for the customer at the counter.
/// </summary>
public static class WindowOrderBubble
{
    private static readonly Vector2 Size = new(250, 150);
    private static readonly Vector3 Above = new(0, 3.1f, 0);

    public static void Hang(ServiceWindow window, string icon = "Bag") => Hang(window, icon, Above);

    public static void Hang(ServiceWindow window, string icon, Vector3 above)
    {
        var root = WorldPanel.Hang(window.Owner.Add("OrderBubble"), Size, above);
        var bubble = WorldPanel.Bubble(root, 60);
        Kit.Icon(bubble.Owner, icon, new Vector2(104)).At(new Vector2(0, 0.5f), new Vector2(22, 0));
        var count = Kit.OutlinedText(bubble.Owner, "Count", "", new Vector2(120, 110), 84);
        count.At(new Vector2(1, 0.5f), new Vector2(-18, 4));
        root.Active = false;
        window.orderObj = root;
        window.orderTxt = count;
    }
}
