using Raylib_cs;

namespace Zephrana.Desktop;

/// <summary>
/// F11 and Alt+Enter switch between the window and full screen, which covers the monitor without changing its mode.
/// The choice is kept in the preferences and comes back at the next start.
/// </summary>
static class FullScreenSwitch
{
    const string Preference = "FullScreen";

    static bool IsFull => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Puts the window as the player left it last time.</summary>
    public static void Restore()
    {
        if (Preferences.Int(Preference) == 1 && !IsFull)
            Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>After the input of a frame was read, with how often the player asked to switch in it.</summary>
    public static void Switch(int times)
    {
        if (times % 2 == 0)
            return;
        Raylib.ToggleBorderlessWindowed();
        Preferences.Set(Preference, IsFull ? 1 : 0);
    }
}
