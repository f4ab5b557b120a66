using Arm = Zephrana.Content.Crossing.Arm;

namespace Zephrana.Content;

/// <summary>
/// Draws a part's streets as one lane, with the operations an author would use: a run of nodes along each side of each
/// street, and at each junction a way straight on and a right branch.
/// </summary>
sealed class StreetLane(StreetPlan plan, LineManager lane)
{
    /// <summary>How far from the middle of a junction the turns begin and end.</summary>
    const float TurnReach = 10;

    /// <summary>A car starts at full speed, so it needs this much street before a junction.</summary>
    const float NoSpawnReach = 32;
    const float StraightStep = 13;
    const float BendStep = 2.5f;
    const float TurnSpeed = 0.6f;
    const float BendSpeed = 0.8f;

    readonly Dictionary<Arm, Node> departures = [];
    readonly Dictionary<Arm, Node> arrivals = [];

    public void Draw()
    {
        foreach (var arm in plan.Junctions.SelectMany(junction => junction.Arms))
            DrawLeg(arm);
        foreach (var junction in plan.Junctions)
        foreach (var arm in junction.Arms)
            DrawWaysFrom(arm, junction);
        foreach (var ring in plan.Streets.Except(departures.Keys.Select(arm => arm.Road)))
        foreach (var sign in (int[])[1, -1])
        {
            var run = DrawRun(new Arm(ring, 0, sign), 0, ring.Length - BendStep, clearEnds: 0);
            run[^1].Connect(run[0]);
        }
        lane.autoRotation = false;
        lane.ChackRotationOnce();
        lane.autoRotation = true;
    }

    void DrawLeg(Arm departure)
    {
        var (arrival, length) = plan.Follow(departure);
        var run = DrawRun(departure, TurnReach, length - TurnReach, NoSpawnReach - TurnReach);
        run[1].lsteNodeAfterCrossRoad = true;
        (departures[departure], arrivals[arrival]) = (run[0], run[^1]);
    }

    /// <summary>Laid out from its end, so that a car decides on its turn, and signals, a full step before the junction.</summary>
    List<Node> DrawRun(Arm arm, float from, float to, float clearEnds)
    {
        List<float> stations = [];
        for (var at = to; at > from + BendStep / 2; at -= Bends(at - StraightStep, at) ? BendStep : StraightStep)
            stations.Insert(0, at);

        List<Node> run = [lane._Start().Need<Node>()];
        foreach (var _ in stations)
            run.Add(run[^1].CreateNext().Need<Node>());
        foreach (var (node, at) in run.Zip(stations.Prepend(from)))
        {
            node.Position = arm.Road.PointAt(Along(at), StreetPlan.LaneOffset * arm.Sign);
            node.speedOverride = Bends(at - BendStep, at + BendStep) ? BendSpeed : 1;
            node.canSpown =
                at >= from + clearEnds && at <= to - clearEnds && !Bends(at - StraightStep, at + StraightStep);
        }
        return run;

        float Along(float at) => arm.Along + at * arm.Sign;

        bool Bends(float here, float there) =>
            Vector3.Dot(arm.Road.DirectionAt(Along(here)), arm.Road.DirectionAt(Along(there))) < 0.9995f;
    }

    void DrawWaysFrom(Arm approach, Crossing junction)
    {
        var last = arrivals[approach];
        var (left, ahead, right) = (Exit(-90), Exit(0), Exit(90));
        if (approach == plan.LeftTurn || ahead == null)
            DrawTurn(last.CreateNext(), approach, approach == plan.LeftTurn ? left! : right!);
        else
            last.Connect(departures[ahead]);
        if (ahead != null && right != null)
            DrawTurn(last.CreateRight()!, approach, right);

        Arm? Exit(float turn) =>
            junction.Arms.FirstOrDefault(arm =>
                Vector3.Dot(Turn.Yaw(turn).Apply(-approach.Outward), arm.Outward) > 0.7f
            );
    }

    void DrawTurn(SceneObject start, Arm approach, Arm exit)
    {
        var (curve, end) = (start.Need<Node>(), departures[exit]);
        var from = curve.previos!.Position;
        (curve.spacing, curve.curveSpeedOverride) = (0.105f, TurnSpeed);
        curve.Connect(end);

        // Handles at this share of the chord make a quarter circle.
        var reach = 0.39f * Vector3.Distance(from, end.Position);
        var handles = curve.GenarateCurve();
        handles[0].Position = from - approach.Outward * reach;
        handles[1].Position = end.Position - exit.Outward * reach;
        foreach (var node in curve.FinalizeCurve())
            node.canSpown = false;
    }
}
