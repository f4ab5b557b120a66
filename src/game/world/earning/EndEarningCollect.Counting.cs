namespace Zephrana.Game;

// First the drift points run down into money, then the near-miss money is counted onto it.
public sealed partial class EndEarningCollect
{
    const int DriftMoneyPerSecond = 500;
    const int NearMissMoneyPerSecond = 1000;

    /// <summary>The opening animation has ended.</summary>
    public bool isReady;

    /// <summary>The drift has been counted.</summary>
    public bool monyLerp;

    /// <summary>The near misses are being counted.</summary>
    public bool nearMissLerp;

    public void AnimationDone() => isReady = true;

    public void NearMissAnimationDone() => nearMissLerp = true;

    protected override void OnFrame()
    {
        if (!isReady)
            return;
        if (
            !monyLerp
            && Count(
                ref tempDrift,
                driftText,
                Digits.Grouped,
                PointsPerMoney,
                DriftMoneyPerSecond,
                drift / PointsPerMoney
            )
        )
        {
            monyLerp = true;
            // A counted row shows what it came to, not the zero it ran down to.
            driftText.Text = Digits.Grouped(drift / PointsPerMoney);
            if (nearmiss != 0)
                nearmissNimator.Play("nearmissmulti");
            else
                AllowPay(true);
        }
        if (
            nearMissLerp
            && Count(ref nearmiss, nearmissTextAfter, Digits.Grouped, 1, NearMissMoneyPerSecond, nearMissAndDrift)
        )
        {
            nearMissLerp = false;
            nearmissTextAfter.Text = Digits.Grouped(nearMissAndDrift - drift / PointsPerMoney);
            AllowPay(true);
        }
    }

    /// <summary>Runs a counter down and the money up to a sum. When either arrives, both do.</summary>
    bool Count(ref int counter, Label shown, Func<int, string> format, int countsPerMoney, int moneyPerSecond, int sum)
    {
        if (!audioSource.IsPlaying)
            Play(moneyLoop);
        monyToAdd = (int)SmoothLerpPluse(monyToAdd, sum, moneyPerSecond);
        counter = (int)SmoothLerpMains(counter, 0, moneyPerSecond * countsPerMoney);
        bool isDone = monyToAdd == sum || counter == 0;
        if (isDone)
            (monyToAdd, counter) = (sum, 0);
        shown.Text = format(counter);
        monyToAddText.Text = Digits.Grouped(monyToAdd);
        return isDone;
    }

    public static float SmoothLerpPluse(float from, float to, float smooth) =>
        MathF.Min(from + Clock.Delta * smooth, to);

    public static float SmoothLerpMains(float from, float to, float smooth) =>
        MathF.Max(from - Clock.Delta * smooth, to);

    void ShowCounters()
    {
        driftText.Text = Digits.Grouped(tempDrift);
        nearmissTextAfter.Text = Digits.Grouped(nearmiss);
        monyToAddText.Text = Digits.Grouped(monyToAdd);
    }
}
