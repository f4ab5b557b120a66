namespace Zephrana.Game;

/// <summary>Moves the pedal slider while one of the buttons at its ends, or their keys, is held.</summary>
public sealed class PedalSliderKeys(Slider slider) : Component
{
    const float TravelPerSecond = 0.55f;

    protected override void OnFrame() => slider.Value += Ui.Axis("Vertical") * TravelPerSecond * Clock.RealDelta;
}
