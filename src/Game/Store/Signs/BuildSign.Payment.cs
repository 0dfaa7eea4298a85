namespace SunnyPlatter.Game.Store.Signs;

public partial class BuildSign
{
    // A price is paid in about this many ticks; below this many units left, a tick pays one.
    private const int Ticks = 25;
    private const float TickSeconds = 0.02f;
    private const float GaugeSeconds = 0.02f;
    private const float CompletionAfterPayment = 0.1f;

    /// <summary>The balance this sign is paid from.</summary>
    protected virtual int Balance => GameInfo.Money;

    /// <summary>Takes up to <paramref name="amount"/> from the balance; what was taken.</summary>
    protected virtual int Pay(int amount)
    {
        var paid = Math.Min(amount, Balance);
        if (paid <= 0 || UIManager.Instance?.DecreaseMoney(paid) != true)
            return 0;
        Game?.SetOpenSign_PayFor((int)type, (int)myObjectType, paid);
        return paid;
    }

    /// <summary>Pays the price off, a tick per frame, while the avatar stands on the sign and money is left.</summary>
    protected IEnumerable<Wait> ProgressIE()
    {
        isCounting = true;
        var planned = Math.Min(total, Balance);
        remainPrice = planned;
        var ticks = 0;
        var interval = TickSeconds;
        var small = (planned - 1) / Ticks;
        var extra = planned % Ticks;
        var chunk = 1;
        if (priceNumber > Ticks)
            chunk = small + 1;
        else if (planned > 0)
            interval = duration / planned;
        SoundManager.Play(nameof(SFX.unlock_gauge));

        while (true)
        {
            if (!isCounting)
                yield break;
            if (total <= 0)
            {
                isCounting = false;
                isPaidOut = true;
                RaiseExecuted();
                Run(AfterAnimation(CompletionAfterPayment));
                yield break;
            }

            if (Balance <= 0)
            {
                isCounting = false;
                yield break;
            }

            timer += Clock.PhysicsStepSeconds;
            if (timer >= interval - 1e-5f)
            {
                if (planned > Ticks && extra > 0 && ticks >= extra)
                    chunk = small;
                var due = total < Ticks + 1 || Balance < Ticks + 1 ? 1 : chunk;
                due = Math.Min(due, total);

                // Only what the balance gave counts as paid; a refused tick leaves the price as it was.
                total -= Pay(due);
                SetPriceToUI(total);
                if (fillImage is { } gauge)
                    Tween.Number(() => gauge.FillAmount, amount => gauge.FillAmount = amount, Share(), GaugeSeconds, Owner);
                ticks++;
                timer = 0;
            }

            yield return Wait.NextFrame;
        }
    }
}
