namespace SunnyPlatter.Host.Animation;

/// <summary>What a bone curve moves. Each is measured from the bone's rest pose.</summary>
public enum Channel
{
    /// <summary>A turn after the rest rotation, as pitch, yaw and roll in degrees.</summary>
    Rotation,

    /// <summary>An offset added to the rest position, in the parent's space.</summary>
    Position,

    /// <summary>A factor on the rest scale.</summary>
    Scale,
}
