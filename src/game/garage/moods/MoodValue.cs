namespace Zephrana.Game;

/// <summary>One figure of a mood's tuning: its table in the live state, and the range in which any car can bear it.</summary>
public sealed record MoodValue(Func<TempCloudVarebals, float[]> Table, float Min, float Max)
{
    public static readonly MoodValue bWFF = new(state => state.bWFF, 0.05f, 1);
    public static readonly MoodValue fWFF = new(state => state.fWFF, 0.05f, 1);
    public static readonly MoodValue bWSF = new(state => state.bWSF, 0.03f, 1);
    public static readonly MoodValue fWSF = new(state => state.fWSF, 0.03f, 1);
    public static readonly MoodValue bWRE = new(state => state.bWRE, 0.2f, 4);
    public static readonly MoodValue fWRE = new(state => state.fWRE, 0.1f, 4);
    public static readonly MoodValue bWDR = new(state => state.bWDR, 0, 2);
    public static readonly MoodValue fWDR = new(state => state.fWDR, 0, 2);
    public static readonly MoodValue bWRB = new(state => state.bWRB, 0, 2);
    public static readonly MoodValue fWRB = new(state => state.fWRB, 0, 2);
    public static readonly MoodValue control = new(state => state.control, 0, 4);
    public static readonly MoodValue suspensionSpring = new(state => state.suspensionSpring, 0.1f, 0.6f);
    public static readonly MoodValue spring = new(state => state.spring, 12_000, 100_000);
    public static readonly MoodValue damper = new(state => state.damper, 1_000, 12_000);
    public static readonly MoodValue targetPosition = new(state => state.targetPosition, 0, 1);
    public static readonly MoodValue centerOfMassX = new(state => state.centerOfMassX, -0.8f, 0.8f);
    public static readonly MoodValue centerOfMassY = new(state => state.centerOfMassY, -0.5f, 1);

    // csharpier-ignore
    public static readonly MoodValue[] All =
    [
        bWFF, fWFF, bWSF, fWSF, bWRE, fWRE, bWDR, fWDR, bWRB, fWRB,
        control, suspensionSpring, spring, damper, targetPosition, centerOfMassX, centerOfMassY,
    ];

    /// <summary>How its figure is written in units: whole where it runs into the hundreds, else to two places.</summary>
    public Func<float, string> Written(float unit = 1) => Max / unit > 100 ? Digits.Whole : Digits.Hundredths;
}
