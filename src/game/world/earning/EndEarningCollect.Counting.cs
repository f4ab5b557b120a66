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
            !monyLerp && Count(ref tempDrift, driftText, PointsPerMoney, DriftMoneyPerSecond, 0, drift / PointsPerMoney)
        )
        {
            monyLerp = true;
            if (nearmiss != 0)
                nearmissNimator.Play("nearmissmulti");
            else
                AllowPay(true);
        }
        if (
            nearMissLerp
            && Count(
                ref nearmiss,
                nearmissTextAfter,
                1,
                NearMissMoneyPerSecond,
                drift / PointsPerMoney,
                nearMissAndDrift
            )
        )
        {
            nearMissLerp = false;
            AllowPay(true);
        }
    }

    /// <summary>
    /// Runs a counter down and the money up from one sum to the next. When either arrives, both do. The row's figure
    /// shows the money counted from it so far, so that it counts up in coins beside the sum and ends at what it came to.
    /// </summary>
    bool Count(ref int counter, Label shown, int countsPerMoney, int moneyPerSecond, int from, int sum)
    {
        if (!audioSource.IsPlaying)
            Play(moneyLoop);
        monyToAdd = (int)SmoothLerpPluse(monyToAdd, sum, moneyPerSecond);
        counter = (int)SmoothLerpMains(counter, 0, moneyPerSecond * countsPerMoney);
        bool isDone = monyToAdd == sum || counter == 0;
        if (isDone)
            (monyToAdd, counter) = (sum, 0);
        shown.Text = Digits.Grouped(monyToAdd - from);
        monyToAddText.Text = Digits.Grouped(monyToAdd);
        return isDone;
    }

    public static float SmoothLerpPluse(float from, float to, float smooth) =>
        MathF.Min(from + Clock.Delta * smooth, to);

    public static float SmoothLerpMains(float from, float to, float smooth) =>
        MathF.Max(from - Clock.Delta * smooth, to);

    void ShowCounters()
    {
        driftText.Text = nearmissTextAfter.Text = Digits.Grouped(0);
        monyToAddText.Text = Digits.Grouped(monyToAdd);
    }
}
