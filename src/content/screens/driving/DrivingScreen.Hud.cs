/*
 * Builds the gauge, the rows of buttons, the read-out and the key hint, and joins them in one
 * layer. Whatever the player may hide passes through Optional, which records it in a list; the HUD
 * page later makes one switch for each entry. Buttons call the hub, the moods, the sound tuner or
 * the pause component, and some of their icons are handed back to these so that they can change
 * them.
 */
namespace Zephrana.Content;

// The gauge, and the buttons along the top.
public sealed partial class DrivingScreen
{
    /// <summary>What the player may hide, by the index under which that is stored.</summary>
    readonly List<(Widget Element, Sprite Icon, TextRow Name)> elements = [];

    /// <summary>
    /// Each call to Optional or HudButton takes the next index in elements, so the order of these
    /// statements is the order of the stored choices: the gauge is 0, the camera 1, and so on to
    /// the key hint at 12. Add a new element after the last; one put in between would shift the
    /// rest, and stored choices would then mean other elements.
    /// </summary>
    Widget Instruments(SoundsTuner soundsTuner)
    {
        var gauge = Optional(Gauge(), DrivingArt.Dial, Texts.Gauge);
        var camera = HudButton(Icons.Camera, Texts.CameraView, hub.CameraClicker).Keyed(Key.C, Key.PadNorth);
        var reset = HudButton(Icons.Replay, Texts.ResetCar, hub.ResetT).Keyed(Key.R, Key.PadWest);
        // The mood chooser and the sound tuner open at the same place in the window, so each
        // button closes the other panel first.
        var mood = HudButton(Icons.Drift, Texts.DriveMood, () => Swap(soundsTuner.Close, moods.ShowDriverMoods));
        var sound = HudButton(Icons.Engine, Texts.EngineSound, () => Swap(moods.Close, soundsTuner.Open));
        var neutral = HudButton(DrivingArt.Neutral, Texts.Neutral, hub.N).Keyed(Key.N, Key.PadLeftBumper);
        var cruise = HudButton(DrivingArt.Cruise, Texts.CruiseControl, hub.SpeedCrous);
        // The amber light flips with each click and does not ask the hub, so code that changes the
        // hazard lights some other way has to see to the icon as well.
        var hazard = Latching(HudButton(Icons.Warning, Texts.HazardLights, hub.OnFlasherClick));
        var diffLock = HudButton(DrivingArt.Axles, Texts.DiffLock, hub.DiffLock);
        var range = HudButton(DrivingArt.Ranges[0], Texts.FourByFour, hub.OnWheelMoodCicke);
        var slowMotion = Latching(HudButton(Icons.Clock, Texts.SlowMotion, hub.SlowMotion));
        var readOut = Optional(ReadOut(), Icons.Screen, Texts.ReadOut);
        var hint = Optional(KeyHint(), Icons.Info, Texts.KeyHint);
        // Not optional, so it has no switch on the HUD page; it starts hidden and is given to the
        // hub as its panel.
        var cruiseSteps = Row(
                Round(Icons.Minus, "Cruise slower", () => hub.SpeedDownUp("Down")),
                Round(Icons.Plus, "Cruise faster", () => hub.SpeedDownUp("Up"))
            )
            .Spaced(8);

        moods.buttonLogo = mood.Icon;
        (hub.difflock, hub.diffLockOff, hub.diffLockOn) = (diffLock.Icon, Theme.Text, Theme.Amber);
        (hub.wheelMoodB, hub.wheelMoods, hub.upDownSpeedPanel) = (range.Icon, DrivingArt.Ranges, cruiseSteps);
        var pauseButton = Round(Icons.Pause, "Pause", pause.OpenSeting).Keyed(Key.Escape, Key.PadStart);
        return Layer(
            "HUD",
            Row(pauseButton, camera, reset, mood, sound).Spaced(8).Pinned(Anchor.TopLeft),
            Row(slowMotion, hazard, diffLock, range, neutral, cruise).Spaced(8).Pinned(Anchor.TopRight),
            cruiseSteps.At(Anchor.TopRight, Theme.Margin, 74).Hidden(),
            gauge.At(Anchor.BottomRight, Theme.Margin, 146).KeepingSides(),
            readOut.At(Anchor.Bottom, 0, 58),
            hint.Pinned(Anchor.Bottom)
        );

        static void Swap(Action close, Action open)
        {
            close();
            open();
        }
    }

