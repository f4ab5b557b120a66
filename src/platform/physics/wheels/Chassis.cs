namespace Zephrana.Platform;

/// <summary>A body as its wheels see it during one sub-step, and the sum of their pushes.</summary>
struct Chassis(Vector3 center, Quaternion rotation, Vector3 velocity, Vector3 spin)
{
    public Vector3 Impulse;
    public Vector3 AngularImpulse;

    /// <summary>The centre of mass in the world.</summary>
    public readonly Vector3 Center => center;
    public readonly Quaternion Rotation => rotation;
    public readonly Vector3 Spin => spin;

    public readonly Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(spin, point - center);

    public void Push(Vector3 force, Vector3 at)
    {
        var impulse = force * Simulation.SubStepLength;
        Impulse += impulse;
        AngularImpulse += Vector3.Cross(at - center, impulse);
    }
}
