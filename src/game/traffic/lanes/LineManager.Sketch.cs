namespace Zephrana.Game;

// A finalised lane has no nodes to draw themselves, so it draws its records' links.
public sealed partial class LineManager : ISketched
{
    /// <summary>The marks that this lane's nodes are drawn with.</summary>
    public ArtData? art;

    public void Sketch(DebugLines lines)
    {
        if (!isfinlized || !debugeLines)
            return;
        foreach (var record in finalNode)
        foreach (var link in (ReadOnlySpan<int>)[record.nextFront, record.nextRight, record.nextLeft])
            if (link != FinalNode.None)
                lines.Line(record.pos, finalNode[link].pos, LineColor);
    }
}
