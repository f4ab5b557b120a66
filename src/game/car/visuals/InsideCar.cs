/*
 * Each frame it reads the car controller and the front left wheel and poses the dashboard from
 * them. Speed and revs are eased as shares, which are then spread over a needle's angles or a
 * bar's length, while the digital speed shows the current value directly. The two moods decide
 * which optional objects must be set: a text or a needle for speed, a bar or a needle for revs.
 */
namespace Zephrana.Game;

/// <summary>The dashboard: steering wheel, gear, speed and revs.</summary>
public sealed class InsideCar : Component
{
    public enum SpeedMood
    {
        cross,
        didital,
    }

    public enum RPMMood
    {
        cross,
        Slider,
    }

    public required SceneObject steeringWheel;
    public required Wheel flWheel;
    public required Text3D gear;

    public SpeedMood speedMood;
    public Text3D? speed;
    public SceneObject? speedCross;
    public float mineSpeedAngel;
    public float MaxSpeedAngel;

    public RPMMood rPMMood;
    public SceneObject? rpmPinter;
    public float mineAngleRPM;
    public float maxAngleRPM;

    /// <summary>A bar whose length runs from 0 to <see cref="maxAngleRPM"/>.</summary>
    public SceneObject? rpmSlider;

    CarControler car = null!;

    // Kept here, because an angle read back from a needle would jump from 0 to 360.
    float shownSpeed;
    float shownRevs;

    protected override void OnFirstFrame() => car = Scenes.Need<CarControler>(includeInactive: true);

    protected override void OnFrame()
    {
        // The steering wheel turns five times as far as the road wheel, with the sign reversed: 10
        // degrees of steer give -50.
        steeringWheel.LocalRotation = Turn.Yaw(flWheel.SteerAngle * -5);
        gear.Text = car.currentGear switch
        {
            0 => "N",
            -1 => "R",
            var number => Digits.Of(number),
        };

        // Closes a part of the gap each frame, 4% of it at a frame of 0.02 seconds, so the needle
        // glides after the speed.
        shownSpeed = Maths.Lerp(shownSpeed, Maths.Fraction(1, car.maxSpeed, car.currentSpeed), 2 * Clock.Delta);
        if (speedMood == SpeedMood.didital)
            speed!.Text = Digits.Three(car.currentSpeed);
        else
            speedCross!.LocalRotation = Turn.Yaw(Maths.Lerp(mineSpeedAngel, MaxSpeedAngel, shownSpeed));

        shownRevs = Maths.Lerp(shownRevs, car.RevShare(isInNeutral: car.currentGear == 0), 2 * Clock.Delta);
        // With a maxAngleRPM of 2, half revs give a length of 1. The floor of 0.01 keeps the bar
        // from shrinking to a scale of zero.
        if (rPMMood == RPMMood.Slider)
            rpmSlider!.LocalScale = new(Math.Max(maxAngleRPM * shownRevs, 0.01f), 1, 1);
        else
            rpmPinter!.LocalRotation = Turn.Yaw(Maths.Lerp(mineAngleRPM, maxAngleRPM, shownRevs));
    }
}
