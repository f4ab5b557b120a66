/*
 * Puts the driving interface together under one hidden root. The components come first, because
 * the widgets call their methods and are written into their fields; the other parts of the class
 * then build the controls, the HUD and the pages. Three sheets hold the result: driving at the
 * bottom, the mood editor above it and the pause pages on top. Much of the constructor's order is
 * fixed, since later steps read what earlier ones have set.
 */
namespace Zephrana.Content;

/// <summary>Everything on the screen while driving. It is switched off, and to be switched on together with the car.</summary>
public sealed partial class DrivingScreen
{
    readonly Controler hub;
    readonly UIMangment pause;
    readonly UIControlChanger layout;
    readonly DriveMoodsChanger moods;
    readonly GamePlayUICustomize customize;

    public DrivingScreen(SceneObject parent, SceneCommons commons)
    {
        Root = parent.Child("Driving screen");
        Root.Hide();
        hub = Root.Add<Controler>();
        layout = Root.Add<UIControlChanger>();
        moods = Root.Add<DriveMoodsChanger>();
        customize = Root.Add<GamePlayUICustomize>();
        pause = Root.Add(
            new UIMangment
            {
                soundFull = Icons.SoundFull,
                soundMine = Icons.SoundLow,
                SsoundOff = Icons.SoundOff,
                musicOn = Icons.MusicOn,
                musciOff = Icons.MusicOff,
            }
        );

        var orbit = Root.Add<OrbitDrage>();
        var view = new DragArea("Look around") { Dragged = orbit.OnDrag, Released = orbit.OnEndDrag };
        // Comes before Instruments, whose sound button needs the tuner's Open and Close.
        var tuner = SoundTuner(out var soundsTuner);
        (pause.ControlPanel, pause.tabu) = (Controls = OnScreenControls(), Hud = Instruments(soundsTuner));
        // Needs the finished HUD, and must itself come before MoodChooser, whose tuning buttons
        // take MoodEditor.OpenEditor.
        MoodEditor = MoodEditorScreen.Build(moods, commons.Dialog, Hud, out var editorScreen);
        // The drag area comes first and fills the sheet, so the controls and the HUD lie over it.
        Root.Sheet("Driving", SheetOrder.Screen - 1, view.Filling(), Flash(), Controls, Hud.With(MoodChooser(), tuner));
        Root.Sheet("Tuning", SheetOrder.Screen + 1, editorScreen);
        // HudPage can be built here because Instruments has registered its elements by now.
        Root.Sheet("Pause", SheetOrder.Popup + 10, PausePage(commons.LoadLevel), ControlsPage(), HudPage());
    }

    public SceneObject Root { get; }

    /// <summary>Pedals and steering.</summary>
    public Widget Controls { get; }

    /// <summary>The gauge and the buttons. The top middle of the window is left to the play mode.</summary>
    public Widget Hud { get; }

    public EditMood MoodEditor { get; }

    /// <summary>Adds a play mode's own sheet to the HUD, so that it hides with the HUD behind the pause overlay.</summary>
    public void AddToHud(SceneObject sheet) => pause.playModeHud = [.. pause.playModeHud, sheet];

    /// <summary>
    /// The veil covers the window but starts with an alpha of 0, so nothing is seen until
    /// FlashingUI changes it. Its sound source sits on the same object.
    /// </summary>
    Image Flash()
    {
        var veil = Block(Theme.Amber.WithAlpha(0), 0).Named("Flash").Filling();
        return veil.Carrying(
            new FlashingUI
            {
                image = veil,
                audioSource = veil.Owner.Add<SoundSource>(),
                flashSound = Clips.NearMiss,
                flashSpeed = 1.4f,
                maxValue = 0.22f,
            }
        );
    }

    Widget SoundTuner(out SoundsTuner soundsTuner)
    {
        var panel = Panel().Named("Sound tuner").Wide(330).At(Anchor.TopLeft, Theme.Margin, 80).PoppingUp().Hidden();
        // The slider is made without a handler, because the tuner that handles it needs the slider
        // first; the handler is attached once both exist.
        var pitch = LabeledSlider(Texts.EnginePitch, 0.7f, 1.4f, null, out var sharp, Digits.Hundredths);
        var tuner = soundsTuner = panel.Owner.Add(
            new SoundsTuner { exsustName = Title("0", 34).Tinted(Theme.Amber), sharp = sharp }
        );
        sharp.Changed += tuner.OnSharpSliderChande;
        // MixerPanel.Add runs once, while this row is built, and the button keeps just the Open
        // method of the result.
        return panel.With(
            Heading(Texts.EngineSound, tuner.Close),
            Row(
                    RoundButton(Icons.Left, "Previous sound", tuner.PrevuiosSound),
                    tuner.exsustName.Wide(),
                    RoundButton(Icons.Right, "Next sound", tuner.NextSound)
                )
                .Wide(),
            pitch,
            TextButton(Icons.Sliders, Texts.CarSounds, MixerPanel.Add(Root).Open).Wide()
        );
    }
}
