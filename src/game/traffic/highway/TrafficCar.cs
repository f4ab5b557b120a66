namespace Zephrana.Game;

/// <summary>
/// A highway car. It first drops onto the road as an unseen probe; once landed it drives straight along its lane, by
/// setting its position, until it is too far from the camera.
/// </summary>
public sealed partial class TrafficCar : Component, ICollisionListener
{
    const string ReflectedLane = "LineMaster(Slow)Reflection";
    const float LandedMass = 2500;

    public LineMaster? lineMaster;

    /// <summary>The probe's collider.</summary>
    public required SceneObject detactCollider;

    /// <summary>The body's collider.</summary>
    public required SceneObject collid;
    public SceneObject[] render = [];
    public bool haveReflaction;
    public SceneObject? reflaction;
    public float centerOfMass = -0.5f;

    /// <summary>The car has landed and is seen.</summary>
    public bool reseved;

    Body rb = null!;

    protected override void OnCreated()
    {
        rb = Owner.Need<Body>();
        rb.CenterOfMass = Vector3.UnitY * centerOfMass;
        shadows = VideoOption.Shadow.Value != 0;
        BecomeProbe();
    }

    protected override void OnEnabled()
    {
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        rb.Mass = 0;
        (carBreak, stopLine) = (false, null);
        SaveRotation();
    }

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var distance = Vector3.DistanceSquared(Owner.Position, camera.Owner.Position);
        if (distance > TrafficManager.MaxDistance)
            Respown();
        else if (reseved)
            Drive(isNear: distance < shadowAndSoundDistance * shadowAndSoundDistance);
    }

    public void OnTouchBegan(in Collision collision)
    {
        if (reseved || lineMaster == null || !Owner.IsOn)
            return;
        if (collision.OtherObject.Tag == Tags.TrafficCar)
        {
            Respown();
            collision.OtherObject.Get<TrafficCar>()?.carBreak = false;
            return;
        }
        currentSpeed = maxSpeed;
        reseved = true;
        Show();
        rb.Mass = LandedMass;
        detactCollider.Hide();
        lineMaster.canSpown = true;
    }

    public void Show()
    {
        maxSpeed = lineMaster?.lineSpeed ?? 0;
        render.SwitchAll(true);
        collid.Show();
        if (haveReflaction && lineMaster?.Owner.Name == ReflectedLane)
            reflaction?.Show();
    }

    /// <summary>Takes the car off the road, back to its lane's idle cars.</summary>
    public void Respown()
    {
        // A probe can touch several things in one step.
        if (!Owner.IsOn)
            return;
        Owner.Hide();
        if (lineMaster == null)
            return;
        lineMaster.canSpown = true;
        lineMaster.cars.Add(Owner);
        BecomeProbe();
    }

    void BecomeProbe()
    {
        reseved = false;
        render.SwitchAll(false);
        projectShadow.SwitchAll(false);
        reflaction?.Hide();
        collid.Hide();
        detactCollider.Show();
    }
}
