namespace Zephrana.Game;

/// <summary>One of the two handles of a curve node.</summary>
public sealed class CurvePoints : Component, ISketched
{
    public bool isHinge;

    /// <summary>The neighbouring node that the handle belongs to.</summary>
    public SceneObject? pivot;
    public float spherRadius = 5;

    public void GetValus(Node inParentNode, float inSpacing, bool inIsHinge, SceneObject inPivot) =>
        (pivot, isHinge) = (inPivot, inIsHinge);

    public Node[]? DrawCurve() => Owner.Parent?.Get<Node>()?.FinalizeCurve();

    public void Sketch(DebugLines lines)
    {
        lines.Sphere(Owner.Position, spherRadius, Color.Green);
        if (!isHinge && pivot.Exists())
            lines.Line(Owner.Position, pivot.Position, Color.Green);
    }
}
