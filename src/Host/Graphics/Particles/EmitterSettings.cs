namespace SunnyPlatter.Host.Graphics.Particles;

/// <summary>
/// What an emitter lets out and how its particles move, grow and colour over their lives: shared by every emitter
/// made from it. Directions and offsets are in the emitter's space.
/// </summary>
public sealed record EmitterSettings
{
    /// <summary>Each particle shows this mesh; meshes that face the camera show their -z side to it.</summary>
    public required Mesh Mesh { get; init; }

    /// <summary>No more live particles than this; the objects that draw them are made once and reused.</summary>
    public int MaxParticles { get; init; } = 24;

    /// <summary>The seconds of one round of emission.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Begins another round when one ends, until stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>Particles let out each second, evenly, through the round.</summary>
    public float Rate { get; init; }

    public IReadOnlyList<Burst> Bursts { get; init; } = [];

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; } = 1;

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far from <see cref="Direction"/> a particle may set off; 180 sends them every way.</summary>
    public float SpreadDegrees { get; init; } = 25;

    /// <summary>Particles are born anywhere in a ball of this radius about the emitter.</summary>
    public float SpawnRadius { get; init; }

    /// <summary>Particles set off away from the emitter's middle, as a puff does, in place of along the direction.</summary>
    public bool MovesOutward { get; init; }

    /// <summary>Units per second per second, in the world.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>The share of speed lost each second.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>A factor on the size over the life, from 0 at birth to 1 at death; null for none.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Multiplies the mesh's colours over the life; its alpha fades a transparent particle.</summary>
    public ColorRamp? ColorOverLife { get; init; }

    /// <summary>Degrees per second: about the line of sight for particles that face the camera, else about a random axis.</summary>
    public Spread Spin { get; init; } = 0;

    /// <summary>Each particle turns to the main camera, as a picture on a card would.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on, as smoke does.</summary>
    public bool InWorld { get; init; }

    /// <summary>Drawn blended after everything solid, so that their colour's alpha shows.</summary>
    public bool IsTransparent { get; init; }
}
