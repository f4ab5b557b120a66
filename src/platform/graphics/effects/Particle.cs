namespace Zephrana.Platform;

/// <summary>One live particle of a <see cref="ParticleEmitter"/>.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Lifetime;

    /// <summary>The share of its life that is over.</summary>
    public float Age;

    /// <summary>0 to 1, drawn at birth: its size, turn and colour vary by it.</summary>
    public float Lot;
}
