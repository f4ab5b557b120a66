namespace Zephrana.Game;

/// <summary>Raises the rear wing at speed, and lowers it once the car has been slow for a while.</summary>
public sealed class WingAnimator : Component
{
    const int RaiseAboveKmh = 100;
    const float LowerAfterSeconds = 5;

    public required Animator ani;
    public required CarControler car;
    public float timer;

    protected override void OnEnabled()
    {
        if (Scenes.Active.Name == "Menu")
            Remove();
    }

    protected override void OnFrame()
    {
        var isFast = car.currentSpeed > RaiseAboveKmh;
        timer = isFast ? 0 : timer + Clock.Delta;
        if (isFast || timer >= LowerAfterSeconds)
            (ani["do"], ani["back"]) = (isFast, !isFast);
    }
}

/// <summary>Shows the rear wing off in the garage, raising and lowering it by turns.</summary>
public sealed class WingMenuAnimation : Component
{
    const float FirstAfterSeconds = 1;
    const float HoldSeconds = 5;

    public required Animator ani;

    protected override void OnEnabled()
    {
        // Delayed calls outlast being switched off; without this, each showing would add another cycle.
        CancelCalls();
        if (Scenes.Active.Name == "Menu")
            CallAfter(FirstAfterSeconds, Open);
        else
            Remove();
    }

    void Open()
    {
        (ani["do"], ani["back"]) = (true, false);
        CallAfter(HoldSeconds, Close);
    }

    void Close()
    {
        (ani["do"], ani["back"]) = (false, true);
        CallAfter(HoldSeconds, Open);
    }
}
