namespace Zephrana.Game;

/// <summary>What the two mood editors share: each control writes the live tuning, and the car takes it over at once.</summary>
public abstract partial class MoodEditor : Component
{
    /// <summary>Rear, front and all wheels: for the drive, and for the brakes.</summary>
    public Toggle[] carForceGrobe = [];
    public Toggle[] carBeakGrobe = [];
    public Toggle antiFlip = null!;

    /// <summary>The mood as it was when editing began.</summary>
    (float[] Values, int Force, int Brakes, bool AntiFlip)? old;

    protected static TempCloudVarebals State => TempCloudVarebals.instance;
    protected static CarControler Car => Scenes.Need<CarControler>();

    /// <summary>The mood being edited.</summary>
    protected abstract int Mood { get; }

    public virtual void OnForceToggleValueChange() => Store(carForceGrobe, State.forceMood);

    public void OnBreakToggleValueChange() => Store(carBeakGrobe, State.breakMood);

    public void OnAntiFlipValueChange() => State.antiFlip[Mood] = antiFlip.Value;

    /// <summary>Shows the stored tuning. Each control that changes runs its handler, and so reaches the car.</summary>
    public virtual void UpDateUIValues()
    {
        foreach (var (value, (slider, unit)) in sliders)
            slider.Cover(value.Table(State)[Mood] / unit);
        carForceGrobe.ElementAtOrDefault(State.forceMood[Mood])?.Value = true;
        carBeakGrobe.ElementAtOrDefault(State.breakMood[Mood])?.Value = true;
        antiFlip.Value = State.antiFlip[Mood];
    }

    /// <summary>Makes a mood the one that is edited and driven.</summary>
    public virtual void EditID(int MoodID)
    {
        State.driveMood = MoodID;
        UpDateUIValues();
        TakeOldValuse();
        Car.UpdateTempValue();
    }

    protected void TakeOldValuse() =>
        old = (
            [.. MoodValue.All.Select(value => value.Table(State)[Mood])],
            State.forceMood[Mood],
            State.breakMood[Mood],
            State.antiFlip[Mood]
        );

    protected void SetFromOldValuse()
    {
        if (old is not var (values, force, brakes, hadAntiFlip))
            return;
        foreach (var (value, was) in MoodValue.All.Zip(values))
            value.Table(State)[Mood] = was;
        (State.forceMood[Mood], State.breakMood[Mood], State.antiFlip[Mood]) = (force, brakes, hadAntiFlip);
        ShowAndApply();
    }

    /// <summary>Also for values that this editor has no control for.</summary>
    protected void ShowAndApply()
    {
        UpDateUIValues();
        Car.GetValuesFromTemp();
    }

    /// <summary>The first four moods keep their names.</summary>
    protected void StoreName(string name)
    {
        if (Mood > 3)
            State.MoodsNames[Mood] = name;
    }

    void Store(Toggle[] group, int[] table)
    {
        if (Array.FindIndex(group, toggle => toggle.Value) is var chosen and >= 0)
            table[Mood] = chosen;
        Car.GetValuesFromTemp();
    }
}
