/*
 * Reads Preferences anew on every access, so a moved slider counts from the next read; the second
 * argument serves until a value is stored.
 */
namespace Zephrana.Game;

/// <summary>The stored positions of the five car-sound sliders.</summary>
public static class CarVolumes
{
    public static float Engine => Preferences.Float("CEV", 1);
    public static float Exhaust => Preferences.Float("CEXV", 0.7f);
    public static float Skidding => Preferences.Float("CSV", 0.4f);
    public static float Collision => Preferences.Float("CCV", 0.4f);
    public static float Other => Preferences.Float("OTV", 0.8f);
}
