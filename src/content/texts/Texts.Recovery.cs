/*
 * Explains what went wrong with a save and what the player can still do: start afresh, load an
 * earlier save, go on playing or quit. Rows that end in a colon expect a file path or a
 * description after them.
 */
namespace Zephrana.Content;

// The connection panel's ways on from a save that cannot be read or written.
public static partial class Texts
{
    /// <summary>
    /// For a save whose content is damaged; UnreadableSaveKept is for one that cannot be opened at
    /// all. Both promise that the old file is renamed before a new game replaces it.
    /// </summary>
    public static readonly TextRow DamagedSaveKept = Text(
        "This save is damaged. A new game keeps the old file, renamed, at:"
    );
    public static readonly TextRow UnreadableSaveKept = Text(
        "This save cannot be opened. A new game keeps the old file, renamed, at:"
    );
    public static readonly TextRow StartNewGame = Text("Start a new game");
    /// <summary>
    /// Renaming comes first, so when it fails no new game starts and the old save stays in place.
    /// </summary>
    public static readonly TextRow SetAsideFailed = Text(
        "The old file could not be renamed, so no new game was started. Close whatever holds it open, and try again."
    );
    public static readonly TextRow EarlierSaveReads = Text("An earlier save on this device can be read:");
    public static readonly TextRow LoadEarlierSave = Text("Load the earlier save");
    public static readonly TextRow NoSpaceLeft = Text("There is no space left on the disk.");
    public static readonly TextRow NoWritePermission = Text("The game is not allowed to write to its folder.");
    public static readonly TextRow SomethingInTheWay = Text("Something is in the way of this file:");
    public static readonly TextRow KeptMeanwhile = Text(
        "Your progress is kept while the game runs, and every change tries to save it again."
    );
    /// <summary>
    /// Only the settings are unsaved here. KeptMeanwhile is for the worse case, where the progress
    /// itself has not reached the disk.
    /// </summary>
    public static readonly TextRow ProgressSafe = Text(
        "Your progress is saved. The settings are kept while the game runs, and every change tries to save them again."
    );
    public static readonly TextRow QuitUnsaved = Text("Your last changes are not saved yet.");
    public static readonly TextRow KeepPlaying = Text("Keep playing");
    public static readonly TextRow QuitWithoutSaving = Text("Quit without saving");
    public static readonly TextRow NotSaved = Text("Not saved");
}
