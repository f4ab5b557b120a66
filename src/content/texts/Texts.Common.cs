/*
 * Holds the short labels that are not tied to one screen. Each row is built once from a literal
 * when the class is initialised, and none reads another row, so their order is free.
 */
namespace Zephrana.Content;

// Words that many screens use.
public static partial class Texts
{
    public static readonly TextRow Yes = Text("Yes");
    public static readonly TextRow No = Text("No");
    public static readonly TextRow Ok = Text("OK");
    public static readonly TextRow On = Text("ON");
    public static readonly TextRow Off = Text("OFF");
    public static readonly TextRow Back = Text("Back");
    public static readonly TextRow Close = Text("Close");
    /// <summary>
    /// Goes on from here, whereas TryAgain repeats what was just attempted.
    /// </summary>
    public static readonly TextRow Continue = Text("Continue");
    public static readonly TextRow TryAgain = Text("Try again");
    public static readonly TextRow Loading = Text("Loading…");
    public static readonly TextRow Settings = Text("Settings");
    public static readonly TextRow Language = Text("Language");
    /// <summary>
    /// LookLessonSave quotes this label and Back, so renaming either means editing that lesson too.
    /// </summary>
    public static readonly TextRow Save = Text("Save");
}
