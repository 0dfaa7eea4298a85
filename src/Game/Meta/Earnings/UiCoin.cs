namespace SunnyPlatter.Game.Meta.Earnings;

/// <summary>One coin of the burst that carries collected earnings to the balance.</summary>
public sealed class UiCoin : PoolBehaviour
{
    public UiRect Rect => Owner.Get<UiRect>();
}
