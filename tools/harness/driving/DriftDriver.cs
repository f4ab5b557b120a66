namespace Zephrana.Harness;

/// <summary>Keeps the throttle down and the car sideways, wherever that takes it: for open ground.</summary>
public sealed class DriftDriver(Play game) : Driver(game)
{
    const float StartsAtKmh = 55;
    const float WantedAngle = 35;
    const float LooksAheadSeconds = 0.3f;

    bool started;
    float lastAngle;
    float onThisSide;

    /// <summary>1 drifts to the right, -1 to the left.</summary>
    public int Side { get; set; } = 1;

    public float ChangesSideEvery { get; init; } = float.PositiveInfinity;

    protected override (int Pedal, int Steer) Decide()
    {
        started |= Car.Kmh >= StartsAtKmh;
        if (!started)
            return (1, 0);
        onThisSide += DecidesEvery;
        if (onThisSide >= ChangesSideEvery)
            (Side, onThisSide) = (-Side, 0);

        var angle = Car.BodyAngle;
        var coming = angle + (angle - lastAngle) / DecidesEvery * LooksAheadSeconds;
        lastAngle = angle;
        return (1, Toward(Side * WantedAngle - coming, tolerance: 7));
    }
}
