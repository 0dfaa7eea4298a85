namespace SunnyPlatter.Game.Ui.Popups;

/// <summary>
/// Short notices that drop in at the top of the screen and leave by themselves. Notices that come while others are
/// being shown follow them a moment apart, for as long as the first of them stays.
/// </summary>
public sealed class UiPopup_Toast : UiPopup
{
    private const float DefaultSeconds = 3;
    private const float BetweenToastsSeconds = 0.05f;

    /// <summary>Holds one slot a visible toast, newest first; its layout places them.</summary>
    public required UiRect layoutroot;

    public required Template<UiToastMessage> uitoast;

    public readonly Queue<string> que = new();
    public bool isProcessingQueue;

    public void Toast(string msg, float duration)
    {
        que.Enqueue(msg);
        if (isProcessingQueue)
            return;
        StopRoutines();
        Run(ProcessQueue(duration));
    }

    public void show(string msg, float duration)
    {
        var toast = uitoast();
        var slot = new SceneObject("slot");
        var slotRect = slot.Attach(new UiRect { SizeDelta = toast.Owner.Find<UiRect>()?.SizeDelta ?? new Vector2(900, 140) });
        layoutroot.Owner.Add(slot);
        slot.SiblingIndex = 0;
        slot.LocalScale = Vector3.One;
        Owner.Add(toast.Owner);
        toast.Set(slotRect, msg, duration);
    }

    protected override void OnOpened(object?[]? args)
    {
        Owner.Active = true;
        base.OnOpened(args);
        var text = args?.Length > 0 ? args[0] as string : null;
        if (string.IsNullOrEmpty(text))
            Log.Error("UiPopup_Toast ] string ERROR");
        var seconds = args?.Length > 1 && args[1] is float given ? given : DefaultSeconds;
        Toast(text ?? "", seconds);
    }

    private IEnumerable<Wait> ProcessQueue(float duration)
    {
        isProcessingQueue = true;
        while (que.TryDequeue(out var msg))
        {
            show(msg, duration);
            yield return Wait.Seconds(BetweenToastsSeconds);
        }

        isProcessingQueue = false;
    }
}
