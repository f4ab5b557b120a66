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
        Torque = (3, 1.37f),
        ForwardSlip = (0.15f, 0.24f),
        SidewaysSlip = (0.273f, 0.478f),
        controler = 0,
        CenterOfMass = (-0.207f, -0.02f),
    };

    /// <summary>By mood id. "Customized" and the three spare slots start as "Normal".</summary>
    public static IReadOnlyList<MoodTuning> Defaults { get; } =
    [Gripping, Sliding, Gripping, Gripping, Sliding, Gripping, Gripping, Gripping, Gripping];
}
