namespace SunnyPlatter.Game.Ui.Hud;

/// <summary>An amount on its way to a balance; it is credited once, when it lands or when its flight is cut short.</summary>
internal sealed class InFlightReward(ResourceType type, int amount)
{
    public ResourceType Type { get; } = type;

    public int Amount { get; } = amount;
}
