using System.Runtime.InteropServices;

namespace Zephrana.Platform;

/// <summary>What the player's hands do this frame. While a text field has the keys, no key counts here.</summary>
public static class Input
{
    static InputFeed Feed => Engine.Current.Input;

    public static bool IsDown(Key key) => !Feed.IsTyping && Feed.IsDown(key);

    public static bool WentDown(Key key) => !Feed.IsTyping && Feed.WentDown(key);

    /// <summary>A/D, the arrows or the left stick, eased: −1 to 1.</summary>
    public static float Horizontal => Feed.Horizontal;

    /// <summary>S/W or the arrows, eased: −1 to 1.</summary>
    public static float Vertical => Feed.Vertical;

    /// <summary>Sideways acceleration in g, as if the screen were tilted: Q/E or the right stick.</summary>
    public static float Tilt => Feed.Tilt;

    public static ReadOnlySpan<Finger> Fingers => CollectionsMarshal.AsSpan(Feed.Fingers);

    /// <summary>The mouse, in window pixels from the top left, pressed or not.</summary>
    public static Vector2 Pointer => Feed.Pointer;

    public static Vector2 PointerMoved => Feed.PointerMoved;

    /// <summary>The pointer's movement as the axes "Mouse X" and "Mouse Y": a tenth of a pixel each, y upward.</summary>
    public static Vector2 PointerAxes => Feed.PointerMoved * new Vector2(0.1f, -0.1f);

    public static bool IsPointerDown => Feed.PhaseOf(0) is FingerPhase.Began or FingerPhase.Held;
    public static bool PointerWentDown => Feed.PhaseOf(0) is FingerPhase.Began;

    /// <summary>Notches of the mouse wheel; positive is away from the player.</summary>
    public static float Scrolled => Feed.Scrolled;
}
