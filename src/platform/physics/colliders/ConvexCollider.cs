namespace Zephrana.Platform;

/// <summary>A collider without dents; only these can be triggers or part of a body.</summary>
public abstract class ConvexCollider : Collider
{
    Vector3 offset;
    Quaternion turn;

    public Vector3 Center { get; init; }

    /// <summary>An unseen prop that only the ground stops; it passes through walls and bodies, and adds no bulk.</summary>
    public bool MeetsOnlyFloors { get; init; }

    internal Convex Solid { get; private set; } = null!;

    /// <summary>The space it takes in its body's own axes.</summary>
    internal Extent OnBody { get; private set; }

    private protected abstract int PointCount { get; }

    private protected abstract Vector3 Point(int index);

    private protected virtual float Rounding => 0;

    internal override void TakeShape()
    {
        Solid ??= new Convex(new Vector3[PointCount]);
        var scale = Owner.Scale;
        for (int i = 0; i < PointCount; i++)
            Solid.Points[i] = Point(i) * scale;
        Solid.Radius = Rounding * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        Solid.FindMiddle();

        (offset, turn) = (Owner.PointToWorld(Center), Owner.Rotation);
        if (Body != null)
        {
            var body = Body.Owner;
            (offset, turn) = (
                body.DirectionToLocal(offset - body.Position),
                Quaternion.Conjugate(body.Rotation) * turn
            );
        }
        Follow(Vector3.Zero, Quaternion.Identity);
        OnBody = Extent;
    }

    internal void Follow(Vector3 position, Quaternion rotation)
    {
        (Solid.Position, Solid.Rotation) = (position + rotation.Apply(offset), rotation * turn);
        Extent = Solid.Measure();
    }

    internal override bool Cast(in Ray ray, out float distance, out Vector3 normal) =>
        Solid.Cast(ray.Origin, ray.Direction, out distance, out normal);
}
