namespace Zephrana.Game;

/// <summary>The two tutorial pages of the first drive.</summary>
public sealed class Learning : Component
{
    const int Shown = 5;

    public required SceneObject[] panels;

    protected override void OnCreated()
    {
        if (Preferences.Int("Learning") == Shown)
            Owner.Destroy();
        else
            Preferences.Set("Learning", Shown);
    }

    // The first drive may be a mission, whose clock must not run while the player reads, whatever sets the time scale.
    protected override void OnEnabled() => Clock.HoldWhileRunning(this);

    protected override void OnFirstFrame()
    {
        DefaultValues.instance.SetDefaultValues(TempCloudVarebals.instance.driveMood);
        TempCloudVarebals.instance.Save();
    }

    public void Press()
    {
        if (panels[1].IsOn)
            Owner.Destroy();
        panels[1].Show();
        panels[0].Hide();
    }
}
