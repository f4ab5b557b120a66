using Raylib_cs;

namespace Zephrana.Desktop;

/// <summary>
/// F11 and Alt+Enter switch between the window and full screen, which covers the monitor without changing its mode.
/// The choice is kept in the preferences and comes back at the next start.
/// </summary>
static class FullScreenSwitch
{
    const string Preference = "FullScreen";

    public static bool IsAltDown => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    static bool IsFull => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Puts the window as the player left it last time.</summary>
    public static void Restore()
    {
        if (Preferences.Int(Preference) == 1 && !IsFull)
            Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>After the input of a frame was read.</summary>
    public static void Poll()
    {
        if (!Raylib.IsKeyPressed(KeyboardKey.F11) && !(IsAltDown && Raylib.IsKeyPressed(KeyboardKey.Enter)))
            return;
        Raylib.ToggleBorderlessWindowed();
        Preferences.Set(Preference, IsFull ? 1 : 0);
    }
}
