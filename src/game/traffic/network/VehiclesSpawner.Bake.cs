namespace Zephrana.Game;

// The bake: it gives every lane the cells in which its spawner later looks for a place.
public sealed partial class VehiclesSpawner
{
    public enum SpownAlgorithm
    {
        defulte,
        linerX,
        linerZ,
        tree,
        boxses,
    }

    // The sides of the cubes of layers one and two, in cells of layer zero.
    public int L1size = 8;
    public int L2size = 4;

    /// <summary>The bake works on records rather than on nodes.</summary>
    public bool isFinalized;

    /// <summary>Twice the width of a cell of layer zero.</summary>
    public float maxSpawnDistance = 600;
    public SpownAlgorithm spownAlgorithm;

    public void Bake()
    {
        if (spownAlgorithm == SpownAlgorithm.boxses && isFinalized)
            BakeFinalizedBoxses();
        else if (spownAlgorithm == SpownAlgorithm.boxses)
            BakeBoxses();
        else if (spownAlgorithm == SpownAlgorithm.defulte)
            BakeDefalt();
    }

    public void Clear()
    {
        foreach (var spawner in Lanes.Select(lane => lane.Owner.Need<LineSpowner>()))
        {
            (spawner.layerZero, spawner.layerTwo, spawner.layerOne) = ([], [], []);
            spawner.defultNodes.Clear();
        }
    }

    /// <summary>Whether the list of lanes is unfit for the bake; the log says why.</summary>
    public bool ChekeForOverride(TrafficNetwork t)
    {
        var fault = Lanes.Count == 0 ? "you have To add linemanagers to trafficNetwork script" : null;
        for (var i = 0; fault == null && i < Lanes.Count; i++)
            if (!Lanes[i].Exists())
                fault = "empty line in network script";
            else if (Lanes.LastIndexOf(Lanes[i]) > i)
                fault = "you have Overrideding linemanager in TrafficNetwork";
        if (fault != null)
            Log.Error(fault);
        return fault != null;
    }

    void BakeFinalizedBoxses() => Log.Info("Baked Boxes Bakes Succssesflly , NO of cells :" + BakeAllCells());

    void BakeBoxses() => Log.Info("Boxes Bakes Succssesflly , NO of cells :" + BakeAllCells());

    /// <summary>Gives the number of fine cells of the last lane.</summary>
    int BakeAllCells()
    {
        Clear();
        var cellsOfLast = 0;
        foreach (var lane in Lanes)
            cellsOfLast = BakeCells(lane, lane.Owner.Need<LineSpowner>());
        return cellsOfLast;
    }

    int BakeCells(LineManager lane, LineSpowner spawner)
    {
        spawner.SetAlgorithm("Boxses");
        var points = isFinalized
            ? lane.finalNode.Select(record => record.pos)
            : lane.nodes.Select(node => node.Position);
        if (!points.Any())
            return 0;

        var grid = new SpawnGrid([.. points], maxSpawnDistance * 0.5f);
        spawner.layerZero = grid.Fine();
        spawner.layerTwo = grid.Coarse(L2size, spawner.layerZero);
        spawner.layerOne = grid.Coarse(L1size, spawner.layerTwo);
        foreach (var cell in spawner.layerZero)
            if (isFinalized)
                cell.finalNodes.AddRange(lane.finalNode.Where(record => cell.box.Contains(record.pos)));
            else
                cell.nodes.AddRange(lane.nodes.Where(node => cell.box.Contains(node.Position)));
        return spawner.layerZero.Count;
    }

    void BakeDefalt()
    {
        Clear();
        foreach (var lane in Lanes)
        {
            var spawner = lane.Owner.Need<LineSpowner>();
            spawner.defultNodes.AddRange(lane.nodes);
            spawner.SetAlgorithm("Defulte");
        }
        Log.Info("Default baked succssesfly");
    }
}
