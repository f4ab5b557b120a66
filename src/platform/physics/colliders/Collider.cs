namespace Zephrana.Platform;

/// <summary>
/// A solid or a trigger volume. It is part of the nearest <see cref="Platform.Body"/> at or above its object; with none
/// it is fixed scenery. Its shape and its place (on the body, or in the world) are read each time it is switched on.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>New each time it joins the simulation, so that its old contacts are forgotten; 0 while it is out.</summary>
    internal uint Id;
    internal Extent Extent;

    /// <summary>Triggers stop nothing. They sense other triggers and the colliders of bodies, but not solid scenery.</summary>
    public bool IsTrigger { get; init; }

    public Body? Body { get; private set; }

    protected override void OnEnabled()
    {
        Body = Owner.GetAbove<Body>();
        Engine.Current.Simulation.Add(this);
    }

    protected override void OnDisabled() => Engine.Current.Simulation.Remove(this);

    /// <summary>Reads the object's pose and scale.</summary>
    internal abstract void TakeShape();

    internal abstract bool Cast(in Ray ray, out float distance, out Vector3 normal);
}
