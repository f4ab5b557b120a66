/*
 * Holds the starting preferences as pairs of key and value, which Write stores in one pass,
 * replacing what is there. IsWritten recognises a finished pass by the mark that the table itself
 * contains.
 */
namespace Zephrana.Game;

/// <summary>The settings that a new installation starts with.</summary>
public static class FirstRunTable
{
    const int Done = 5;
    const int LastHudElement = 11;

    /// <summary>
    /// The mark "First" stays last, so a pass that breaks off leaves IsWritten false. Of uiElament0
    /// to uiElament11, only the last starts at 1.
    /// </summary>
    static readonly (string Key, float Value)[] Values =
    [
        ("7ES", 1),
        ("Quallty", 3),
        .. VideoOption
            .All.Where(option => option.FirstRun != null)
            .Select(option => (option.Key, (float)option.FirstRun!)),
        ("SFX", 1),
        ("notification", 1),
        ("vibration", 0),
        ("ControlSteering", 1),
        ("maximumAngle", 375),
        ("wheelFreeSpeed", 380),
        ("wheelSize", 2.9f),
        ("steeringWheel", 10),
        ("steeringButtons", 40),
        ("steeringButtonsSpeed", 9),
        ("SteeringButtonsFreeSpeed", 10),
        ("gyroscoopSinstev", 40),
        ("_CarsCount", 20),
        .. Enumerable.Range(0, LastHudElement + 1).Select(i => ($"uiElament{i}", i == LastHudElement ? 1f : 0)),
        ("UiAlpla", 1),
        ("First", Done),
    ];

    public static bool IsWritten => Preferences.Int("First") == Done;

    public static void Write()
    {
        foreach (var (key, value) in Values)
            Preferences.Set(key, value);
    }
}
