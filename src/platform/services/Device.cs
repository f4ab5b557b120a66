using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zephrana.Platform;

/// <summary>The machine the game runs on. Tests set its properties to play another.</summary>
public sealed class Device
{
    /// <summary>The same everywhere, so that a data folder can move between machines.</summary>
    public string? Model { get; set; } = "Desktop";

    /// <summary>The system's language as a two-letter code.</summary>
    public string Language { get; set; } = SystemLanguage();

    /// <summary>The services all live in the data folder, so they are always within reach.</summary>
    public bool IsOnline { get; set; } = true;

    public bool KeepsScreenAwake { get; set; }

    /// <summary>How often the game asked for a vibration; a desktop has nothing to shake.</summary>
    public int Vibrations { get; private set; }

    /// <summary>Hands a checked address to the browser or mail program.</summary>
    public Action<Uri> Opener { get; set; } = OpenWithSystem;

    public void Vibrate() => Vibrations++;

    /// <summary>Opens a web or mail address; an empty one, or any other kind, does nothing.</summary>
    public void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Opener(uri);
    }

    static void OpenWithSystem(Uri address)
    {
        string[] command =
            OperatingSystem.IsWindows() ? ["rundll32", "url.dll,FileProtocolHandler", address.AbsoluteUri]
            : OperatingSystem.IsMacOS() ? ["open", address.AbsoluteUri]
            : ["xdg-open", address.AbsoluteUri];
        try
        {
            Process.Start(command[0], command[1..]).Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Error($"Could not open {address}: {error.Message}");
        }
    }

    // The runtime is built without culture data, so the system is asked directly.
    static string SystemLanguage()
    {
        string?[] locales = OperatingSystem.IsWindows()
            ? [WindowsLocale()]
            : [.. new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable)];
        var locale = locales.FirstOrDefault(name => !string.IsNullOrEmpty(name)) ?? "en";
        return locale.Split('_', '-', '.')[0].ToLowerInvariant();
    }

    static string WindowsLocale()
    {
        var name = new char[85];
        return new string(name, 0, Math.Max(0, GetUserDefaultLocaleName(name, name.Length) - 1));
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    static extern int GetUserDefaultLocaleName([Out] char[] name, int length);
}
