/*
 * Draws a node under edit as debug lines: curve points, marks and outgoing links. Sketch skips
 * nodes without a lane or outside the edit box, then updates the rotation that SketchMark applies
 * to the mark's mesh.
 */
namespace Zephrana.Game;

// The node in the drawing pass.
public sealed partial class Node : ISketched
{
    /// <summary>
    /// These index the art's meshes, so the values must match that array's order.
    /// </summary>
    const int Plain = 0,
        NothingBehind = 1,
        NothingAhead = 2,
        LeftBranch = 3,
        RightBranch = 4;

    public void Sketch(DebugLines lines)
    {
        if (lineManager is not { } lane || !lane.IsBeingEdited(this))
            return;
        if (IsCurve)
            foreach (var point in PointsOfCurve())
                lines.Sphere(point, lane.nodeRaduse, Color.Red);
        // Drawing changes the node here, and must do so before the marks, which are turned by its
        // rotation.
        if (lane.autoRotation)
            ChackRotation();
        if (lane.debugeNodes)
            SketchMarks(lines);
        if (lane.debugeLines)
            foreach (var other in (ReadOnlySpan<Node?>)[nextFront, nextRight, nextLeft, lineChaneg1, lineChaneg2])
                if (other.Exists())
                    lines.Line(Position, other.Position, lane.LineColor);
    }

    void SketchMarks(DebugLines lines)
    {
        // A missing front or back link hides the branch marks; if both are missing, NothingAhead
        // wins.
        if (nextFront == null || previos == null)
            SketchMark(lines, nextFront == null ? NothingAhead : NothingBehind);
        else if (nextRight == null && nextLeft == null)
            SketchMark(lines, Plain);
        else
        {
            if (nextRight != null)
                SketchMark(lines, RightBranch);
            if (nextLeft != null)
                SketchMark(lines, LeftBranch);
        }
    }

    void SketchMark(DebugLines lines, int mark)
    {
        if (Lane.art?.meshes[mark] is not { } mesh)
            return;
        var scale = new Vector3(Lane.nodeRaduse, 0.3f, Lane.nodeRaduse);
        // Each three indices form a triangle: i = 3, 4, 5 draws 3-4, 4-5 and 5-3.
        for (var i = 0; i < mesh.Indices.Length; i++)
            lines.Line(Corner(i), Corner(i % 3 == 2 ? i - 2 : i + 1), Lane.LineColor);

        Vector3 Corner(int i) => Position + Owner.Rotation.Apply(mesh.Positions[mesh.Indices[i]] * scale);
    }
}
