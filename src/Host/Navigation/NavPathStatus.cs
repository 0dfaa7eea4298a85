namespace SunnyPlatter.Host.Navigation;

/// <summary>How far a path gets.</summary>
public enum NavPathStatus
{
    /// <summary>No path: nothing is walkable from the start.</summary>
    None,

    /// <summary>The path ends on the destination.</summary>
    Complete,

    /// <summary>The destination cannot be reached; the path ends at the nearest place that can.</summary>
    Partial,
}
