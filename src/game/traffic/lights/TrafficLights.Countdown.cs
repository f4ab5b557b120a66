/*
 * Turns the crossing's one countdown into whole seconds for A, B and the left-turn group, and
 * writes them to their texts. With useTimers on, OnFrame calls CountDown after taking off the
 * frame's time but before switching phase, so UpdateState still names the phase entered earlier.
 * Seconds or SecondsWithLeft works out the numbers for that phase, and Write passes on those that
 * have changed.
 */
namespace Zephrana.Game;

// The texts that show each group's seconds until its next change.
public sealed partial class TrafficLights
{
    public enum TimerFormat
    {
        none,
        OO,
        OOO,
    }

    public bool useTimers;

    /// <summary>Write to the "Pro" lists instead of the plain ones.</summary>
    public bool useRichTexts;
    public TimerFormat timerFormat;
    public int aTime,
        bTime,
        leftTime;

    /// <summary>
    /// Join fills and Write reads the list that TimersOf picks, so useRichTexts must be set before
    /// signals join and stay as it is afterwards.
    /// </summary>
    public readonly List<Text3D?> A_timer = [],
        A_timer_Pro = [];
    public readonly List<Text3D?> B_timer = [],
        B_timer_Pro = [];
    public readonly List<Text3D?> Left_timer = [],
        Left_timer_Pro = [];

    int lastAtimer,
        lastBTimer,
        lastLeftTimer;

    /// <summary>The texts that are written for a group.</summary>
    List<Text3D?> TimersOf(LightGroub group) =>
        group switch
        {
            LightGroub.groubA => useRichTexts ? A_timer_Pro : A_timer,
            LightGroub.groubB => useRichTexts ? B_timer_Pro : B_timer,
            _ => useRichTexts ? Left_timer_Pro : Left_timer,
        };

    void CountDown()
    {
        // Just after the wrap the phase is still the old cycle's last, and its values no longer fit the countdown.
        if (UpdateState != 0 || currentTime < totalTime - 1)
        {
            // The cast drops the fraction. Without a left group and with the default times, 20.9
            // in state 2 gives A and B 20 - T4 = 20 - 13 = 7.
            var (a, b, left) = useLeftSideLights ? SecondsWithLeft((int)currentTime) : Seconds((int)currentTime);
            // A reading already passed gives a negative number, which becomes 0: in state 5 with
            // the default times, t = 6 gives the left group 6 - T2 = 6 - 8 = -2.
            aTime = Math.Clamp(a, 0, totalTime);
            bTime = Math.Clamp(b, 0, totalTime);
            leftTime = Math.Clamp(left, 0, totalTime);
        }
        Write(LightGroub.groubA, aTime, ref lastAtimer);
        Write(LightGroub.groubB, bTime, ref lastBTimer);
        Write(LightGroub.left, leftTime, ref lastLeftTimer);
    }

    (int A, int B, int Left) Seconds(int t) =>
        UpdateState switch
        {
            0 => (t, t, 0),
            2 => (t - T4, t - T4, 0),
            _ => (0, 0, 0),
        };

    (int A, int B, int Left) SecondsWithLeft(int t) =>
        UpdateState switch
        {
            0 => (t, t + T3, t),
            1 => (0, t - T1, 0),
            2 => (t - T1, t - T1, t - T2),
            3 => (0, 0, t - T2),
            4 => (t, t - T2, t - T2),
            _ => (t, 0, t - T2),
        };

    void Write(LightGroub group, int seconds, ref int last)
    {
        // A number lasts for many frames, and the text is built only when it changes; a new
        // timerFormat therefore shows from the next change on.
        if (seconds == last)
            return;
        last = seconds;
        var text = timerFormat switch
        {
            TimerFormat.OO => FixCGNumbers.GetNo00(seconds),
            TimerFormat.OOO => FixCGNumbers.GetNo000(seconds),
            _ => FixCGNumbers.GetNo(seconds),
        };
        foreach (var timer in TimersOf(group))
            timer?.Text = text;
    }
}
