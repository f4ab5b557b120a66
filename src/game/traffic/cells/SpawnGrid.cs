/*
 * Turns the bounds of a lane's points into a flat grid with a margin, fixed in the constructor.
 * Fine lays the small cells and links neighbours; Coarse lays larger cubes over the same ground
 * and links them to the finer cells inside. Links are indices into the finer list, so its order
 * must not change afterwards.
 */
namespace Zephrana.Game;

/// <summary>Lays the three layers of empty spawn cells over the points of one lane.</summary>
sealed class SpawnGrid
{
    const int MarginCells = 4;
    const float MarginHeight = 100;

    static readonly (int Column, int Row)[] Around =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (-1, 1),
        (1, -1),
        (-1, -1),
    ];

    readonly float cellWidth;
    readonly float cellHeight;
    readonly int columns;
    readonly int rows;
    readonly Vector3 firstCenter;

    public SpawnGrid(Vector3[] points, float cellWidth)
    {
        // Aggregate without a seed throws on an empty array, so a lane needs at least one point.
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        this.cellWidth = cellWidth;
        cellHeight = Math.Max(2 * (min.Y + max.Y), max.Y - min.Y) + MarginHeight;
        // With x from 0 to 100 and width 10 this gives 14 columns, centred from -10 to 120.
        columns = (int)((max.X - min.X) / cellWidth + MarginCells);
        rows = (int)((max.Z - min.Z) / cellWidth + MarginCells);
        firstCenter = new(min.X - cellWidth, (min.Y + max.Y) / 2, min.Z - cellWidth);
    }

    /// <summary>The finest layer, in which each cell knows the cells around it.</summary>
    public List<Cell> Fine()
    {
        var cells = Lay(firstCenter, columns, rows, new(cellWidth, cellHeight, cellWidth));
        for (var i = 0; i < cells.Count; i++)
            foreach (var step in Around)
            {
                // Undoes the row-by-row numbering: with 14 columns, cell 15 is column 1, row 1.
                var (column, row) = (i % columns + step.Column, i / columns + step.Row);
                if (column >= 0 && column < columns && row >= 0 && row < rows)
                    cells[i].neighbors.Add(row * columns + column);
            }
        return cells;
    }

    /// <summary>Cubes of so many fine cells a side, each of which lists the finer cells whose centres it holds.</summary>
    public List<Cell> Coarse(int side, List<Cell> finer)
    {
        // For side 4 and width 10 the shift is 15, the middle of the first four fine centres.
        var shift = cellWidth * MathSpeed.FixCellSize(side);
        var first = firstCenter + new Vector3(shift, 0, shift);
        // The extra one covers the remainder of the division: 14 columns at side 4 need 4 cubes,
        // not 3.
        var cubes = Lay(first, columns / side + 1, rows / side + 1, new(cellWidth * side));
        foreach (var cube in cubes)
            cube.neighbors.AddRange(Enumerable.Range(0, finer.Count).Where(i => cube.box.Contains(finer[i].Mycenter)));
        return cubes;
    }

    /// <summary>
    /// The column runs fastest, which the index arithmetic in Fine relies on.
    /// </summary>
    static List<Cell> Lay(Vector3 first, int columns, int rows, Vector3 size) =>
        [
            .. from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            select new Cell(first + new Vector3(size.X * column, 0, size.Z * row), size),
        ];
}
