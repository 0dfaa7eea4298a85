/*
 * Keeps the state of one reusable pool slot, which its emitter fills at birth and steps at each
 * draw.
 */
namespace SunnyPlatter.Host.Graphics.Particles;

/// <summary>One live particle of an emitter and the object that draws it.</summary>
internal sealed class Particle(SceneObject body, MeshRenderer renderer)
{
    public SceneObject Body { get; } = body;

    public MeshRenderer Renderer { get; } = renderer;

    public Vector3 Position { get; set; }

    public Vector3 Velocity { get; set; }

    public float Age { get; set; }

    public float Lifetime { get; set; }

    public float Size { get; set; }

    public float SpinDegrees { get; set; }

    public float SpinSpeed { get; set; }

    public Vector3 SpinAxis { get; set; }

    /// <summary>
    /// A slot never yet born has age 0 and lifetime 0, so it counts as dead and free.
    /// </summary>
    public bool IsAlive => Age < Lifetime;
}
