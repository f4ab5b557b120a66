namespace Zephrana.Game;

// The landed car: speed, heading and wheels, and what it brakes for.
public sealed partial class TrafficCar : ITriggerListener
{
    const float WheelDegreesAMetre = 20;

    /// <summary>Metres sideways for each metre driven, by which a car that was pushed aside regains its lane.</summary>
    const float Rejoining = 0.1f;

    public SceneObject[] wheels = [];
    public SceneObject[] projectShadow = [];

    /// <summary>Lit while the car brakes.</summary>
    public SceneObject? stopLamps;

    /// <summary>Wheels turn and shadows show only this near to the camera.</summary>
    public float shadowAndSoundDistance = 50;

    /// <summary>How quickly a car that was knocked round turns back to its lane's heading.</summary>
    public float quSmooth = 3;

    /// <summary>Lane speeds lost a second.</summary>
    public float breakForce = 3;

    /// <summary>Metres a second gained a second.</summary>
    public float gasForce = 3;

    public float maxSpeed;
    public float currentSpeed;
    public bool carBreak;

    Quaternion myQuaternion = Quaternion.Identity;
    Vector3 myForword;
    Vector3 onLane;
    SceneObject? triggertemp;

    /// <summary>The stop collider last touched. It holds a car that slid over it, whatever then passes in front.</summary>
    SceneObject? stopLine;
    float wheelRotation;
    bool shadows;

    public void SaveRotation()
    {
        if (lineMaster != null)
            (myQuaternion, myForword, onLane) = (
                lineMaster.Owner.Rotation,
                lineMaster.Owner.Forward,
                lineMaster.Owner.Position
            );
    }

    public void OnOverlapping(Collider own, Collider other)
    {
        if (Obstacles.IsSensed(own, other))
        {
            (carBreak, triggertemp) = (true, other.Owner);
            if (other.Owner.Tag == Tags.TrafficLight)
                stopLine = other.Owner;
        }
        else if (!reseved && other.Owner.Tag == Tags.DontSpown)
            Respown();
    }

    public void OnOverlapEnded(Collider own, Collider other)
    {
        if (Obstacles.IsSensed(own, other) && other.Owner.Tag != Tags.TrafficLight)
            carBreak = false;
    }

    void Drive(bool isNear)
    {
        if (carBreak && Obstacles.IsGone(triggertemp, Owner.Position))
            carBreak = false;
        if (Obstacles.IsGone(stopLine, Owner.Position))
            stopLine = null;
        carBreak |= stopLine != null;
        if (isNear)
            Wheels();
        if (shadows)
            projectShadow.SwitchAll(isNear);
        stopLamps?.IsOn = carBreak;

        currentSpeed = carBreak
            ? Math.Max(0, currentSpeed - maxSpeed * breakForce * Clock.Delta)
            : Math.Min(maxSpeed, currentSpeed + gasForce * Clock.Delta);
        var (step, right) = (currentSpeed * Clock.Delta, myQuaternion.Apply(Vector3.UnitX));
        var astray = Vector3.Dot(Owner.Position - onLane, right);
        Owner.Position += myForword * step - right * Maths.Approach(0, astray, Rejoining * step);
        ResetRotation();
    }

    void ResetRotation()
    {
        if (Owner.Rotation != myQuaternion)
            Owner.Rotation = Maths.Lerp(Owner.Rotation, myQuaternion, quSmooth * Clock.Delta);
    }

    void Wheels()
    {
        foreach (var wheel in wheels)
        {
            wheelRotation = (wheelRotation + currentSpeed * WheelDegreesAMetre * Clock.Delta) % 360;
            wheel.LocalRotation = Turn.Euler(wheelRotation, 0, 0);
        }
    }
}
