/*
 * Fills the sliders from CarVolumes on opening, and stores each change under its own preference
 * key as the slider moves. Engine and exhaust values also go straight into static volumes, while
 * the other three are passed on by telling components in the scene to update.
 */
namespace Zephrana.Game;

/// <summary>The panel with the five volumes of the car's sounds.</summary>
public sealed class Mixer : Component
{
    public required Slider engine,
        exhust,
        skidding,
        collision,
        other;

    public void Open()
    {
        Owner.Show();
        engine.Value = CarVolumes.Engine;
        exhust.Value = CarVolumes.Exhaust;
        skidding.Value = CarVolumes.Skidding;
        collision.Value = CarVolumes.Collision;
        other.Value = CarVolumes.Other;
    }

    public void Close() => Owner.Hide();

    public void OnEngineSliderChanged(float value) => Preferences.Set("CEV", Sound.EngineVolume = value);

    public void OnExhustSliderChanged(float value) =>
        Preferences.Set("CEXV", Sound.TurboVolume = MufflerRandom.masterVolume = value);

    public void OnSkiddingSliderChanged(float value) => SetSources("CSV", value);

    public void OnCollisionSliderChanged(float value) => SetSources("CCV", value);

    /// <summary>
    /// WindAudioValume and UpdateValume are given no value, so the preference is stored before they
    /// are called. Without a car in the scene, storing is all that happens here.
    /// </summary>
    public void OnOthersSliderChanged(float value)
    {
        Preferences.Set("OTV", value);
        Scenes.Find<CarControler>()?.WindAudioValume();
    }

    static void SetSources(string key, float value)
    {
        Preferences.Set(key, value);
        Scenes.FindAll<CarSoundValume>().ForEach(source => source.UpdateValume());
    }
}
