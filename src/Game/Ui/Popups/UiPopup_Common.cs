/*
 * Fills a confirm popup's two labels from the arguments given to Open, after the base class has
 * raised its opened event.
 */
namespace SunnyPlatter.Game.Ui.Popups;

/// <summary>The confirm popup: a title, a line of text, and an OK.</summary>
public sealed class UiPopup_Common : UiPopup
{
    public required Label title;
    public required Label subtitle;

    protected override void OnOpened(object?[]? args)
    {
        base.OnOpened(args);
        title.Text = Argument(args, 0, "UiPopup_Common ] Title ERROR");
        subtitle.Text = Argument(args, 1, "UiPopup_Common ] SubTitle ERROR");
    }

    private static string Argument(object?[]? args, int index, string complaint)
    {
        // A missing, null or non-string argument gives null, which is logged and shown as empty
        // text.
        var text = args?.Length > index ? args[index] as string : null;
        if (string.IsNullOrEmpty(text))
            Log.Error(complaint);
        return text ?? "";
    }
}
