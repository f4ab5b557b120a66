namespace Zephrana.Game;

/// <summary>One stored figure of a way to steer; the mode is a <see cref="Controler.SteeringMood"/>.</summary>
public sealed record SteeringSetting(string Key, float Default, int Mode)
{
    public float Value => Preferences.Float(Key, Default);
}

/// <summary>The player's stored choice of on-screen controls, and their tuning.</summary>
public static class ControlSettings
{
    public static readonly SteeringSetting WheelLock = new("maximumAngle", 375, Mode: 0);
    public static readonly SteeringSetting WheelReturn = new("wheelFreeSpeed", 380, Mode: 0);
    public static readonly SteeringSetting WheelSize = new("wheelSize", 2.9f, Mode: 0);
    public static readonly SteeringSetting WheelRatio = new("steeringWheel", 10, Mode: 0);
    public static readonly SteeringSetting ButtonLock = new("steeringButtons", 40, Mode: 1);
    public static readonly SteeringSetting ButtonSpeed = new("steeringButtonsSpeed", 9, Mode: 1);
    public static readonly SteeringSetting ButtonReturn = new("SteeringButtonsFreeSpeed", 10, Mode: 1);
    public static readonly SteeringSetting TiltGain = new("gyroscoopSinstev", 40, Mode: 2);

    /// <summary>0 wheel, 1 buttons, 2 tilt.</summary>
    public static int Steering
    {
        get => Preferences.Int("ControlSteering", 1);
        set => Preferences.Set("ControlSteering", value);
    }

    /// <summary>0 pedals, 1 slider, 2 a pedal at each side, for tilt.</summary>
    public static int Pedals
    {
        get => Preferences.Int("ControlGas");
        set => Preferences.Set("ControlGas", value);
    }
}
