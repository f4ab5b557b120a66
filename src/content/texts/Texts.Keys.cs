namespace Zephrana.Content;

// The names of the keys, as the key hints and the lessons show them. Letters stay as the keys are printed.
public static partial class Texts
{
    public static readonly TextRow KeysDrive = Text("W A S D");
    public static readonly TextRow KeyW = Text("W");
    public static readonly TextRow KeyA = Text("A");
    public static readonly TextRow KeyS = Text("S");
    public static readonly TextRow KeyD = Text("D");
    public static readonly TextRow KeyC = Text("C");
    public static readonly TextRow KeyR = Text("R");
    public static readonly TextRow KeySpace = Text("Space");
    public static readonly TextRow KeyEscape = Text("Esc");
}
