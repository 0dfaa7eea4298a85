using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Playtest.Bot;

/// <summary>What the pointer can reach: buttons as they are drawn, and what covers them.</summary>
internal static class Pointer
{
    /// <summary>The middle of a control on the screen, when it has a place there.</summary>
    public static Vector2? Middle(SceneObject control) =>
        control.Find<UiRect>() is { } rect && control.IsActiveInScene ? rect.LocalToScreen((rect.Min + rect.Max) / 2) : null;

    /// <summary>
    /// The pointer reaches a button when the button can be pressed and what the pointer stops at over its middle is
    /// the button or a part of it, inside the screen.
    /// </summary>
    public static bool Reaches(Engine engine, Button button)
    {
        if (!button.Interactable || !button.Owner.IsActiveInScene || Middle(button.Owner) is not { } middle)
            return false;
        var screen = engine.ScreenSize;
        if (middle.X < 0 || middle.Y < 0 || middle.X > screen.X || middle.Y > screen.Y)
            return false;
        return engine.Ui.ElementAt(middle) is { } hit && (hit.Owner == button.Owner || hit.Owner.FindAbove<Button>() == button);
    }

    /// <summary>Every button that the pointer reaches now.</summary>
    public static IEnumerable<Button> Reachable(Engine engine) =>
        engine.Ui.Canvases.SelectMany(canvas => canvas.Owner.Tree())
            .Select(node => node.Find<Button>())
            .OfType<Button>()
            .Where(button => Reaches(engine, button));

    /// <summary>The button of that name on the canvas of that name, when the pointer reaches it.</summary>
    public static Button? Named(Engine engine, string canvas, string button) =>
        engine.Ui.Canvases.Where(found => found.Owner.Name == canvas)
            .SelectMany(found => found.Owner.Tree())
            .Where(node => node.Name == button)
            .Select(node => node.Find<Button>())
            .OfType<Button>()
            .FirstOrDefault(found => Reaches(engine, found));
}
