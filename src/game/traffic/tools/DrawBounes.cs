namespace Zephrana.Game;

/// <summary>Draws a row of equal boxes along x, to judge cell sizes by.</summary>
public sealed class DrawBounes : Component, ISketched
{
    public Color color = Color.White;
    public readonly List<Box> b = [];
    public Vector3 position;
    public Vector3 size;

    /// <summary>Set it to add a box.</summary>
    public bool chack;

    public void GearatBox() => b.Add(default);

    public void Sketch(DebugLines lines)
    {
        foreach (var box in b)
            lines.Box(box, color);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < b.Count; i++)
            b[i] = new(position + Vector3.UnitX * size.X * i, size);
        if (chack)
            GearatBox();
        chack = false;
    }
}
