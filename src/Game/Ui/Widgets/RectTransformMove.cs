/*
 * Each press of Space makes an icon under parent and starts three motions together: a punch on the
 * scale of from, a punch on the icon's rotation, and a path through three points. The end of the
 * path drives the rest: to shakes, while the icon shakes, shrinks to nothing and is destroyed.
 */
namespace SunnyPlatter.Game.Ui.Widgets;

/// <summary>A tryout of the fly-in motion: Space sends an icon from one mark to another along a curve.</summary>
public sealed class RectTransformMove : Component
{
    private const float PunchStrength = 0.25f;
    private const float PunchSeconds = 0.5f;
    private const float ArrivalShakeSeconds = 0.5f;
    private const float IconShakeSeconds = 0.2f;
    private const float IconShakeStrength = 0.5f;
    private const float ShrinkSeconds = 0.25f;

    public required UiRect parent;
    public required Template<UiRect> fromPrefab;
    public required UiRect from;
    public required UiRect to;
    public Vector2 durationfactor = new(1, 1.5f);
    public Vector2 startfactor = new(400, 200);
    public float rotationfactor = 360;
    public Ease moveEase = Ease.InFlash;

    protected override void OnFrame()
    {
        if (Engine.Input.WasPressed(Key.Space))
            Fly();
    }

    private void Fly()
    {
        var dice = Engine.CosmeticDice;
        var icon = fromPrefab();
        parent.Owner.Add(icon.Owner);
        icon.Owner.LocalScale = Vector3.One;
        // Local positions are used unconverted, so the path meets both marks only if they share
        // the space of parent.
        var start = from.Owner.LocalPosition;
        icon.Owner.LocalPosition = start;
        var seconds = dice.Between(durationfactor.X, durationfactor.Y);
        // The curve's middle point lies to either side of the start but not below it: from (0, 0)
        // with the default startfactor, x falls within -400 to 400 and y within 0 to 200.
        var middle = start + new Vector3(dice.Between(-startfactor.X, startfactor.X), dice.Between(0, startfactor.Y), 0);

        from.Owner.PunchScale(new Vector3(PunchStrength), PunchSeconds).OnComplete(() => from.Owner.LocalScale = Vector3.One);
        icon.Owner.PunchRotation(new Vector3(0, 0, dice.Between(0, seconds * rotationfactor)), seconds).Eased(Ease.InQuad);
        icon.Owner.TweenLocalPath([start, middle, to.Owner.LocalPosition], seconds).Eased(moveEase).OnComplete(() =>
        {
            to.Owner.ShakeScale(1, ArrivalShakeSeconds).Eased(Ease.OutElastic).OnComplete(() => to.Owner.LocalScale = Vector3.One);
            new Sequence(icon.Owner)
                .Then(icon.Owner.ShakeScale(IconShakeStrength, IconShakeSeconds))
                .Then(icon.Owner.TweenScale(0, ShrinkSeconds))
                .Call(icon.Owner.Destroy);
        });
    }
}
