namespace SunnyPlatter.Host.Ui;

/// <summary>Where a press is, in pixels from the bottom left of the screen.</summary>
public readonly record struct UiPointer(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>A control that takes presses: the nearest one at or above the element under the pointer gets the press.</summary>
public interface IPointerHandler
{
    /// <summary>False while the control ignores presses; it still keeps them from what lies beneath.</summary>
    bool IsInteractable { get; }

    void OnPointerDown(UiPointer press);

    void OnPointerDrag(UiPointer press);

    /// <summary>The press ended; <paramref name="isOver"/> says whether it ended over the control.</summary>
    void OnPointerUp(UiPointer press, bool isOver);
}

/// <summary>A control that takes over a press that starts on a control below it and then moves, as a list does.</summary>
public interface IDragHandler : IPointerHandler;

/// <summary>A control that the mouse wheel turns.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
