namespace SunnyPlatter.Host.Animation;

/// <summary>A value that a curve passes through at a time, reached from the key before it along <paramref name="Ease"/>.</summary>
/// <param name="Value">A position offset, a scale factor, or pitch, yaw and roll in degrees.</param>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.InOutSine);
