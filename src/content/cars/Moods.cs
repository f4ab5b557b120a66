namespace Zephrana.Content;

/// <summary>The drive moods' tuning, which all cars share. <c>./measure handling</c> and <c>fleet</c> judge any change.</summary>
public static class Moods
{
    public const int Normal = 0;
    public const int Drift = 1;
    public const int HighLand = 2;
    public const int TwoWheels = 3;
    public const int Hajwala = 4;
    public const int Customized = 5;

    /// <summary>Only the driven axle gains grip with speed, so with rear drive the tail stays planted.</summary>
    static readonly MoodTuning Gripping = new()
    {
        forceMood = 0,
        Torque = (0.9f, 0.9f),
        ForwardSlip = (0.2f, 0.2f),
        SidewaysSlip = (0.12f, 0.22f),
        controler = 3,
        CenterOfMass = (0.1f, -0.1f),
    };

    static readonly MoodTuning Sliding = new()
    {
        forceMood = 2,
        Torque = (3.33f, 1.4f),
        ForwardSlip = (0.217f, 0.267f),
        SidewaysSlip = (0.227f, 0.476f),
        controler = 0.07f,
        CenterOfMass = (-0.4f, -0.02f),
    };

    /// <summary>Long, soft springs, with the weight hung low between them.</summary>
    static readonly MoodTuning Climbing = Gripping with
    {
        forceMood = 2,
        Torque = (1.4f, 2),
        SidewaysSlip = (0.18f, 0.7f),
        controler = 1,
        suspensionSpring = 0.45f,
        spring = 28_000,
        damper = 4_200,
        CenterOfMass = (0.15f, -0.3f),
        antiFlip = true,
    };

    /// <summary>So top-heavy that a hard turn lifts one side, and steering then balances it.</summary>
    static readonly MoodTuning Tipping = Gripping with
    {
        forceMood = 2,
        Torque = (0.7f, 0.7f),
        SidewaysSlip = (0.15f, 0.15f),
        controler = 0,
        spring = 70_000,
        damper = 9_000,
        CenterOfMass = (0, 0.6f),
    };

    /// <summary>Little torque to spin the wheels, and a tail that swings by its weight alone.</summary>
    static readonly MoodTuning Swinging = Sliding with
    {
        Torque = (2.2f, 1.8f),
        SidewaysSlip = (0.5f, 0.35f),
        controler = 0,
        spring = 32_000,
        CenterOfMass = (-0.4f, 0),
    };

    /// <summary>By mood id. "Customized" and the three spare slots start as "Normal".</summary>
    public static IReadOnlyList<MoodTuning> Defaults { get; } =
    [Gripping, Sliding, Climbing, Tipping, Swinging, Gripping, Gripping, Gripping, Gripping];
}
