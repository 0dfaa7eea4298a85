namespace SunnyPlatter.Game.Store.Scheduling;

/// <summary>The pooled effects a store plays, in the order of the scheduler's templates.</summary>
#pragma warning disable CA1712 // The effects are known by these names in the store's templates.
public enum FX
{
    Fx_cool,
    Fx_thumbs,
    Fx_kiss,
    Fx_sleep,
    Fx_angry,
    Fx_utuberLike,
    Fx_appear,
    Fx_meatSmoke,
}
#pragma warning restore CA1712

/// <summary>Whether an employee keeps one post or walks between jobs.</summary>
public enum EmployeeType
{
    Stop,
    Move,
}
