namespace Zephrana.Game;

/// <summary>On a lane that is being edited: stands cars on some of its nodes, though never on the first.</summary>
public sealed class TestcarSpowner : Component
{
    public required Template car;
    public int carCount = 10;

    SceneObject? pool;

    protected override void OnFirstFrame()
    {
        pool = Scenes.Add(new SceneObject("carsPool"));
        var nodes = Owner.Need<LineManager>().nodes;
        for (var i = 0; i < carCount && nodes.Count > 1; i++)
        {
            var node = nodes[Dice.Roll(1, nodes.Count)].Owner;
            car.Create(node.Position, node.Rotation, pool);
        }
    }

    protected override void OnDestroyed() => pool?.Destroy();
}
