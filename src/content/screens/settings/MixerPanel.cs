namespace Zephrana.Content;

/// <summary>The five sliders of the car's sounds.</summary>
public static class MixerPanel
{
    /// <summary>Adds the sliders to a column; the mixer shows and hides the panel that this lies in.</summary>
    public static Mixer Fill(Widget column, SceneObject panel)
    {
        var mixer = panel.Add(
            new Mixer
            {
                engine = Volume(Texts.MixEngine),
                exhust = Volume(Texts.MixExhaust),
                skidding = Volume(Texts.MixTyres),
                collision = Volume(Texts.MixCrashes),
                other = Volume(Texts.MixOther),
            }
        );
        mixer.engine.Changed = mixer.OnEngineSliderChanged;
        mixer.exhust.Changed = mixer.OnExhustSliderChanged;
        mixer.skidding.Changed = mixer.OnSkiddingSliderChanged;
        mixer.collision.Changed = mixer.OnCollisionSliderChanged;
        mixer.other.Changed = mixer.OnOthersSliderChanged;
        return mixer;

        Slider Volume(TextRow name) =>
            Track(name.English, 0, 1).Sized(280, 44).Set(slider => column.With(Entry(name, slider)));
    }
}
