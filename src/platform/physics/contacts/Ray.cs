namespace Zephrana.Platform;

/// <summary>A ray and what it may hit.</summary>
readonly record struct Ray(Vector3 Origin, Vector3 Direction, float Length, int Layers, bool Triggers)
{
    public Extent Extent => Extent.Between(Origin, Origin + Direction * Length);

    /// <summary>Replaces the hit so far when one of the colliders is nearer.</summary>
    public void Try(List<Collider> colliders, ref RayHit nearest)
    {
        foreach (var collider in colliders)
        {
            if ((collider.IsTrigger && !Triggers) || (Layers >> collider.Owner.Layer & 1) == 0)
                continue;
            float reach = nearest.Collider == null ? Length : nearest.Distance;
            if (collider.Cast(this, out float distance, out var normal) && distance <= reach)
                nearest = new RayHit(collider, Origin + Direction * distance, normal, distance);
        }
    }
}
