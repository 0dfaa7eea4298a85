using System.Globalization;
using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Game.Store.Stands;

/// <summary>
/// The fan-sign stand: once its order is filled its curtains open, guards take their places and a star comes out to
/// sign for a line of fans, who each leave with one of the dishes the player brought and pay three times its price.
/// </summary>
public sealed partial class FanSignEvent : EventStand
{
    /// <summary>The star's trigger for one signing.</summary>
    public const string SignTrigger = "Sign";

    // The star steps out once the curtains are open.
    private const float StarDelaySeconds = 1.5f;

    /// <summary>The visiting star; its first child carries its animator.</summary>
    public SceneObject? starObj;

    /// <summary>The booth; its blend shape opens the curtains, from 0 shut to full weight open.</summary>
    public MeshRenderer? skinnedRenderer;

    /// <summary>The bodyguards, shown while the star signs.</summary>
    public SceneObject? guards;

    public SceneObject? fx_love;

    /// <summary>Where the fan being served stands.</summary>
    public SceneObject? customerPos;

    /// <summary>Where the line of fans begins.</summary>
    public SceneObject? customerLinePos;

    public bool isSign_ing;
    public Animator? animator;

    private Sequence? starEntrance;

    protected override int OrderSize => Tuning.FanSignSaleCount;

    public override void StartSale()
    {
        myState = SaleEventState.Sale;
        myStack.SetMaxStack(0);
        MissionData.I?.SetProgress((int)MissionType.EventStarSession);
        SetSale();

        // A first run, opened as the stand is built, brings its own food; otherwise the fans take what was brought.
        if (Store is not { isFanSignEventFirst: true } store || myStack.Count > 0)
            return;
        for (var i = 0; i < Tuning.FanSignSaleCount; i++)
            myStack.StackFood();
        store.SetFanSignEventFirst(false);
    }

    public override void SetSale()
    {
        fx?.Active = true;
        guards?.Active = true;
        timerObj?.Active = false;
        orderObj?.Active = false;
        guardObj?.Active = false;
        Run(SetBlendShapeOpen());
        SetStar(StarDelaySeconds);
        Store?.SetFanSignEvent(true);
    }

    public override void EndSale()
    {
        Store?.SetFanSignEventFirst(false);
        fx?.Active = false;
        fx_love?.Active = false;
        guardObj?.Active = true;
        guards?.Active = false;
        starEntrance?.Kill();
        starObj?.Active = false;
        myStack.DeleteAll();
        Run(SetBlendShapeClose());
        BeginCountdown();
    }

    /// <summary>The star signs for the fan in front, with hearts when the star is there to be seen.</summary>
    public void SignAnimation()
    {
        isSign_ing = true;
        animator?.SetTrigger(SignTrigger);
        if (starObj is not { Active: true } || fx_love is null)
            return;

        // Shown afresh, the hearts rise again for every signing.
        fx_love.Active = false;
        fx_love.Active = true;
    }

    /// <summary>Brings the star out after <paramref name="delay"/> seconds of game time.</summary>
    public void SetStar(float delay)
    {
        starEntrance?.Kill();
        starEntrance = Tween.After(delay, () => starObj?.Active = true, Owner);
    }

    public bool GetIsSignIng() => isSign_ing;

    protected override bool IsOrderFilled() => myStack.Count >= myStack.stackMax;

    protected override string OrderText() => string.Create(CultureInfo.InvariantCulture, $"{myStack.Count} /{myStack.stackMax}");

    protected override void BeforeHandOver() => isSign_ing = false;

    protected override void OnEnable()
    {
        animator = starObj is { Children.Count: > 0 } star ? star.Children[0].Find<Animator>() : null;
        starObj?.Active = false;
        fx_love?.Active = false;
        guards?.Active = false;
        skinnedRenderer?.BlendWeight = 0;
        base.OnEnable();
    }
}
