/*
 * Finds a record near the player on which ReSpown can put an idle car. FindPlace has GatherAround
 * collect candidates through three layers of baked cells, then draws from them at random until one
 * is free to use and far enough away. A null result means that no car is placed in this attempt.
 */
namespace Zephrana.Game;

// The baked cells, and the search in them for a place to put a car.
public sealed partial class LineSpowner
{
    const int DrawsPerAttempt = 10;

    public enum SpownAlgorithm
    {
        defulte,
        linerX,
        linerZ,
        tree,
        boxses,
    }

    // From fine to coarse the order is zero, two, one.
    public List<Cell> layerZero = [];
    public List<Cell> layerOne = [];
    public List<Cell> layerTwo = [];
    public readonly List<Node> defultNodes = [];
    public SpownAlgorithm spownAlgorithm;

    readonly List<FinalNode> avalablePointes_Baked = [];

    /// <summary>
    /// An unknown or null name leaves the present choice as it is.
    /// </summary>
    public void SetAlgorithm(string? Algorithm) =>
        spownAlgorithm = Algorithm switch
        {
            "Defulte" => SpownAlgorithm.defulte,
            "LinerX" => SpownAlgorithm.linerX,
            "LinerZ" => SpownAlgorithm.linerZ,
            "Tree" => SpownAlgorithm.tree,
            "Boxses" => SpownAlgorithm.boxses,
            _ => spownAlgorithm,
        };

    /// <summary>
    /// Only boxses finds places; with any other algorithm, the initial defulte included, no car is
    /// placed.
    /// </summary>
    FinalNode? FindPlace()
    {
        if (!isFinalized || spownAlgorithm != SpownAlgorithm.boxses || !settings.Exists())
            return null;
        var player = PathDataReceiver.playerPosition;
        GatherAround(player);
        // The same record may be drawn twice, so ten draws can fail although a usable one exists;
        // the next attempt then starts afresh.
        for (var draw = 0; draw < DrawsPerAttempt && avalablePointes_Baked.Count > 0; draw++)
        {
            var record = Dice.Pick(avalablePointes_Baked);
            if (record.canSpown && MathSpeed.Distance(record.pos, player) > settings.mineSpownDistance_Runtime)
                return record;
        }
        return null;
    }

    /// <summary>The records of the cells around the player's cell, but not of that cell itself.</summary>
    void GatherAround(Vector3 player)
    {
        // What neighbors indexes depends on the layer: in layerOne it points into layerTwo, in
        // layerTwo into layerZero, and in layerZero to cells of that same layer. A player outside
        // all boxes leaves the list empty.
        avalablePointes_Baked.Clear();
        foreach (var largest in layerOne)
            if (largest.box.Contains(player))
                foreach (var middle in largest.neighbors)
                    if (layerTwo[middle].box.Contains(player))
                        foreach (var fine in layerTwo[middle].neighbors)
                            if (layerZero[fine].box.Contains(player))
                                foreach (var beside in layerZero[fine].neighbors)
                                    avalablePointes_Baked.AddRange(layerZero[beside].finalNodes);
    }
}
