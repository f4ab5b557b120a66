namespace Zephrana.Game;

/// <summary>
/// How the race against the aircraft stands: who leads and by how many metres of the course, where each is on it,
/// and what comes next on the car's way.
/// </summary>
public sealed class ChaseStandings : Component
{
    /// <summary>Metres along the course of the point on it nearest to a place.</summary>
    public required Func<Vector3, float> along;
    public required float length;

    /// <summary>Where the course turns back: the start and the end of the bend.</summary>
    public required float turnFrom,
        turnTo;

    /// <summary>The gates in their order, and where each stands. The car counts as no further on than the first that it
    /// has still to pass.</summary>
    public required SceneObject[] gates;
    public required float[] gatesAlong;
    public required HelicopterOne aircraft;

    // The read-out, which is built around the standings.

    /// <summary>The lead in metres, and which of the two names the leader.</summary>
    public Label lead = null!;
    public SceneObject aircraftLeads = null!,
        carLeads = null!;

    /// <summary>The metres to the bend or, once in it, to the finish, and which of the two names it.</summary>
    public Label ahead = null!;
    public SceneObject turnAhead = null!,
        finishAhead = null!;

    /// <summary>The marks of the two on the strip that stands for the course, and the strip's width.</summary>
    public Widget carMark = null!,
        aircraftMark = null!;
    public float stripWidth;

    /// <summary>Metres a frame, more than a car can go in one.</summary>
    const float MostGain = 20;

    CarControler car => field ??= Scenes.Need<CarControler>();

    /// <summary>Metres of the course behind the car.</summary>
    public float CarAlong { get; private set; }

    /// <summary>Metres the car is ahead of the aircraft; below 0 while it is behind.</summary>
    public float Lead => CarAlong - aircraft.flown;

    // Late, as the aircraft's flight is posed.
    protected override void OnLateFrame()
    {
        // A car that is put elsewhere, or that crosses to the course's other side, stays where it was until it is back.
        float nearest = along(car.Owner.Position);
        if (nearest - CarAlong < MostGain)
            CarAlong = MathF.Min(nearest, NextGate());
        bool isCarAhead = Lead > 0;
        (carLeads.IsOn, aircraftLeads.IsOn) = (isCarAhead, !isCarAhead);
        lead.Text = Digits.Of(Maths.Round(MathF.Abs(Lead)));
        bool isRound = CarAlong >= turnFrom;
        (turnAhead.IsOn, finishAhead.IsOn) = (!isRound, isRound);
        ahead.Text = Digits.Of(Maths.Round(MathF.Max((isRound ? length : turnFrom) - CarAlong, 0)));
        carMark.Shift = new(Across(CarAlong), 0);
        aircraftMark.Shift = new(Across(aircraft.flown), 0);
    }

    float NextGate()
    {
        for (int i = 0; i < gates.Length; i++)
            if (gates[i].IsOn)
                return gatesAlong[i];
        return length;
    }

    /// <summary>From the middle of the strip.</summary>
    float Across(float metres) => (Maths.Saturate(metres / length) - 0.5f) * stripWidth;
}
