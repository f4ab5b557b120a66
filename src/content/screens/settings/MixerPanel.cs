namespace Zephrana.Content;

/// <summary>The five sliders of the car's sounds.</summary>
public static class MixerPanel
{
    /// <summary>A panel of its own, for a driving scene, where the car can be heard. It starts hidden.</summary>
    public static Mixer Add(SceneObject parent)
    {
        var sliders = Column().Spaced(0).Wide();
        var panel = Panel()
            .Named("Mixer")
            .Wide(480)
            .At(Anchor.TopLeft, Theme.Margin, 80)
            .Tinted(Theme.Panel.WithAlpha(1))
            .PoppingUp()
            .Hidden();
        var mixer = Fill(sliders, panel);
        parent.Sheet("Mixer sheet", SheetOrder.Popup, panel.With(Heading(Texts.CarSounds, mixer.Close), sliders));
        return mixer;
    }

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
