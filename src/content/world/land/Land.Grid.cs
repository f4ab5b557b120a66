/*
 * Turns the smooth formula of Shape into the faceted ground that is drawn and driven on. Sample
 * works out a grid point's height when it is first asked for and keeps it in Tiles; HeightAt
 * blends three such points, and Under and NormalAt build on HeightAt. ColorAt paints a point from
 * its height, slope, noise and place.
 */
using System.Collections.Concurrent;

namespace Zephrana.Content;

// The land as it is drawn and driven on: its shape sampled on a grid, two triangles to a cell.
public static partial class Land
{
    public const float Cell = 10;
    public const float TileSize = 300;
    /// <summary>
    /// TileSize must be a whole number of cells; here 30, so a tile holds 900 heights.
    /// </summary>
    const int CellsATile = (int)(TileSize / Cell);

    static readonly ConcurrentDictionary<(int, int), float[]> Tiles = [];

    /// <summary>The height of the ground under a point, exactly as it is drawn.</summary>
    public static float HeightAt(Vector3 point)
    {
        // Floor, not a plain cast, so that x = -3 falls in column -1 and not in 0.
        var (column, row) = ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));
        var (east, north) = (point.X / Cell - column, point.Z / Cell - row);
        var (first, last) = (Sample(column, row), Sample(column + 1, row + 1));
        // The diagonal from first to last splits the cell, and this picks the third corner. With
        // heights 0, 2 and 5, east 0.75 and north 0.25 give 0 + 1.5 + 0.75 = 2.25. On the diagonal
        // both triangles agree.
        var side = east > north ? Sample(column + 1, row) : Sample(column, row + 1);
        return first + (side - first) * MathF.Max(east, north) + (last - side) * MathF.Min(east, north);
    }

    public static Vector3 Under(Vector3 point) => point with { Y = HeightAt(point) };

    public static Vector3 NormalAt(Vector3 point, float reach = Cell)
    {
        var (east, north) = (Vector3.UnitX * reach, Vector3.UnitZ * reach);
        var (fallEast, fallNorth) = (
            HeightAt(point - east) - HeightAt(point + east),
            HeightAt(point - north) - HeightAt(point + north)
        );
        // Level ground gives straight up; a rise to the east makes fallEast negative and leans the
        // normal west.
        return new Vector3(fallEast, 2 * reach, fallNorth).Unit();
    }

    public static Color ColorAt(Vector3 ground, Vector3 normal)
    {
        var patches = Noise.Rolling(ground, 45);
        var grass = Color.Lerp(Color.Hex(0x5C8444), Color.Hex(0x909C56), patches * 1.5f - 0.3f);
        var forest = Maths.Smooth((ground.Y - 8) / 40) * Maths.Smooth(Noise.Rolling(ground, 130) * 3 - 0.9f);
        // Slope, height above 150 and noise add up, so steep or high ground turns to rock with a
        // ragged edge.
        var rock = Maths.Smooth((0.84f - normal.Y) / 0.14f + (patches - 0.5f) + MathF.Max(ground.Y - 150, 0) / 70);
        var green = Color.Lerp(Color.Lerp(grass, Color.Hex(0x3F6638), forest), Color.Hex(0x84847C), rock);
        var strata = Color.Lerp(Color.Hex(0xA85F3C), Color.Hex(0xCB8B58), Noise.At(ground.Y / 7, 0));
        var sand = Color.Lerp(Color.Hex(0xD8B280), Color.Hex(0xE8C89A), patches);
        var dry = Color.Lerp(sand, strata, Maths.Smooth((0.96f - normal.Y) / 0.12f + MathF.Max(ground.Y - 20, 0) / 60));
        var color = Color.Lerp(green, dry, Aridity(ground));
        var beach =
            Sea.Contains(ground) && ground.Y < 1
                ? Maths.Smooth((Vector3.Distance(ground, WorldMap.Coast.Centre) - 285) / 20)
                : 0;
        // Sand starts 0.1 below zero, so level land at -0.05 keeps its own colour.
        return Color.Lerp(color, Color.Hex(0xE2D0A0), MathF.Max(beach, Maths.Smooth(-ground.Y - 0.1f)));
    }

    static float Sample(int column, int row)
    {
        var tile = ((int)MathF.Floor((float)column / CellsATile), (int)MathF.Floor((float)row / CellsATile));
        var heights = Tiles.GetOrAdd(tile, static _ => [.. Enumerable.Repeat(float.NaN, CellsATile * CellsATile)]);
        // A reference into the array, so the assignment below fills the cache. Column -1 lies in
        // tile -1 at place 29.
        ref var height = ref heights[(row - tile.Item2 * CellsATile) * CellsATile + column - tile.Item1 * CellsATile];
        // Two threads may both work a height out; they get the same answer.
        if (float.IsNaN(height))
            height = Shape(new(column * Cell, 0, row * Cell));
        return height;
    }
}
