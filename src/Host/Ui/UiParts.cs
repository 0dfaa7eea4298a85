namespace SunnyPlatter.Host.Ui;

/// <summary>
/// The components of one UI element that every layout asks about, each the first of its kind on the element. An
/// object only ever gains components, so what was found holds for as long as their number stays the same.
/// </summary>
internal sealed class UiParts
{
    public UiParts(IReadOnlyList<Component> components)
    {
        ComponentCount = components.Count;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            Image ??= component as Image;
            Label ??= component as Label;
            Layout ??= component as LayoutGroup;
            Group ??= component as CanvasGroup;
            Button ??= component as Button;
            Clip ??= component as RectClip;
            Scroll ??= component as ScrollView;
            if (PointerHandler is null && component is IPointerHandler)
                PointerHandler = component;
        }
    }

    public int ComponentCount { get; }

    public Image? Image { get; }

    public Label? Label { get; }

    public LayoutGroup? Layout { get; }

    public CanvasGroup? Group { get; }

    public Button? Button { get; }

    public RectClip? Clip { get; }

    public ScrollView? Scroll { get; }

    /// <summary>The first component that takes presses.</summary>
    public Component? PointerHandler { get; }
}