    Widget Gauge()
    {
        // The signs run against those of the dial, where the first mark stands at -125 canvas
        // degrees and the last at +125. Both sides use Sweep, so a wider scale takes the needle's
        // limits with it.
        var needle = Picture(DrivingArt.Needle)
            .Filling()
            .Carrying(new RPMTablu { mineAngle = DrivingArt.Sweep, maxAngle = -DrivingArt.Sweep });
        var speed = Title("0", 46).At(Anchor.Center, 0, -8);
        // A character's place is its label's index: N is 0, the gears 1 to 9 match their own
        // numbers, and R is last. UITablue's fields below depend on this order.
        Label[] gears = [.. "N123456789R".Select(gear => Title($"{gear}", 26).Tinted(Theme.Amber).Hidden())];
        var (cruise, low, high) = (Icon(DrivingArt.Cruise, 20).Tinted(Theme.Good).Hidden(), Mark("4L"), Mark("4H"));
        // Neutral is the one gear label on view until UITablue changes it.
        gears[0].Owner.Show();
        Root.Add(
            new UITablue
            {
                speed = speed,
                cruise = cruise,
                l4 = low,
                h4 = high,
                gearN = gears[0],
                gear1 = gears[1],
                gear2 = gears[2],
                gear3 = gears[3],
                gear4 = gears[4],
                gear5 = gears[5],
                gear6 = gears[6],
                gear7 = gears[7],
                gear8 = gears[8],
                gear9 = gears[9],
                gearR = gears[^1],
            }
        );
        // The gear labels are stacked on one spot, as are 4L and 4H, so two shown at once would
        // overlap.
        return Picture(DrivingArt.Tachometer)
            .Named("Gauge")
            .Sized(184, 184)
            .With(
                needle,
                speed,
                Caption(Texts.Kmh, 12).Tinted(Theme.Muted).At(Anchor.Center, 0, 23),
                Stack(gears).At(Anchor.Center, 0, 60),
                cruise.At(Anchor.Center, -32, 62),
                Stack(low, high).At(Anchor.Center, 32, 62)
            );

        static Label Mark(string text) => Caption(text, 14).Tinted(Theme.Good).Hidden();
    }

    static Widget ReadOut()
    {
        // The fixed widths keep the chip from changing size as the digits and the gear letter
        // change.
        var (speed, gear) = (Title("000", 30).Wide(62), Title("N", 30).Tinted(Theme.Amber).Wide(26));
        return Chip(speed, Caption(Texts.Kmh, 13).Tinted(Theme.Muted), gear)
            .Named("Read-out")
            .Carrying(new UIGame(speed, gear));
    }

    static Widget KeyHint()
    {
        (TextRow Keys, TextRow Use)[] hints =
        [
            (Texts.KeysDrive, Texts.HintDrive),
            (Texts.KeySpace, Texts.LessonHandbrake),
            (Texts.KeyC, Texts.CameraView),
            (Texts.KeyR, Texts.ResetCar),
        ];
        return Chip(
                hints.Select(hint => Row(Caption(hint.Keys, 12).Tinted(Theme.Amber), Caption(hint.Use, 12)).Spaced(6))
            )
            .Named("Key hint")
            .Spaced(16)
            .Padded(14, 5)
            .Set(it => it.MaxWidth = 460);
    }

    static Button Round(Sprite icon, string name, Action clicked) =>
        RoundButton(icon, name, clicked, 46).Tinted(Theme.Glass);

    /// <summary>
    /// The English name identifies the widget in every language, while the whole text row goes into
    /// the list for the HUD page.
    /// </summary>
    Button HudButton(Sprite icon, TextRow name, Action clicked) =>
        Optional(Round(icon, name.English, clicked), icon, name);

    /// <summary>Stays lit from one press to the next.</summary>
    static Button Latching(Button button) =>
        button.Set(it => it.Clicked += () => it.Icon.Color = it.Icon.Color == Theme.Amber ? Theme.Text : Theme.Amber);

    /// <summary>
    /// Returns the element in its own type, so a call such as Keyed can follow on a button. It must
    /// run before HudPage, which copies the list.
    /// </summary>
    T Optional<T>(T element, Sprite icon, TextRow name)
        where T : Widget
    {
        elements.Add((element, icon, name));
        return element;
    }
}
