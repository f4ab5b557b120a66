namespace Zephrana.Game;

/// <summary>Gives a second back axle the torques of the first.</summary>
public sealed class SixWheels(Wheel backRight, Wheel backLeft, Wheel backRight2, Wheel backLeft2) : Component
{
    protected override void OnFrame()
    {
        (backRight2.MotorTorque, backRight2.BrakeTorque) = (backRight.MotorTorque, backRight.BrakeTorque);
        (backLeft2.MotorTorque, backLeft2.BrakeTorque) = (backLeft.MotorTorque, backLeft.BrakeTorque);
    }
}
