using SunnyPlatter.Content.Ui;
using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Playtest.Bot;

/// <summary>
/// Answers what covers the store as a careful player would: it pays the money row of a hiring or training popup
/// while the money lasts, takes what is offered for free, and otherwise closes. It never watches an advertisement
/// and never spends gems.
/// </summary>
internal sealed class Popups(Engine engine)
{
    // A money row pressed this often in one popup is enough: the rest of the money goes to the signs.
    private const int MoneyPressesPerPopup = 2;

    // A popup's buttons grow in one after another: the way out is taken only once the others have had time to show.
    private const int CloseAfterFrames = 60;

    private int moneyPresses;
    private long coveredSince = -1;

    /// <summary>Something modal covers the place where the bot drags the stick.</summary>
    public bool IsCovered(Vector2 dragPoint) => engine.Ui.ElementAt(dragPoint) is not null;

    /// <summary>The last button chosen pays money: a hire, a training or a raise.</summary>
    public bool ChosePaid { get; private set; }

    /// <summary>The button a careful player presses now, if the pointer can reach one.</summary>
    public Button? Choose(Vector2 dragPoint)
    {
        if (!IsCovered(dragPoint))
        {
            moneyPresses = 0;
            coveredSince = -1;
            return null;
        }

        var frame = engine.Clock.FrameCount;
        if (coveredSince < 0)
            coveredSince = frame;

        var choices = Pointer.Reachable(engine).Select(button => (button, kind: KindOf(button))).ToList();
        Button? Pick(Choice kind) => choices.FirstOrDefault(choice => choice.kind == kind).button;

        if (moneyPresses < MoneyPressesPerPopup && Pick(Choice.Money) is { } money)
        {
            moneyPresses++;
            ChosePaid = true;
            return money;
        }

        ChosePaid = false;
        if (Pick(Choice.Plain) is { } plain)
            return plain;
        if (frame - coveredSince < CloseAfterFrames)
            return null;
        coveredSince = frame;
        return Pick(Choice.Close) ?? Pick(Choice.FreeGems);
    }

    /// <summary>What a button offers, as its colour and picture tell.</summary>
    public enum Choice
    {
        Never,
        Money,
        Plain,
        Close,
        FreeGems,
    }

    // A person tells the buttons apart by their colour and their picture.
    public static Choice KindOf(Button button)
    {
        var pictures = button.Owner.Tree().Select(node => node.Find<Image>()).OfType<Image>().ToList();
        if (pictures.Any(image => image.Picture is IconPicture { Name: "Ad" }))
            return Choice.Never;
        if (pictures.Any(image => image.Picture is IconPicture { Name: "Close" }))
            return Choice.Close;
        if (button.Owner.Tree().FirstOrDefault(node => node.Name == "Face")?.Find<Image>() is not { } face)
            return Choice.Never;
        var text = button.Owner.Tree().Select(node => node.Find<Label>()?.Text).FirstOrDefault(label => !string.IsNullOrEmpty(label)) ?? "";
        if (Is(face, ButtonKind.Money))
            return Choice.Money;
        if (Is(face, ButtonKind.Plain))
            return Choice.Plain;
        if (Is(face, ButtonKind.Gem) && !text.Any(char.IsDigit))
            return Choice.FreeGems;
        return Choice.Never;
    }

    private static bool Is(Image face, ButtonKind kind) => face.BottomColor == FatButton.ColourOf(kind);
}
