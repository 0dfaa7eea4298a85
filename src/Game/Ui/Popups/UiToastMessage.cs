/*
 * Moves one toast from above the screen to a slot that a layout places, then drops it and destroys
 * both objects. Set must run before OnStart, which reads the lifetime for its open, wait and close
 * sequence. Each frame the toast chases its slot, while a countdown closes it if the sequence has
 * not.
 */
namespace SunnyPlatter.Game.Ui.Popups;

/// <summary>One toast: it slides to its slot, stays a while, then falls away and takes its slot with it.</summary>
public sealed class UiToastMessage : Component
{
    private const float AboveTheTop = 100;
    private const float FadeInSeconds = 0.2f;
    private const float FadeOutSeconds = 0.25f;
    private const float FallDistance = 500;
    private const float FallSeconds = 0.5f;
    private const float FallbackExtraSeconds = 1;

    public required CanvasGroup canvas;
    public required Label message;
    public UiRect? slotrect;
    public float smoothTime = 0.1f;
    public float lifeTime = 3;
    public float timer;
    private UiRect? _rect;
    private Vector2 _velocity;
    private Vector2 _anchorpos;
    private bool isClosing;

    public string Value
    {
        get => message.Text;
        set => message.Text = value;
    }

    public void Set(UiRect slot, string msg, float duration)
    {
        Value = msg;
        slotrect = slot;
        lifeTime = duration;
        // Outlasts the sequence's wait by a second: a 3-second toast gets 4 here.
        timer = duration + FallbackExtraSeconds;
    }

    public void Open() => canvas.TweenAlpha(1, FadeInSeconds).Eased(Ease.OutSine).Lasting();

    public void Close()
    {
        if (isClosing || _rect is null)
            return;
        // Makes a second Close do nothing and stops OnFrame chasing the slot, which would fight
        // the fall.
        isClosing = true;
        canvas.TweenAlpha(0, FadeOutSeconds).Eased(Ease.InQuad).Lasting();
        _rect.TweenAnchoredY(_rect.AnchoredPosition.Y - FallDistance, FallSeconds).Eased(Ease.InFlash).Lasting().OnComplete(() =>
        {
            // The slot keeps its place in the layout until the fall ends.
            slotrect?.Owner.Destroy();
            Owner.Destroy();
        });
    }

    protected override void OnCreate()
    {
        _rect = Owner.Find<UiRect>();
        Owner.LocalScale = Vector3.One;
        if (_rect is not null)
        {
            _rect.AnchorMin = _rect.AnchorMax = new Vector2(0.5f);
            _rect.Pivot = new Vector2(0.5f, 0);
            var height = _rect.Canvas?.Size.Y ?? Canvas.DesignSize.Y;
            _rect.AnchoredPosition = _anchorpos = new Vector2(0, height + AboveTheTop);
        }

        canvas.Alpha = 0;
    }

    protected override void OnStart() =>
        new Sequence(Owner).Call(Open).Wait(lifeTime).Call(Close).Lasting();

    protected override void OnFrame()
    {
        if (_rect is not null && !isClosing && slotrect is { IsAlive: true } slot && _rect.Owner.Parent?.Find<UiRect>() is { } parent
            && parent.ScreenToLocal(slot.LocalToScreen(Vector2.Zero), out var goal))
        {
            var dt = Engine.Clock.Delta;
            // Turns the parent's local point into an offset from the anchor: with Min 0, size 1000
            // and anchor 0.5, 700 becomes 200.
            goal -= parent.Min + (_rect.AnchorMin * parent.Size);
            _anchorpos = new Vector2(
                Space.Damp(_anchorpos.X, goal.X, ref _velocity.X, smoothTime, dt),
                Space.Damp(_anchorpos.Y, goal.Y, ref _velocity.Y, smoothTime, dt));
            _rect.AnchoredPosition = _anchorpos;
        }

        // Zero means not yet set or already run out, so the countdown closes only once.
        if (timer <= 0)
            return;
        timer -= Engine.Clock.Delta;
        if (timer <= 0)
            Close();
    }
}
