/*
 * Decides whether a mission is won or lost. The targets are read from the mission on the first
 * frame, and nothing runs until the game is ready. Each frame then runs the clock and the drift,
 * which adds to forScore until it reaches wantedDriftInt, while crashes and near misses come in
 * through Collision and NearMass. The drift and near-miss targets can be met in either order, and
 * whichever comes last calls Win. Running out of time or reaching the crash limit calls GameOver.
 */
namespace Zephrana.Game;

/// <summary>The referee of a mission: it runs the clock, scores the drift, and counts crashes and near misses.</summary>
public sealed partial class NewFreecash : Component
{
    const int HurryBelowSeconds = 10;

    /// <summary>The bar counts as full this far below its end.</summary>
    const float BarSlack = 0.1f;

    /// <summary>Seconds of skidding that come before any points, and that bridge a gap in the drift.</summary>
    public required Slider slider;
    public required Label score,
        timer,
        currentCrashes,
        maxCraches,
        currentNear,
        WantedNear,
        wantedDrift;
    public float forScore,
        timerF;
    public int maxCrachesInt,
        WantedNearInt,
        currentCrashesInt,
        currentNearInt,
        wantedDriftInt;

    /// <summary>The targets that have been reached.</summary>
    public bool drift,
        nearMass;
    public bool gameOver,
        winning;
    public required SoundSource timerAudio,
        infoAudioSource;
    public required SoundClip missedDrift,
        complete;
    public required Animator uiInfo;
    public required SceneObject nearMissplusInfo,
        crashPlusInfo,
        driftCompleteInfo,
        nearMissCompletInfo,
        driftMissedInfo;

    CollisionManager collisionManager = null!;
    TimeLeftText shownTime = new();

    /// <summary>There is none outside missions, nor in the chase.</summary>
    public static NewFreecash? instance => Statics.Instance<NewFreecash>();

    static GameManager Game => GameManager.instance;
    static Mission Mission => MissionManager.instance.misiion[Game.level];

    Animator driftanimator => field ??= score.Owner.Need<Animator>();
    bool IsOver => gameOver || winning;

    protected override void OnCreated() => Statics.Register(this);

    protected override void OnFirstFrame()
    {
        collisionManager = Scenes.Need<CollisionManager>();
        GetChallangesData();
    }

    protected override void OnFrame()
    {
        if (IsOver || !Game.ready)
            return;
        // Tested before the clock runs, so the frame that uses up the last of the time still
        // scores and can still win; the loss comes one frame later.
        if (timerF <= 0)
        {
            GameOver();
            return;
        }
        RunClock();
        // Past the target ScoreDrift no longer runs, so the points can't be lost again, and the
        // drift flag keeps the completion from repeating. A target of 0 completes on the first
        // running frame.
        if (forScore < wantedDriftInt)
            ScoreDrift();
        else if (!drift)
            CompleteDrift();
    }

    public void Collision()
    {
        if (IsOver)
            return;
        ShowInfo("CrashPlus");
        currentCrashes.Text = Digits.Of(++currentCrashesInt);
        // The limit is the crash that loses, not the last one allowed: with 3, the third crash
        // ends the mission.
        if (currentCrashesInt >= maxCrachesInt)
            GameOver();
    }

    public void NearMass()
    {
        Log.Info("NearMass");
        if (nearMass || IsOver)
            return;
        currentNear.Text = Digits.Of(++currentNearInt);
        nearMass = currentNearInt >= WantedNearInt;
        ShowInfo(nearMass ? "NearMissComplete" : "NearMissPlus");
        if (nearMass)
            Log.Info("Nearcompleated");
        if (drift && nearMass)
            Win();
    }

    public void ShowInfo(string info)
    {
        // At most one panel is on, since each is compared with the same name; a new message
        // replaces the one before it.
        nearMissplusInfo.IsOn = info == "NearMissPlus";
        crashPlusInfo.IsOn = info == "CrashPlus";
        driftCompleteInfo.IsOn = info == "DriftComplete";
        nearMissCompletInfo.IsOn = info == "NearMissComplete";
        driftMissedInfo.IsOn = info == "DriftMissed";
        uiInfo.Owner.Show();
        uiInfo.Play("uiInfo");
        if (driftCompleteInfo.IsOn || nearMissCompletInfo.IsOn)
            infoAudioSource.PlayOver(complete);
        else if (driftMissedInfo.IsOn)
            infoAudioSource.PlayOver(missedDrift);
    }

    void GetChallangesData()
    {
        timerF = Mission.time;
        maxCraches.Text = Digits.Of(maxCrachesInt = Mission.maxCrashes);
        WantedNear.Text = Digits.Of(WantedNearInt = Mission.WantedNear);
        wantedDrift.Text = Digits.Grouped(wantedDriftInt = Mission.WantedDrift);
        (currentCrashesInt, currentNearInt, forScore, slider.Value) = (0, 0, 0, 0);
        currentCrashes.Text = currentNear.Text = score.Text = "0";
        gameOver = winning = drift = false;
        // A mission that wants no near misses has this target met from the start, so completing
        // the drift is enough to win.
        nearMass = WantedNearInt == 0;
        timer.Color = Color.White;
        ShowTime();
    }

    void RunClock()
    {
        if (timerF < HurryBelowSeconds)
        {
            timer.Color = Color.Red;
            if (!timerAudio.IsPlaying)
                timerAudio.Play();
        }
        ShowTime();
        timerF -= Clock.Delta;
    }

    void ShowTime() => shownTime.Show(timer, timerF);

    void ScoreDrift()
    {
        score.Text = Digits.Grouped((int)forScore);
        // The bar holds seconds of skidding. Once it is full, points come as speed times seconds:
        // half a second at a carSpeed of 80 adds 40. Out of a skid it drains, and the points are
        // lost only when it is empty; a skid begun before then keeps them but must refill the bar
        // first.
        bool isScoring = collisionManager.isSkiding && slider.Value >= slider.Max - BarSlack;
        driftanimator.Enabled = isScoring;
        if (isScoring)
            forScore += Clock.Delta * collisionManager.carSpeed;
        else if (collisionManager.isSkiding)
            slider.Value += Clock.Delta;
        else if (slider.Value > 0)
            slider.Value -= Clock.Delta;
        else if (forScore > 0)
        {
            ShowInfo("DriftMissed");
            forScore = 0;
        }
    }

    void CompleteDrift()
    {
        // ScoreDrift writes the label before it adds, so the points that reached the target were
        // never shown; the target itself is written instead.
        score.Text = Digits.Grouped(wantedDriftInt);
        Log.Info("DriftCompleted");
        (drift, driftanimator.Enabled) = (true, false);
        if (nearMass)
            Win();
        else
            ShowInfo("DriftComplete");
    }
}
