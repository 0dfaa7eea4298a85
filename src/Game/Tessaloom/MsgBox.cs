namespace SunnyPlatter.Game.Tessaloom;

/// <summary>
/// A message with a yes and a no. Each answer's callback runs once, then is forgotten; the box pops as it opens and as
/// it closes, and the yes callback runs once it has closed.
/// </summary>
public class MsgBox : MonoSingleton<MsgBox>
{
    public required SceneObject panel;
    public Action? onYes;
    public Action? onNo;
    public Label? text;
    public Label? textTitle;
    public Image? box;
    public Label? textYes;
    public Label? textNo;

    public void Show()
    {
        panel.Active = true;
        ShowAnimation();
    }

    public void Show(string message, Action? yes, Action? no)
    {
        text?.Text = message;
        (onYes, onNo) = (yes, no);
        Show();
    }

    public void Show(string title, string message, Action? yes, Action? no)
    {
        textTitle?.Text = title;
        Show(message, yes, no);
    }

    /// <summary>Shows a message at a font size (when above 0) with the buttons' own labels (when given).</summary>
    public void Show(string message, int fontSize, string yesLabel, string noLabel, Action? yes, Action? no)
    {
        text?.Text = message;
        if (fontSize > 0)
            text?.FontSize = fontSize;
        if (!string.IsNullOrEmpty(yesLabel))
            textYes?.Text = yesLabel;
        if (!string.IsNullOrEmpty(noLabel))
            textNo?.Text = noLabel;
        (onYes, onNo) = (yes, no);
        Show();
    }

    public void SetCallback(Action? action) => onYes = action;

    /// <summary>The yes button.</summary>
    public void OnYes() => CloseAnimation(() => Take(ref onYes)?.Invoke());

    /// <summary>The no button.</summary>
    public void OnNo()
    {
        Take(ref onNo)?.Invoke();
        CloseAnimation(null);
    }

    public void OnClose(Action? action) => CloseAnimation(action);

    public virtual void ShowAnimation()
    {
        if (box is not null)
            Pop.Play(box.Owner);
    }

    public virtual void CloseAnimation(Action? then)
    {
        if (box is null)
        {
            Hide(then);
            return;
        }

        Pop.Play(box.Owner, () => Hide(then));
    }

    private static Action? Take(ref Action? callback)
    {
        var taken = callback;
        callback = null;
        return taken;
    }

    private void Hide(Action? then)
    {
        panel.Active = false;
        then?.Invoke();
    }
}
