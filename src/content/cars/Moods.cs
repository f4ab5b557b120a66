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

    static readonly MoodTuning Gripping = new()
    {
        forceMood = 2,
        Torque = (1, 1),
        ForwardSlip = (0.2f, 0.2f),
        SidewaysSlip = (0.12f, 0.2f),
        controler = 1,
        CenterOfMass = (0.1f, -0.1f),
    };

    static readonly MoodTuning Sliding = new()
    {
        forceMood = 2,
        Torque = (2.84f, 1.69f),
        ForwardSlip = (0.23f, 0.26f),
        SidewaysSlip = (0.41f, 0.46f),
        controler = 0.24f,
        CenterOfMass = (-0.256f, -0.02f),
    };

    /// <summary>Long, soft springs, with the weight hung low between them.</summary>
    static readonly MoodTuning Climbing = Gripping with
    {
        Torque = (1.6f, 1.6f),
        suspensionSpring = 0.45f,
        spring = 28_000,
        damper = 4_200,
        CenterOfMass = (0, -0.3f),
        antiFlip = true,
    };

    /// <summary>So top-heavy that a hard turn lifts one side, and steering then balances it.</summary>
    static readonly MoodTuning Tipping = Gripping with
    {
        Torque = (0.7f, 0.7f),
        SidewaysSlip = (0.15f, 0.15f),
        controler = 0,
        spring = 70_000,
        damper = 9_000,
        CenterOfMass = (0, 0.7f),
    };

    /// <summary>Little torque to spin the wheels, and a tail that swings by its weight alone.</summary>
    static readonly MoodTuning Swinging = Sliding with
    {
        Torque = (2.2f, 1.8f),
        SidewaysSlip = (0.8f, 0.3f),
        controler = 0,
        spring = 32_000,
        CenterOfMass = (-0.4f, 0),
    };

    /// <summary>By mood id. "Customized" and the three spare slots start as "Normal".</summary>
    public static IReadOnlyList<MoodTuning> Defaults { get; } =
    [Gripping, Sliding, Climbing, Tipping, Swinging, Gripping, Gripping, Gripping, Gripping];
}
