namespace Zephrana.Game;

/// <summary>One box of a lane's spawn grid.</summary>
public sealed class Cell(Vector3 center, Vector3 size)
{
    public readonly List<Node> nodes = [];
    public readonly List<FinalNode> finalNodes = [];

    /// <summary>In layer zero, the cells around this one; in the coarser layers, the finer cells inside it.</summary>
    public readonly List<int> neighbors = [];

    public readonly Box box = new(center, size);
    public readonly Vector3 Mycenter = center;
}
