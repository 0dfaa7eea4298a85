namespace SunnyPlatter.Content.Models.Kit;

/// <summary>A point of a profile that a lathe turns about the y axis: its distance from the axis, its height and its normal.</summary>
/// <param name="Normal">Outward in the plane of the profile: x away from the axis, y up.</param>
public readonly record struct ProfilePoint(float Radius, float Height, Vector2 Normal);
