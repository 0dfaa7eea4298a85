namespace SunnyPlatter.Host.Animation;

/// <summary>A state of an animator: a motion and how fast it plays.</summary>
/// <param name="SpeedParameter">A float parameter that multiplies <paramref name="Speed"/>; null for none.</param>
/// <param name="PlaysThrough">Ways out of any state wait until the first pass is over: a wave is finished, not cut short.</param>
public sealed record AnimatorState(string Name, Motion Motion, float Speed = 1, string? SpeedParameter = null, bool PlaysThrough = false);
