/*
 * Adds Tween methods to UI components, each returning a Motion bound to the component's owner.
 * Single numbers go through Tween.Number with a getter and a setter. Vectors and colours use a
 * function that reads the start value and returns the step that blends from it towards the goal by
 * t. Steps write the property directly, so two motions on one property overwrite each other.
 */
namespace SunnyPlatter.Host.Ui;

/// <summary>Tweens of UI: fades, colours, anchored places and sizes. Each starts from wherever its value is when it begins.</summary>
public static class UiTweens
{
    extension(CanvasGroup group)
    {
        public Motion TweenAlpha(float goal, float seconds) =>
            Tween.Number(() => group.Alpha, alpha => group.Alpha = alpha, goal, seconds, group.Owner);
    }

    extension(Image image)
    {
        public Motion TweenColor(Color goal, float seconds) => Colour(image.Owner, () => image.Color, c => image.Color = c, goal, seconds);

        // Writes only alpha and takes the rest from the current colour. TweenColor writes alpha as
        // well, so the two contend if run together.
        public Motion TweenAlpha(float goal, float seconds) =>
            Tween.Number(() => image.Color.A, a => image.Color = image.Color.WithAlpha(a), goal, seconds, image.Owner);

        public Motion TweenFill(float goal, float seconds) =>
            Tween.Number(() => image.FillAmount, fill => image.FillAmount = fill, goal, seconds, image.Owner);
    }

    extension(Label label)
    {
        public Motion TweenColor(Color goal, float seconds) => Colour(label.Owner, () => label.Color, c => label.Color = c, goal, seconds);

        public Motion TweenAlpha(float goal, float seconds) =>
            Tween.Number(() => label.Color.A, a => label.Color = label.Color.WithAlpha(a), goal, seconds, label.Owner);
    }

    extension(UiRect rect)
    {
        public Motion TweenAnchoredPosition(Vector2 goal, float seconds) => new(rect.Owner, seconds, () =>
        {
            var start = rect.AnchoredPosition;
            return t => rect.AnchoredPosition = Vector2.Lerp(start, goal, t);
        });

        // X is read again at each write, so something else may move the rect sideways meanwhile.
        public Motion TweenAnchoredY(float goal, float seconds) =>
            Tween.Number(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, goal, seconds, rect.Owner);

        public Motion TweenSize(Vector2 goal, float seconds) => new(rect.Owner, seconds, () =>
        {
            var start = rect.SizeDelta;
            return t => rect.SizeDelta = Vector2.Lerp(start, goal, t);
        });

        // One motion moves both corners, so they share the same t at each step.
        public Motion TweenAnchors(Vector2 goalMin, Vector2 goalMax, float seconds) => new(rect.Owner, seconds, () =>
        {
            var (min, max) = (rect.AnchorMin, rect.AnchorMax);
            return t => (rect.AnchorMin, rect.AnchorMax) = (Vector2.Lerp(min, goalMin, t), Vector2.Lerp(max, goalMax, t));
        });
    }

    extension(Slider slider)
    {
        public Motion TweenValue(float goal, float seconds) =>
            Tween.Number(() => slider.Value, value => slider.Value = value, goal, seconds, slider.Owner);
    }

    /// <summary>
    /// Shared by Image and Label. The read waits until the inner function is called, not when the
    /// tween is made.
    /// </summary>
    private static Motion Colour(SceneObject target, Func<Color> read, Action<Color> write, Color goal, float seconds) =>
        new(target, seconds, () =>
        {
            var start = read();
            return t => write(Color.Lerp(start, goal, t));
        });
}
