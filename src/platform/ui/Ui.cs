namespace Zephrana.Platform;

/// <summary>What the game may ask of the interface as a whole.</summary>
public static class Ui
{
    static readonly RunValue<bool> ReadsRightToLeft = new(false);

    /// <summary>
    /// The language reads from right to left: a text that keeps to the left keeps to the right instead, in its box,
    /// and with its box where its parent places it. Centred texts stay centred.
    /// </summary>
    public static bool RightToLeft
    {
        get => ReadsRightToLeft.Value;
        set => ReadsRightToLeft.Value = value;
    }

    /// <summary>Window pixels for each canvas unit.</summary>
    public static float Scale
    {
        get
        {
            var ratio = Engine.Current.WindowSize / Canvas.Reference;
            return Math.Max(Math.Min(ratio.X, ratio.Y), 0.05f);
        }
    }

    /// <summary>The mouse button is down, and went down on a control or a panel.</summary>
    public static bool HoldsPointer => Engine.Current.Interface.HoldsPointer;

    /// <summary>A virtual axis, such as "Vertical": −1, 0 or 1 by the buttons that feed it.</summary>
    public static float Axis(string name) => Engine.Current.Interface.Axes.GetValueOrDefault(name);
}
