namespace Zephrana.Game;

/// <summary>
/// Writes the time left of a timed run as minutes and seconds, 01:05, the same in every mode. It counts whole seconds
/// rounded up, so that a minute's run starts at 01:00 and reads 00:00 only once it is over; the label changes once a
/// second.
/// </summary>
public struct TimeLeftText()
{
    int shownSeconds = -1;

    static string Of(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    public void Show(Label label, float secondsLeft)
    {
        var seconds = (int)MathF.Ceiling(MathF.Max(secondsLeft, 0));
        if (seconds != shownSeconds)
            label.Text = Of(seconds);
        shownSeconds = seconds;
    }
}
