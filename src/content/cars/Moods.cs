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

    /// <summary>The back tyres bite sooner than the front ones, which keeps the tail planted.</summary>
    static readonly MoodTuning Gripping = new()
    {
        forceMood = 2,
        Torque = (1.15f, 1.15f),
        ForwardSlip = (0.15f, 0.15f),
        SidewaysSlip = (0.14f, 0.3f),
        controler = 1.2f,
        CenterOfMass = (0.1f, -0.05f),
    };

    /// <summary>On tyres this soft the steering sets the angle, whatever the car's power.</summary>
    static readonly MoodTuning Sliding = new()
    {
        forceMood = 2,
        Torque = (2.85f, 1.4f),
        ForwardSlip = (0.12f, 0.38f),
        SidewaysSlip = (0.75f, 0.92f),
        controler = 0.27f,
        CenterOfMass = (-0.38f, -0.02f),
    };

    /// <summary>Long, soft springs, with the weight hung low between them.</summary>
    static readonly MoodTuning Climbing = Gripping with
    {
        Torque = (1.1f, 1.7f),
        SidewaysSlip = (0.15f, 0.3f),
        controler = 0.6f,
        suspensionSpring = 0.45f,
        spring = 28_000,
        damper = 4_200,
        CenterOfMass = (0.1f, -0.2f),
        antiFlip = true,
    };

    /// <summary>So top-heavy that a hard turn lifts one side, and steering then balances it.</summary>
    static readonly MoodTuning Tipping = Gripping with
    {
        Torque = (0.8f, 0.8f),
        spring = 70_000,
        damper = 9_000,
        CenterOfMass = (0, 0.6f),
        antiFlip = true,
    };

    /// <summary>Little torque to spin the wheels, and a tail that swings by its weight alone.</summary>
    static readonly MoodTuning Swinging = Sliding with
    {
        Torque = (2.2f, 1.6f),
        SidewaysSlip = (0.97f, 0.8f),
        controler = 0,
        spring = 32_000,
        CenterOfMass = (-0.45f, 0),
    };

    /// <summary>By mood id. "Customized" and the three spare slots start as "Normal".</summary>
    public static IReadOnlyList<MoodTuning> Defaults { get; } =
    [Gripping, Sliding, Climbing, Tipping, Swinging, Gripping, Gripping, Gripping, Gripping];
}
