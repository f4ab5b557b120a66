namespace Zephrana.Platform;

/// <summary>Where a wheel stands, and how its tyre slips there: forward as a share of its speed, sideways in radians.</summary>
public readonly record struct GroundHit(Collider Collider, Vector3 Point, float ForwardSlip, float SidewaysSlip);

/// <summary>
/// A sprung wheel of the nearest body above it, standing on fixed scenery by a ray. Its object marks the top of the
/// wheel's travel; tilting the object (camber) changes only how the wheel looks.
/// </summary>
public sealed partial class Wheel : Component
{
    const float UsualTravel = 0.2f;
    const float UsualRest = 0.3f;

    /// <summary>How far below its object a wheel's centre hangs at rest, with the usual suspension.</summary>
    public const float RestDrop = UsualTravel * (1 - UsualRest);

    /// <summary>The spring beyond the end of the travel, in newtons a metre for each kilogram carried.</summary>
    const float BumpStop = 1500;

    /// <summary>The most that a wheel pushes, in times the weight it carries at rest.</summary>
    const float HardestPush = 12;

    Body body = null!;
    Vector3 mount;
    float carriedMass;
    float drop = RestDrop;

    public float Radius
    {
        get;
        set => field = MathF.Max(value, 0.05f);
    } = 0.33f;

    /// <summary>How far the wheel can move up and down, in metres.</summary>
    public float Travel { get; set; } = UsualTravel;

    /// <summary>How far it is pushed in at rest, 0 to 1 of its travel, whatever the spring and the load.</summary>
    public float RestPosition { get; set; } = UsualRest;

    /// <summary>Newtons a metre.</summary>
    public float Spring { get; set; } = 35_000;

    /// <summary>Newtons for each metre a second.</summary>
    public float Damper { get; set; } = 4_500;

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>None while in the air.</summary>
    public GroundHit? Ground { get; private set; }

    /// <summary>The hub's place in the world, following the body as it is shown.</summary>
    public Vector3 Center => Owner.Position - (body?.Owner ?? Owner).Up * drop;

    protected override void OnEnabled()
    {
        body = Owner.GetAbove<Body>() ?? throw new InvalidOperationException($"{Owner} has no body above it.");
        body.Wheels.Add(this);
    }

    protected override void OnDisabled()
    {
        body.Wheels.Remove(this);
        Ground = null;
    }

    internal void BeginStep(List<Wheel> all)
    {
        mount = PlaceOnBody() - body.CenterOfMass;
        carriedMass = body.Mass * ShareOfWeight(all);
        if (body.Kinematic)
            (spin, drop, Ground) = (0, Travel * (1 - RestPosition), null);
    }

    internal void SubStep(ref Chassis chassis, Scenery scenery)
    {
        // From a radius above the mount, so that a wheel that has bottomed out still finds the road.
        var up = chassis.Rotation.Apply(Vector3.UnitY);
        var origin = chassis.Center + chassis.Rotation.Apply(mount) + up * Radius;
        var ray = new Ray(origin, -up, 2 * Radius + Travel, Physics.AllLayers, Triggers: false);
        RayHit hit = default;
        ray.Try(scenery.Near(ray.Extent), ref hit);
        if (hit.Collider == null || Vector3.Dot(hit.Normal, up) < 0.25f)
        {
            (drop, Ground) = (Travel, null);
            Spin(resistance: 0);
            return;
        }

        drop = hit.Distance - 2 * Radius;
        float load = Load(-Vector3.Dot(chassis.VelocityAt(hit.Point), hit.Normal));
        chassis.Push(hit.Normal * load, hit.Point);
        Roll(ref chassis, hit, load);
    }

    float Load(float closingSpeed)
    {
        const float step = Simulation.SubStepLength;
        float bump = drop < 0 ? BumpStop * carriedMass : 0;
        float weight = carriedMass * Physics.Gravity;
        float force = Spring * (Travel * (1 - RestPosition) - drop) - bump * drop;

        // Solved for the end of the sub-step, which keeps any spring and damper stable.
        float damping = Damper + (Spring + bump) * step + bump * 0.03f;
        force = (force + damping * closingSpeed) / (1 + 3 * step * damping / carriedMass);
        return Math.Clamp(weight + force, 0, HardestPush * weight);
    }

    /// <summary>The axles share the weight by their distance from the centre of mass, so the body rests level.</summary>
    float ShareOfWeight(List<Wheel> all)
    {
        float mean = 0,
            meanSquare = 0;
        foreach (var wheel in all)
        {
            float z = wheel.PlaceOnBody().Z - body.CenterOfMass.Z;
            (mean, meanSquare) = (mean + z / all.Count, meanSquare + z * z / all.Count);
        }
        float spread = MathF.Max(meanSquare - mean * mean, 0.01f);
        return Math.Clamp(1 - mean * (mount.Z - mean) / spread, 0.1f, 2) / all.Count;
    }

    // By local poses: world positions far from the origin are too coarse.
    Vector3 PlaceOnBody()
    {
        var place = Owner.LocalPosition;
        for (var above = Owner.Parent; above != null && above != body.Owner; above = above.Parent)
            place = above.LocalPosition + above.LocalRotation.Apply(place * above.LocalScale);
        return place * body.Owner.Scale;
    }
}
