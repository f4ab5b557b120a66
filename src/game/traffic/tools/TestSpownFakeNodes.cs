/*
 * Replaces the markers of the last run with nodeNumber new ones at height 0, kept in nodesList so
 * that Clear can destroy them.
 */
namespace Zephrana.Game;

/// <summary>Scatters marker objects around the world's origin.</summary>
public sealed class TestSpownFakeNodes : Component
{
    public required Template fakeNode;
    public int nodeNumber;
    public int xMaxRange;
    public int zMaxRange;
    public readonly List<SceneObject> nodesList = [];

    public void Spown()
    {
        // Zero returns before Clear, so earlier markers stay.
        if (nodeNumber == 0)
            return;
        Clear();
        for (var i = 0; i < nodeNumber; i++)
        {
            var place = new Vector3(Dice.Roll(-xMaxRange, xMaxRange), 0, Dice.Roll(-zMaxRange, zMaxRange));
            nodesList.Add(fakeNode.Create(place, Quaternion.Identity, Owner));
        }
    }

    public void Clear()
    {
        nodesList.ForEach(thing => thing.DestroyNow());
        nodesList.Clear();
    }
}
