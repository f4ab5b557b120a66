namespace Zephrana.Platform;

/// <summary>Two solid colliders touching, as one of the two sees it.</summary>
public readonly ref struct Collision(Collider own, Collider other, ReadOnlySpan<Vector3> points)
{
    public Collider Own => own;
    public Collider Other => other;

    /// <summary>The object of the other collider's body, or of the collider itself where it is scenery.</summary>
    public SceneObject OtherObject => (other.Body ?? (Component)other).Owner;

    /// <summary>Up to four places where they touch; none on leaving.</summary>
    public ReadOnlySpan<Vector3> Points { get; } = points;
}

/// <summary>
/// For a running component on a collider's object or on the object of its body. Told after each physics step; a
/// collider that is switched off sends no leave.
/// </summary>
public interface ICollisionListener
{
    void OnTouchBegan(in Collision collision) { }

    void OnTouching(in Collision collision) { }

    void OnTouchEnded(in Collision collision) { }
}

/// <summary>As <see cref="ICollisionListener"/>, where one of the colliders, or both, is a trigger.</summary>
public interface ITriggerListener
{
    void OnOverlapBegan(Collider own, Collider other) { }

    void OnOverlapping(Collider own, Collider other) { }

    void OnOverlapEnded(Collider own, Collider other) { }
}
