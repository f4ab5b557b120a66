namespace Zephrana.Tests;

public class WindowKeysTests
{
    /// <summary>
    /// Frames are split by spaces. In each, the keys that went down in order (a Alt, e Enter, f F11), a colon, and what
    /// is down at its end. What the game saw of Enter is a letter a frame: E pressed, h held, . nothing.
    /// </summary>
    [Theory]
    [InlineData("ae:", 1, ".")] // both tapped within one frame
    [InlineData("a:a e:ae :e :e :", 1, ".....")] // Alt let go before Enter
    [InlineData("ae:ae :e e:e :", 1, "..E.")] // Enter pressed again once Alt is up
    [InlineData("a: e:e :", 0, ".E.")] // Alt's tap was over before Enter went down
    [InlineData("e:e a:ae :", 0, "Eh.")] // Alt came after Enter
    [InlineData("aeae:a e:ae", 3, "..")] // each tap counts
    [InlineData("ff: f:f :", 3, "...")]
    public void OnlyAnEnterThatWentDownWithAltHeldSwitchesAndTheGameNeverSeesIt(
        string frames,
        int switches,
        string gameSaw
    )
    {
        var keys = new WindowKeys();
        var saw = "";
        foreach (var frame in frames.Split(' '))
        {
            var (pressed, held) = (frame[..frame.IndexOf(':')], frame[(frame.IndexOf(':') + 1)..]);
            var wasPressed = false;
            foreach (var key in pressed)
                if (key == 'a')
                    keys.AltWentDown();
                else if (key == 'f')
                    keys.F11WentDown();
                else
                    wasPressed |= keys.EnterWentDown();
            var isHeld = held.Contains('e') && !keys.HasEnter;
            saw +=
                wasPressed ? 'E'
                : isHeld ? 'h'
                : '.';
            keys.EndFrame(held.Contains('a'), held.Contains('e'));
        }
        Assert.Equal((switches, gameSaw), (keys.TakeSwitches(), saw));
        Assert.Equal(0, keys.TakeSwitches());
    }
}
