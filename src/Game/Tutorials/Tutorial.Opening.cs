using SunnyPlatter.Game.Store.Money;

namespace SunnyPlatter.Game.Tutorials;

public abstract partial class Tutorial
{
    /// <summary>The starting money lies in piles of this much per bill.</summary>
    private const int MoneyPerBill = 10;

    private const int DefaultSkinIndex = 4;

    private static readonly SkinFlags[] SkinsByIndex =
    [
        SkinFlags.dolmarman, SkinFlags.chef, SkinFlags.idol, SkinFlags.dolmar_uniform, SkinFlags.buldark_uniform,
        SkinFlags.bbq_uniform, SkinFlags.sherbet_uniform, SkinFlags.bibimbap_uniform,
    ];

    /// <summary>The worn-skin index 1 to 8 of a body skin; anything else counts as the default.</summary>
    public static int SkinIndexOf(SkinFlags skin)
    {
        var at = Array.IndexOf(SkinsByIndex, skin);
        return at < 0 ? DefaultSkinIndex : at + 1;
    }

    /// <summary>A fresh store shows no sign but the one the first step opens.</summary>
    protected void CloseAllSigns()
    {
        foreach (var slot in myStage?.Slots ?? [])
            slot.UnlockSignObject?.Active = false;
    }

    /// <summary>
    /// Lays the store's starting money out on its spot and completes the step when the player collects it. A pile that
    /// still holds some of it from before is only topped up, so the money is never laid out twice.
    /// </summary>
    protected void LayFirstMoney(float delay, int value)
    {
        if (myStage?.FirstMoney is not { } spot || spot.FindBelow<StackMoney>() is not { } pile)
            return;
        var step = Step;
        spot.Active = true;
        var missing = (Game?.GetUnlockPrice((int)ObjectType.None) ?? 0) - pile.Owed;
        if (missing > 0)
            pile.StackOnce(missing / MoneyPerBill, missing, 1);

        void Collected()
        {
            pile.fucExecuted -= Collected;
            CompleteStep(step, delay, value);
        }

        pile.fucExecuted += Collected;
    }

    /// <summary>
    /// Opens the door's sign. A door already built, because its sign was paid while the first money still lay out, is
    /// not offered again: it would be built and scored a second time. The step is done then.
    /// </summary>
    protected void OpenDoorStep(float delay, int value)
    {
        if (Stage?.GetUnlockObject(ObjectType.Door) is { MyObject.Owner.Active: true })
        {
            CompleteStep(Step, delay, value);
            return;
        }

        OpenSign(ObjectType.Door, arrow: true, camera: true, delay, value);
    }

    /// <summary>Hides the starting money's spot.</summary>
    protected void HideFirstMoney() => myStage?.FirstMoney?.Active = false;
}
