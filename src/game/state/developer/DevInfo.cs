namespace Zephrana.Game;

/// <summary>
/// Shows the frame rate, and wipes the preferences at two presses of P. That loses every setting, so it belongs in the
/// developer scene only; the next start finds the save again by itself.
/// </summary>
public sealed class DevInfo : Overlay
{
    const float SecondPressWithin = 2;

    readonly FrameCounter counter = new();
    float sinceArmed;

    public string Caption { get; private set; } = "FPS : 000";

    protected override void OnFrame()
    {
        sinceArmed += Clock.Delta;
        if (Input.WentDown(Key.P))
            ArmOrWipe();
        if (counter.Tick())
            Caption = "FPS : " + Digits.Three(counter.LastSecond);
    }

    protected override void OnDraw(Painter painter) =>
        painter.Text(TextLayout.Of(Caption, new(15, Bold: true), 100), new(10, 10), Color.White);

    void ArmOrWipe()
    {
        if (sinceArmed >= SecondPressWithin)
        {
            sinceArmed = 0;
            return;
        }
        Preferences.Clear();
        Log.Info("reseted");
    }
}
