namespace Zephrana.Game;

/// <summary>The handling of one drive mood.</summary>
public sealed record MoodTuning
{
    /// <summary>The driven wheels: 0 rear, 1 front, 2 all.</summary>
    public required int forceMood { get; init; }

    /// <summary>Shares of the drive torque.</summary>
    public required (float bWRE, float fWRE) Torque { get; init; }

    /// <summary>The slips at which the tyres grip best: the smaller, the sooner they bite.</summary>
    public required (float bWFF, float fWFF) ForwardSlip { get; init; }
    public required (float bWSF, float fWSF) SidewaysSlip { get; init; }

    /// <summary>The grip that the driven wheels gain with speed.</summary>
    public required float controler { get; init; }

    /// <summary>The wheels' travel in metres; the longer, the taller the car stands.</summary>
    public float suspensionSpring { get; init; } = 0.2f;
    public float spring { get; init; } = 45_000;
    public float damper { get; init; } = 5_000;

    /// <summary>Metres ahead of and above the car's origin.</summary>
    public required (float centerOfMassX, float centerOfMassY) CenterOfMass { get; init; }

    public bool antiFlip { get; init; }

    public void CopyInto(TempCloudVarebals state, int mood)
    {
        (state.antiFlip[mood], state.forceMood[mood], state.control[mood]) = (antiFlip, forceMood, controler);
        (state.bWRE[mood], state.fWRE[mood]) = Torque;
        (state.bWFF[mood], state.fWFF[mood]) = ForwardSlip;
        (state.bWSF[mood], state.fWSF[mood]) = SidewaysSlip;
        (state.suspensionSpring[mood], state.spring[mood], state.damper[mood]) = (suspensionSpring, spring, damper);
        (state.centerOfMassX[mood], state.centerOfMassY[mood]) = CenterOfMass;

        // These are stored and edited, but driving does not use them, so every mood starts alike.
        (state.breakMood[mood], state.targetPosition[mood]) = (2, 0.3f);
        state.bWDR[mood] = state.fWDR[mood] = state.bWRB[mood] = state.fWRB[mood] = 1;
    }
}
