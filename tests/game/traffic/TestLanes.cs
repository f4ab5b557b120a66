/*
 * Builds lanes as closed loops, so cars and index checks never meet an open end. Square and Loop
 * both end in Through, which adds the nodes in the order given and then links them.
 */
namespace Zephrana.Tests;

/// <summary>Small lanes and ground for the traffic tests.</summary>
static class TestLanes
{
    public static LineManager Empty() =>
        Scenes.Add(new SceneObject("Lane")).Add(new LineManager { spownDistance = 10 });

    public static LineManager Square(float height = 0) => Loop(Empty(), 100, 100, height);

    /// <summary>Four corners, clockwise from the origin.</summary>
    public static LineManager Loop(LineManager lane, float width, float length, float height = 0) =>
        Through(lane, new(0, height, 0), new(0, height, length), new(width, height, length), new(width, height, 0));

    public static LineManager Through(LineManager lane, params Vector3[] points)
    {
        var nodes = Array.ConvertAll(points, lane.AddNode);
        // The remainder links the last node back to the first: with four nodes, 3 leads to 0.
        for (var i = 0; i < nodes.Length; i++)
            nodes[i].Connect(nodes[(i + 1) % nodes.Length]);
        return lane;
    }

    /// <summary>
    /// Centred at -1 and 2 high, the box has its top at height 0.
    /// </summary>
    public static void AddGround(SceneObject root) =>
        root.Child("Ground").Add(new BoxCollider { Center = new(0, -1, 0), Size = new(12_000, 2, 12_000) });
}
