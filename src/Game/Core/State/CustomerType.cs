namespace SunnyPlatter.Game.Core.State;

/// <summary>Who comes to the counter.</summary>
public enum CustomerType
{
    Normal = 0,
    Vip = 1,
    Utuber = 2,
    Delivery = 3,
    Call = 4,
    Doze = 5,
}
