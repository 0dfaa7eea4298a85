namespace SunnyPlatter.Game.Ui.Widgets;

/// <summary>
/// A number that counts to each new value it is given, with a badge that pops up with the change. A count cut short by a
/// new value starts again from the last value it finished on.
/// </summary>
public sealed class UiIntAnimate : Component
{
    private const float CountSeconds = 1;
    private const float BadgeGrowSeconds = 0.25f;
    private const float BadgeShownSeconds = 3;

    public Label? tmvalue;

    /// <summary>The change badge, "+" and the change.</summary>
    public Label? tmvalueAdded;

    public int _coinlast;
    public int _coincur;
    public int _coinresult;
    public int _coindelta;
    private Motion? _tween;
    private Sequence? _seq;

    /// <summary>Shows a value afresh, with no badge.</summary>
    public void Set(int to, Action? done = null)
    {
        _coinlast = _coincur = _coinresult = to;
        _coindelta = 0;
        Animate(done);
    }

    /// <summary>Counts to a new value and shows the change.</summary>
    public void To(int to, Action? done = null)
    {
        var change = to - _coinresult;
        _coincur += change;
        _coinresult = to;
        _coindelta = change;
        Animate(done);
    }

    public void Animate(Action? done)
    {
        if (tmvalue is null || tmvalueAdded is null)
        {
            Log.Warning("UiCoins - Coin TextMesh ERROR");
            return;
        }

        var value = tmvalue;
        var sign = _coindelta > 0 ? "+" : "";
        _tween?.Kill();
        float shown = _coinlast;
        _tween = Tween.Number(() => shown, number => value.Text = Grouped((int)MathF.Round(shown = number)), _coincur, CountSeconds, Owner)
            .Eased(Ease.InOutQuad)
            .OnComplete(() =>
            {
                _coinlast = _coinresult;
                value.Text = _coinresult.ToStringKilo();
                done?.Invoke();
            });

        if (_coindelta != 0)
            PopBadge(tmvalueAdded, sign + Grouped(_coindelta));
    }

    protected override void OnEnable() => tmvalueAdded?.Owner.Active = false;

    protected override void OnDisable()
    {
        _tween?.Kill();
        _seq?.Kill();
    }

    // Grouped as the language writes numbers, so that the count reads the same as the short form it settles on.
    private static string Grouped(int number) => number.ToString("#,0", Engine.Current.Strings.Selected.Numbers);

    private void PopBadge(Label badge, string text)
    {
        var owner = badge.Owner;
        owner.LocalScale = Vector3.Zero;
        _seq?.Kill();
        _seq = new Sequence(owner)
            .Call(() =>
            {
                owner.Active = true;
                badge.Text = text;
            })
            .Then(owner.TweenScale(1, BadgeGrowSeconds).Eased(Ease.OutBack))
            .Wait(BadgeShownSeconds)
            .Then(owner.TweenScale(0, BadgeGrowSeconds).Eased(Ease.InBack))
            .Call(() => owner.Active = false);
    }
}
