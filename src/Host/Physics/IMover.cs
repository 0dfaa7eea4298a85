namespace SunnyPlatter.Host.Physics;

/// <summary>A component that moves its own object, so that the solids on that object are no obstacle to navigation.</summary>
internal interface IMover;
