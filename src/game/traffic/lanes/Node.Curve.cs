namespace Zephrana.Game;

// The curve tool: a node stands for a Bezier curve between its two neighbours, until a chain of nodes replaces it.
public sealed partial class Node
{
    const int FewestCurvePoints = 3;

    /// <summary>The step between two points, as a share of the curve.</summary>
    public float spacing = 0.153f;
    public float curveSpeedOverride = 1;

    SceneObject[] controlPoints = [];

    public bool IsCurve => controlPoints.Length > 0;

    /// <summary>Makes this node a curve, and gives its two handles.</summary>
    public SceneObject[] GenarateCurve()
    {
        if (IsCurve)
            return controlPoints;
        if (previos == null || nextFront == null)
        {
            Refuse("A curve needs a node before it and a node after it.");
            return [];
        }
        Owner.Name = "Curve";
        return controlPoints = [Handle(previos), Handle(nextFront)];
    }

    public SceneObject[] GetCurveConteroPointes() => controlPoints;

    /// <summary>Replaces the curve by nodes and gives them, the first (deleted, as it lay on the node behind) included.</summary>
    public Node[] FinalizeCurve()
    {
        var points = PointsOfCurve();
        if (points.Count < FewestCurvePoints)
        {
            Refuse("A curve needs both neighbours, both handles and a spacing of at most 0.5.");
            return [];
        }
        var (before, after) = (previos!, nextFront!);
        var chain = points.ConvertAll(Lane.AddNode);
        for (var i = 1; i < chain.Count; i++)
        {
            chain[i].speedOverride = curveSpeedOverride;
            chain[i].previos = i == 1 ? before : chain[i - 1];
            chain[i].nextFront = i + 1 < chain.Count ? chain[i + 1] : after;
        }
        after.previos = chain[^1];
        if (isFirsLeft)
            (before.nextLeft, chain[1].isFirsLeft) = (chain[1], true);
        else if (isFirstRight)
            (before.nextRight, chain[1].isFirstRight) = (chain[1], true);
        else
            before.nextFront = chain[1];

        foreach (var spent in (ReadOnlySpan<Node>)[chain[0], this])
        {
            spent.dontCatchDestroy = true;
            spent.Delete();
        }
        return [.. chain];
    }

    /// <summary>Empty unless this is a whole curve. One that lost a handle becomes a plain node again.</summary>
    public List<Vector3> PointsOfCurve()
    {
        if (Array.Exists(controlPoints, handle => !handle.Exists()))
        {
            Owner.DestroyChildren();
            (controlPoints, Owner.Name) = ([], "Node");
            Log.Info("The curve lost a handle and is a plain node again.");
        }
        List<Vector3> points = [];
        if (!IsCurve || previos == null || nextFront == null || spacing <= 0)
            return points;
        for (var t = 0f; t <= 1; t += spacing)
        {
            var u = 1 - t;
            points.Add(
                u * u * u * previos.Position
                    + 3 * t * u * u * controlPoints[0].Position
                    + 3 * t * t * u * controlPoints[1].Position
                    + t * t * t * nextFront.Position
            );
        }
        return points;
    }

    SceneObject Handle(Node pivot)
    {
        var handle = Owner.Child("Curve Point");
        handle.Add<CurvePoints>().GetValus(this, spacing, inIsHinge: false, pivot.Owner);
        return handle;
    }
}
