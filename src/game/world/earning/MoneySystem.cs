/*
 * Runs a timed earning session, which OnFrame advances only between StartEarning and EndEarning.
 * Each frame takes time off the clock, then Gather or Drain moves the drift points, the bar and
 * the multiplier, which Collide can cut short by banking the points. EndEarning hands the totals
 * to the collect screen, and they stay in place until that screen pays and calls ResetValues.
 */
namespace Zephrana.Game;

/// <summary>The timed run that turns drifting and near misses into money.</summary>
public sealed class MoneySystem : Component
{
    const float MultiplierStep = 0.5f;
    const float HighestMultiplier = 5;
    const float EmptyBar = 0.01f;
    const int BanksAbove = 100;
    const int TutorialDone = 5;

    public required EndEarningCollect endEarningCollect;
    public int wantedSkiddingSpeed = 30;
    public bool isEarningNow;
    public required SceneObject earnButton,
        earningPanel,
        earningUI;

    /// <summary>Seconds left in the run.</summary>
    public float fullTime;
    public CarControler? car;
    public SkiddingChecking? skiddingChecking;
    public required Image imageSlider;
    public required Label diftOnSlider,
        driftText,
        timeText,
        nearText,
        xText;

    /// <summary>Drift points a second at multiplier 1.</summary>
    public float driftSmooth = 30;

    /// <summary>How much of the multiplier's bar fills or drains in a second.</summary>
    public float sliderSmooth = 0.1f;

    /// <summary>Gathered since the last banking.</summary>
    public float drift;
    public float sliderValue = 1;
    public float x = 1;
    public int driftTotal;
    public int nearMiss;
    public required Animator dashbodrTime,
        dashbordDrift,
        dashborNearmiss,
        centerAnimator;
    public required SceneObject learning;

    float chosenTime = 60;
    TimeLeftText shownTime = new();
    float shownMultiplier;

    /// <summary>There is one in free driving only.</summary>
    public static MoneySystem? Instance => Statics.Instance<MoneySystem>();

    /// <summary>
    /// StartEarning must have filled both references first. The speed has to exceed the limit, so
    /// exactly 30 does not count by default.
    /// </summary>
    public bool IsDrifting => car!.currentSpeed > wantedSkiddingSpeed && skiddingChecking!.IsSkidding();

    protected override void OnCreated()
    {
        if (!Statics.RegisterFirst(this))
        {
            Owner.Destroy();
            return;
        }
        ShowPanel(false);
        earningUI.Hide();
    }

    public void ShowEarningPlanes()
    {
        ShowPanel(true);
        ADS_Controller.Instance.HideBanner();
    }

    public void CloseEarningPlanes()
    {
        ShowPanel(false);
        ADS_Controller.Instance.ShowBanner();
    }

    /// <summary>
    /// The length is kept in chosenTime as well, because fullTime is used up by the run and
    /// StartEarning refills it from there.
    /// </summary>
    public void SetTime(float t) => fullTime = chosenTime = t;

    public void StartEarning()
    {
        (isEarningNow, fullTime) = (true, chosenTime);
        earningPanel.Hide();
        earningUI.Show();
        if (!car.Exists())
            car = Scenes.Need<CarControler>();
        if (!skiddingChecking.Exists())
            skiddingChecking = Scenes.Need<SkiddingChecking>();
        ADS_Controller.Instance.ShowBanner();
        if (Preferences.Int("MoneyLearning") != TutorialDone)
        {
            // Stored before the pages show, so they come up once even if the player quits while
            // reading them.
            Preferences.Set("MoneyLearning", TutorialDone);
            learning.Show();
        }
    }

    protected override void OnFrame()
    {
        if (!isEarningNow)
            return;
        // The collect screen gives the controls back.
        if (fullTime <= 1)
            Controler.instance.isReady = false;
        // Tested before the subtraction, so the frame that takes the clock to zero or below still
        // counts its drift, and the run ends on the next one.
        if (fullTime <= 0)
        {
            EndEarning();
            return;
        }

        fullTime -= Clock.Delta;
        if (IsDrifting)
            Gather();
        else
            Drain();
        ShowTime();
        ShowMultiplier();
    }

    /// <summary>A crash banks the drift, at the cost of the multiplier.</summary>
    public void Collide()
    {
        // At 100 points or fewer a crash changes nothing: the points, the bar and the multiplier
        // all stay.
        if (!isEarningNow || drift <= BanksAbove)
            return;
        // The cast drops the fraction, so 150.7 banks 150 and ClearDrift discards the rest.
        driftTotal += (int)drift;
        ClearDrift();
        centerAnimator.Play("CenterShoke");
        dashbordDrift.Play("driftadddashbord");
    }

    public void NearMass()
    {
        if (!isEarningNow)
            return;
        nearText.Text = Digits.Of(++nearMiss);
        dashborNearmiss.Play("nearmissDashbord");
        FlashingUI.instance?.Flash();
    }

    public void EndEarning()
    {
        isEarningNow = false;
        // The end of the run has no minimum, so even a few points are banked.
        driftTotal += (int)drift;
        earningUI.Hide();
        endEarningCollect.SetValues(driftTotal, nearMiss);
        ADS_Controller.Instance.HideBanner();
    }

    public void ResetValues()
    {
        ShowPanel(false);
        (driftTotal, nearMiss) = (0, 0);
        nearText.Text = "0";
        ClearDrift();
    }

    public void SetAnimateCenterFalse() => centerAnimator["playOne"] = false;

    public void SetAnimateTimeFalse() => dashbodrTime["playOne"] = false;

    void Gather()
    {
        drift += driftSmooth * x * Clock.Delta;
        // Whole points, as a crash or the end of the run banks them.
        diftOnSlider.Text = Digits.Grouped((int)drift);
        // At the default speed an empty bar takes ten seconds to fill. A later frame then trades
        // the full bar for half a step, 1.5 to 2 say, and starts it from empty. At 5 the bar just
        // stays full.
        if (sliderValue < 1)
            sliderValue = MathF.Min(sliderValue + sliderSmooth * Clock.Delta, 1);
        else if (x < HighestMultiplier)
            (x, sliderValue) = (x + MultiplierStep, 0);
    }

    void Drain()
    {
        // Below a hundredth the bar counts as empty: a multiplier of 2 falls to 1.5 with a full
        // bar to drain again, while 1 is the floor and keeps an empty bar.
        sliderValue = MathF.Max(sliderValue - sliderSmooth * Clock.Delta, 0);
        if (sliderValue <= EmptyBar)
            (x, sliderValue) = x > 1 ? (x - MultiplierStep, 1) : (1, 0);
    }

    void ClearDrift()
    {
        (drift, sliderValue, x) = (0, 0, 1);
        diftOnSlider.Text = "0";
        // Writes driftTotal as it stands, so callers must bank or zero the total before they call
        // this.
        driftText.Text = Digits.Grouped(driftTotal);
        ShowMultiplier();
    }

    void ShowPanel(bool isOpen) => (earnButton.IsOn, earningPanel.IsOn) = (!isOpen, isOpen);

    void ShowTime() => shownTime.Show(timeText, fullTime);

    void ShowMultiplier()
    {
        // Half steps are exact in a float, so comparing for equality is sound. The shown value
        // starts at 0, which x never takes, so the first call writes the label.
        if (x != shownMultiplier)
            xText.Text = Digits.TenthsIfAny(x);
        shownMultiplier = x;
        imageSlider.Filled = sliderValue;
    }
}
