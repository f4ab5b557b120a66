namespace Zephrana.Content;

// The connection panel's way on from a save that cannot be read.
public static partial class Texts
{
    public static readonly TextRow DamagedSaveKept = Text(
        "This save is damaged. A new game keeps the old file, renamed, at:"
    );
    public static readonly TextRow StartNewGame = Text("Start a new game");
}
