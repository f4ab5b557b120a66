/*
 * Adds the tuner's two captions to the text table, with the field names as their translation keys.
 */
namespace Zephrana.Content;

// The engine-sound tuner.
public static partial class Texts
{
    public static readonly TextRow EngineSound = Text("Engine sound");
    public static readonly TextRow EnginePitch = Text("Pitch");
}
