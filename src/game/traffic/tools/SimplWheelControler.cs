namespace Zephrana.Game;

/// <summary>The keyboard test car: the arrows drive, Space brakes, and H asks the car ahead to change lane.</summary>
public sealed class SimplWheelControler : Component
{
    const float FullLock = 40;
    const float RayLength = 1000;

    public required Wheel WheelFL,
        WheelFR,
        WheelRL,
        WheelRR;
    public required SceneObject rayPoint;
    public bool braked;
    public float maxBrakeTorque = 9000;
    public float maxTorque = 600;

    protected override void OnStep()
    {
        if (!braked)
            WheelFL.BrakeTorque = WheelFR.BrakeTorque = WheelRL.BrakeTorque = WheelRR.BrakeTorque = 0;
        WheelRL.MotorTorque = WheelRR.MotorTorque = maxTorque * Input.Vertical;
        WheelFL.SteerAngle = WheelFR.SteerAngle = Input.Horizontal * FullLock;
    }

    protected override void OnFrame()
    {
        // Read here, because a key goes down in one frame and not every frame has a physics step.
        if (Input.WentDown(Key.H))
            AskForLineChange();
        braked = Input.IsDown(Key.Space);
        if (!braked)
            return;
        WheelRL.BrakeTorque = WheelRR.BrakeTorque = maxBrakeTorque * 20;
        WheelRL.MotorTorque = WheelRR.MotorTorque = 0;
    }

    void AskForLineChange()
    {
        if (!Physics.CastRay(rayPoint.Position, Owner.Forward, RayLength, out var hit))
            return;
        Graphics.Current.Lines.Line(rayPoint.Position, hit.Point, Color.Red);
        hit.Collider.Owner.Get<TrafficCarLineChangeRecevier>()?.ChangeLine();
    }
}
