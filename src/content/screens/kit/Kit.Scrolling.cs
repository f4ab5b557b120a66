namespace Zephrana.Content;

// Lists longer than the window.
public static partial class Kit
{
    /// <summary>
    /// A grid of like tiles that shows at most so many rows and scrolls the rest: by the wheel, by dragging, or a row
    /// at a time with the arrows beside it, which the up and down keys press. The arrows show only when it can scroll;
    /// the sides are padded so that the scroll bar keeps off the tiles.
    /// </summary>
    public static Widget ScrollingGrid(int columns, int rows, float rowHeight, IReadOnlyCollection<Widget> tiles) =>
        ScrollingGrid(columns, rows, rowHeight, tiles, out _);

    /// <inheritdoc cref="ScrollingGrid(int, int, float, IReadOnlyCollection{Widget})"/>
    public static Widget ScrollingGrid(
        int columns,
        int rows,
        float rowHeight,
        IReadOnlyCollection<Widget> tiles,
        out ScrollList grid
    )
    {
        var (step, shownRows) = (rowHeight + Theme.Gap, Math.Clamp((tiles.Count + columns - 1) / columns, 1, rows));
        var list = grid = new ScrollList("Tiles")
        {
            Flow = Flow.Grid,
            Gap = Theme.Gap,
            Accent = Theme.Amber,
        }
            .Set(list => list.Columns = columns)
            .Tall(shownRows * step - Theme.Gap)
            .Padded(8, 0)
            .With(tiles);
        var (up, down) = (
            RoundButton(Icons.Up, "Scroll up", () => list.Step(-step), 42).Keyed(Key.Up, Key.PadUp),
            RoundButton(Icons.Down, "Scroll down", () => list.Step(step), 42).Keyed(Key.Down, Key.PadDown)
        );
        var arrows = Column(up, down);
        return Row(grid, arrows).Carrying(new ArrowsWhileScrolling(grid, arrows.Owner, up, down));
    }

    sealed class ArrowsWhileScrolling(ScrollList list, SceneObject arrows, Button up, Button down) : Component
    {
        protected override void OnLateFrame()
        {
            arrows.IsOn = list.CanScroll;
            (up.Usable, down.Usable) = (!list.IsAtStart, !list.IsAtEnd);
        }
    }
}
