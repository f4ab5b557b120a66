namespace Zephrana.Content;

/// <summary>Makes the land visible, as tiles in two levels of detail, and solid, one part at a time.</summary>
static class LandMeshes
{
    const float FineWithin = 330;
    const float CoarseCell = 30;
    const float MountainCell = 45;

    // A cell is two triangles, so such a block of them fills a cluster.
    const int BlockRows = 6;
    const int BlockColumns = Cluster.Triangles / 2 / BlockRows;

    /// <summary>All the land and water that can be seen from the parts.</summary>
    public static void Show(SceneObject parent)
    {
        foreach (var part in WorldMap.Parts)
        foreach (var tile in Split(part.Area, Land.TileSize))
        {
            var fine = View(parent, Surface(tile, Land.Cell, cell => IsPaved(part, cell)), WorldMaterials.Ground);
            var coarse = View(parent, Surface(tile, CoarseCell), WorldMaterials.Ground);
            fine.VisibleWithin = coarse.VisibleBeyond = FineWithin;
        }
        var everything = new Plot(
            WorldMap.OldTown.Area.West,
            WorldMap.City.Area.South,
            WorldMap.Coast.Area.East,
            WorldMap.Coast.Area.North
        );
        foreach (var square in Split(everything.Grown(WorldPart.Size), WorldPart.Size))
            if (
                WorldMap.PartAt(square.Centre) == null
                && Surface(square, MountainCell) is { TriangleCount: > 0 } mountains
            )
                View(parent, mountains, WorldMaterials.Ground);
        foreach (var water in (Plot[])[Land.Sea.Grown(60), Land.River, Land.Lake])
            View(parent, new MeshBuilder().Floor(water, Land.WaterLevel, tile: 36).Build(), WorldMaterials.Water);
    }

    /// <summary>A part's ground for its collider. Level runs of cells are merged, and tunnels are left open.</summary>
    public static Mesh Solid(WorldPart part)
    {
        var mesh = new MeshBuilder();
        var bores = part
            .Tunnels.Select(it => it.Stretch(Tunnel.OpenLength, Tunnel.OpenLength + Land.Cell, Land.Cutting(it)))
            .ToArray();
        Plot? run = null;
        foreach (var cell in Split(part.Area, Land.Cell))
        {
            Vector3[] corners = [.. cell.Corners(0).Select(Land.Under)];
            var isLevel = corners.All(corner => MathF.Abs(corner.Y - Land.Level) < 1e-3f);
            if (run is { } done && (!isLevel || done.South != cell.South || done.Width >= 100))
            {
                mesh.Floor(done, Land.Level);
                run = null;
            }
            if (isLevel)
                run = cell with { West = run?.West ?? cell.West };
            else if (!bores.Any(cell.Overlaps) && corners.Any(corner => corner.Y > -9))
                mesh.Quad(corners[0], corners[1], corners[2], corners[3]);
        }
        return (run is { } last ? mesh.Floor(last, Land.Level) : mesh).Build();
    }

    static MeshView View(SceneObject parent, Mesh mesh, Material material) =>
        parent.Child("Land").Add(new MeshView(mesh, material) { CastsShadow = false });

    static bool IsPaved(WorldPart part, Plot cell) =>
        part.Lots.Any(lot => lot.DistanceTo(cell.Centre) <= -Land.Cell / 2)
        || (
            part.Squares.Any(square => square.DistanceTo(cell.Centre) <= -Land.Cell / 2)
            && cell.Corners(0).All(corner => Land.Under(corner).Y < Land.Level + 1e-3f)
        );

    static Mesh Surface(Plot tile, float cellSize, Func<Plot, bool>? isHidden = null)
    {
        var mesh = new MeshBuilder();
        var side = (int)(tile.Width / cellSize) + 1;
        var points = new Vector3[side * side];
        for (var i = 0; i < points.Length; i++)
            Vertex(
                points[i] = Land.Under(new(tile.West + i % side * cellSize, 0, tile.South + i / side * cellSize)),
                0
            );
        // The cells go in blocks about as big as a cluster of the renderer, which then passes over a block that is out
        // of the picture or behind a wall, where it would draw a strip across the whole tile.
        var cells = side - 1;
        for (var blockRow = 0; blockRow < cells; blockRow += BlockRows)
        for (var blockColumn = 0; blockColumn < cells; blockColumn += BlockColumns)
        for (var row = blockRow; row < Math.Min(blockRow + BlockRows, cells); row++)
        for (var column = blockColumn; column < Math.Min(blockColumn + BlockColumns, cells); column++)
        {
            var i = row * side + column;
            if (isHidden?.Invoke(Plot.Around(points[i] + new Vector3(cellSize / 2), cellSize, cellSize)) == true)
                continue;
            if (points[i].Y + points[i + 1].Y + points[i + side].Y + points[i + side + 1].Y > -38)
                mesh.Face(i, i + side, i + side + 1, i + 1);
        }
        // Skirts close the cracks between tiles of different detail.
        foreach (
            var (first, step) in ((int, int)[])
                [(0, 1), (side - 1, side), (side * side - 1, -1), (side * side - side, -side)]
        )
            for (var (i, left) = (first, side - 1); left > 0; i += step, left--)
                if (MathF.Max(points[i].Y, points[i + step].Y) > 1)
                    mesh.Face(i, i + step, Vertex(points[i + step], 14), Vertex(points[i], 14));
        return mesh.Build();

        int Vertex(Vector3 ground, float sunk)
        {
            var normal = Land.NormalAt(ground, MathF.Max(Land.Cell, cellSize / 2));
            return mesh.Vertex(
                ground - Vector3.UnitY * sunk,
                normal,
                new Vector2(ground.X, ground.Z) / 20,
                Land.ColorAt(ground, normal)
            );
        }
    }

    static IEnumerable<Plot> Split(Plot plot, float size)
    {
        for (var z = plot.South; z < plot.North; z += size)
        for (var x = plot.West; x < plot.East; x += size)
            yield return new Plot(x, z, x + size, z + size);
    }
}
