namespace Zephrana.Content;

/// <summary>What one world part looks like. Its land and roads come from the map; a subclass adds the rest.</summary>
abstract class Locality(WorldPart part)
{
    /// <summary>How far from a street's edge its trees stand, at the back of the pavement.</summary>
    const float StreetTrees = 3.4f;

    public WorldPart Part => part;

    /// <summary>In town, every road has pavements.</summary>
    protected virtual bool IsTown => false;

    /// <summary>Whether its ground is sand and its hills are bare.</summary>
    public bool IsArid => Land.Aridity(part.Centre) > 0.5f;

    public void Build(SceneObject root)
    {
        var grounds = WithLandmarks(root, out var scenery);
        scenery.DropSkyline();
        scenery.Ground(LandMeshes.Solid(part), IsArid ? Tags.Sand : Tags.Asphalt);
        grounds.Roads.Build(IsTown);
        foreach (var lot in part.Lots)
        {
            scenery.Slab(lot);
            var local = lot.Moved(-part.Centre);
            PaveLot(grounds, local);
            for (var left = lot.Width * lot.Length / 1500; left > 0; left--)
                grounds
                    .At(Inside(local.West, local.East), Inside(local.South, local.North), scenery.Random.Next(360))
                    .TyreMarks();
        }
        var start = scenery.At(part.Start);
        start.Moved(9, 0, 16, -120).TyreMarks();
        if (part.Highway != null)
            start.StartBox();
        FurnishHighway(grounds);
        Furnish(grounds);
        scenery.Finish();

        float Inside(float from, float to) => scenery.Random.Between(from + 23, to - 23);
    }

    public void ShowSkyline(SceneObject parent)
    {
        var grounds = WithLandmarks(parent.Child("Skyline of " + part.SceneName), out var scenery);
        grounds.Roads.ShowFromAfar();
        scenery.KeepOnlySkyline();
        scenery.Finish();
    }

    /// <summary>What is seen from afar, also while the part is not loaded. Nothing in it may move.</summary>
    protected abstract void Landmarks(Grounds grounds);

    protected abstract void Furnish(Grounds grounds);

    protected virtual void PaveLot(Grounds grounds, Plot lot) =>
        grounds.Pave(lot.West, lot.South, lot.East, lot.North, 0x707176, WorldMaterials.Asphalt, height: 0);

    /// <summary>Lamps along every street, with trees between them.</summary>
    protected void FurnishStreets(Grounds grounds, Action<Site> lamp, Action<Site>? tree = null)
    {
        foreach (var road in part.Roads.Where(road => road.Kind == RoadKind.Street || road.Kind == RoadKind.CrossRoad))
        {
            grounds.Along(road, 44, 2.2f, lamp);
            if (tree != null)
                grounds.Along(road, 44, StreetTrees, tree, phase: 0);
        }
    }

    protected static void Greenery(Grounds grounds, int trees, int pines, int bushes)
    {
        grounds.Scatter(Grounds.Everywhere, trees, 7, Plants.Tree, stem: Plants.Stem);
        grounds.Scatter(Grounds.Everywhere, pines, 6, Plants.Pine, stem: Plants.Stem);
        grounds.Scatter(Grounds.Everywhere, bushes, 2, site => site.Bush());
    }

    Grounds WithLandmarks(SceneObject root, out Scenery scenery)
    {
        scenery = new Scenery(root, seed: part.Number) { DefaultSight = Sight.Always };
        var grounds = new Grounds(scenery, part);
        grounds.TakeRoads();
        Landmarks(grounds);
        if (!IsArid)
            grounds.Scatter(
                Grounds.Everywhere,
                2600,
                // Wide enough apart for a car to pass between their stems.
                9,
                Plants.HillTree,
                at => at.Y > 9 && Noise.Rolling(at, 90) > 0.45f && MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Z)) > 365
            );
        scenery.DefaultSight = Sight.Normal;
        return grounds;
    }

    void FurnishHighway(Grounds grounds)
    {
        if (part.Highway is not { } highway)
            return;
        List<float> railEnds = [];
        foreach (var side in (int[])[-1, 1])
            // The middle of a part stays open, so that its land can be driven onto.
            if (!IsTown)
            {
                var last = highway.Length - (highway.Length < WorldPart.Size ? Tunnel.OpenLength : 0);
                foreach (
                    var (from, to) in grounds.Rail(highway, side, 0, 150).Concat(grounds.Rail(highway, side, 750, last))
                )
                    railEnds.AddRange([from, to]);
            }
        // In town, in the row of the trees: nearer the kerb, a post leaves a gap beside the shops that a car gets into.
        var posts = IsTown ? StreetTrees : 2.6f;
        foreach (var side in (int[])[-1, 1])
        {
            // A leg stands just behind a rail; a little way from the rail's end it would leave a gap that holds a car.
            var z = ((float[])[315, 300, 330]).FirstOrDefault(
                z =>
                    highway.Nearest(part.Centre + new Vector3(0, 0, side * z)).Along is var along
                    && railEnds.All(end => MathF.Abs(along - end) is < 1 or > Grounds.CarRoom),
                315
            );
            grounds.At(0, side * z).Gantry(posts);
        }
        grounds.Along(highway, 50, 2.4f, site => site.Lamp(11));
        grounds.Along(highway, 300, posts, site => site.RoadSign(SignSheet.FastLimit, 1.4f, 1.4f), phase: 0.36f);
        grounds.Along(part.CrossRoad, 200, posts, site => site.RoadSign(SignSheet.SlowLimit), phase: 0.3f);
        if (!IsTown)
            grounds.Along(highway, 210, 13, site => site.Moved(0, 0, 0, -70).Billboard(), phase: 0.8f);
    }
}
