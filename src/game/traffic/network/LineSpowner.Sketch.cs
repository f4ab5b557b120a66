/*
 * Draws the boxes of each cell layer that is switched on, and can mark one fine cell with its
 * neighbours. The small spheres show the cells whose records GatherAround would offer if the
 * player stood in the marked cell.
 */
namespace Zephrana.Game;

// The cells in the drawing pass.
public sealed partial class LineSpowner : ISketched
{
    public bool drawLayerZero;
    public bool drawLayersOne;
    public bool drawLayersTwo;

    /// <summary>Marks the cell <see cref="ForDebug"/> of layer zero and the cells around it.</summary>
    public bool neaghbersLines;
    public int ForDebug;

    public void Sketch(DebugLines lines)
    {
        Outline(drawLayerZero, layerZero, Color.Red);
        Outline(drawLayersTwo, layerTwo, Color.Green);
        Outline(drawLayersOne, layerOne, Color.Blue);
        // The marks need drawLayerZero as well as their own flag, and ElementAtOrDefault accepts a
        // ForDebug outside the list without throwing.
        if (!drawLayerZero || !neaghbersLines || layerZero.ElementAtOrDefault(ForDebug) is not { } marked)
            return;
        lines.Sphere(marked.Mycenter, 10, Color.Red);
        foreach (var beside in marked.neighbors)
            lines.Sphere(layerZero[beside].Mycenter, 5, Color.Red);

        void Outline(bool isWanted, List<Cell> layer, Color color)
        {
            for (var i = 0; isWanted && i < layer.Count; i++)
                lines.Box(layer[i].box, color);
        }
    }
}
