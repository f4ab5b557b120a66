/*
 * Builds a small panel in the top right corner for stepping through engine sounds and bending
 * their pitch. It starts hidden, and the caller gets the tuner back to work with.
 */
namespace Zephrana.Content;

/// <summary>The engine-sound tuner. It leaves the pedals free, so that each engine can be tried at once.</summary>
public static class TunerScreen
{
    public static SoundsTuner Add(SceneObject parent)
    {
        var pitch = LabeledSlider(Texts.EnginePitch, 0.7f, 1.3f, null, out var slider, "0.00");
        var tuner = new SoundsTuner { exsustName = Title("0", 40).Tinted(Theme.Amber).Wide(), sharp = slider };
        // Added rather than assigned, so handlers already on the slider keep running.
        slider.Changed += tuner.OnSharpSliderChande;
        var panel = Panel(
            Heading(Texts.EngineSound, tuner.Close),
            Row(
                    RoundButton(Icons.Left, "Previous sound", tuner.PrevuiosSound),
                    tuner.exsustName,
                    RoundButton(Icons.Right, "Next sound", tuner.NextSound)
                )
                .Wide(),
            pitch
        );
        // Carrying puts the tuner on the panel's own object.
        parent.Sheet(
            "Tuner",
            SheetOrder.Popup,
            panel.Wide(340).At(Anchor.TopRight, Theme.Margin, 90).Carrying(tuner).PoppingUp().Hidden()
        );
        return tuner;
    }
}
