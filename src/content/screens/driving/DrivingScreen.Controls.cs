/*
 * Builds three ways of steering and three sets of pedals at once and gives them all to the layout
 * component, which can then switch between them. The steering buttons and the pedals call the hub
 * when pressed and when released. The slider reports its value instead, and the buttons at its
 * ends only carry keys and an axis.
 */
namespace Zephrana.Content;

// The on-screen controls in all their layouts. Keys and the game pad work these same buttons.
public sealed partial class DrivingScreen
{
    static readonly Key[] GasKeys = [Key.W, Key.Up, Key.PadRightTrigger];
    static readonly Key[] BrakeKeys = [Key.S, Key.Down, Key.PadLeftTrigger];

    /// <summary>
    /// Each call to Handbrake, Brake or Gas makes a new button, so no two sets share one and hiding
    /// a set leaves the others alone. At the start the steering buttons and the normal pedals are
    /// the pair on view.
    /// </summary>
    Widget OnScreenControls()
    {
        var wheel = new Widget("Steering wheel") { BlocksPointer = true }
            .Sized(380, 370)
            .At(Anchor.BottomLeft);
        // This is the order of the Driving sheet too, so change the two together.
        wheel.Carrying(new SteeringWheel { wheelTexture = DrivingArt.Wheel, Order = SheetOrder.Screen - 1 });
        var buttons = Row(Steer(Icons.Left, "Steer left", -1), Steer(Icons.Right, "Steer right", 1))
            .Pinned(Anchor.BottomLeft);
        var pedals = Row(Handbrake(), Brake(), Gas()).Toward(Anchor.Bottom).Pinned(Anchor.BottomRight);
        var slider = Row(Handbrake(), PedalSlider()).Toward(Anchor.Bottom).Pinned(Anchor.BottomRight);
        var sides = Layer(
            "Side pedals",
            Brake().Pinned(Anchor.BottomLeft),
            Row(Handbrake(), Gas()).Toward(Anchor.Bottom).Pinned(Anchor.BottomRight)
        );
        (layout.steeringWheel, layout.steeringButons) = (wheel, buttons);
        (layout.normalGasAndBreak, layout.slider, layout.gyroscoopButtons) = (pedals, slider, sides);
        // Steering left stays at the left, and the pedals under the right hand, in every language.
        return Layer("Controls", wheel.Hidden(), buttons, pedals, slider.Hidden(), sides.Hidden()).KeepingSides();
    }

    /// <summary>A button that is held rather than clicked, and makes no sound.</summary>
    static Button Held(Sprite icon, string name, Vector2 size, Action? pressed, Action? released, params Key[] keys) =>
        BareButton(name)
            .Tinted(Theme.Glass.WithAlpha(0.45f))
            .Sized(size.X, size.Y)
            .Keyed(keys)
            .With(Icon(icon, Math.Min(size.X, size.Y) * 0.58f))
            .Set(it => (it.Feedback, it.Pressed, it.Released, it.Radius) = (null, pressed, released, 16));

    /// <summary>
    /// The sign of way settles three things: which hub methods are called, the direction on the
    /// axis, and which half of the steering input lights the glow.
    /// </summary>
    Button Steer(Sprite icon, string name, int way)
    {
        var button =
            way < 0
                ? Held(icon, name, new(88), hub.SetLeft, hub.NoLeft)
                : Held(icon, name, new(88), hub.SetRight, hub.NoRigh);
        button.Axis = ("Horizontal", way);
        // The steering keys have an axis of their own, so they only light the button up.
        return button.With(
            Block(Theme.Amber.WithAlpha(0.5f), 16).Filling().As(out var glow).Carrying(new KeyGlow(glow, way))
        );
    }

    Button Gas() =>
        Held(DrivingArt.Gas, "Gas", new(72, 112), hub.SetGas, hub.NoGas, GasKeys).Set(it => it.Axis = ("Vertical", 1));

    Button Brake() =>
        Held(DrivingArt.Brake, "Brake", new(88), hub.SetBreak, hub.NoBreak, BrakeKeys)
            .Set(it => it.Axis = ("Vertical", -1));

    Button Handbrake() =>
        Held(DrivingArt.Handbrake, "Handbrake", new(66), hub.BreakHand, hub.NoBreakHand, Key.Space, Key.PadSouth);

    Widget PedalSlider()
    {
        // The knob's starting place on a track from 0 to 1.
        const float Idle = 0.27f;
        var slider = Track("Pedal slider", 0, 1)
            .Wide(170)
            .Set(it => (it.Value, it.Thickness, it.KnobRadius) = (Idle, 10, 15));
        // Attached after the starting value is set, so setting that value does not reach the hub.
        slider.Changed = hub.OnSliderChange;
        return Chip(End(Icons.Minus, "Slower", -1, BrakeKeys), slider, End(Icons.Plus, "Faster", 1, GasKeys))
            .Padded(8)
            .Carrying(new PedalSliderKeys(slider));

        // Pressed and released are null, so these buttons tell the hub nothing themselves;
        // PedalSliderKeys is given the slider to work on.
        static Button End(Sprite icon, string name, int way, Key[] keys) =>
            Held(icon, name, new(50), null, null, keys).Set(it => it.Axis = ("Vertical", way));
    }

    sealed class KeyGlow(Widget glow, int way) : Component
    {
        /// <summary>
        /// With an input of -0.6 the left glow gets 0.6, while the right one gets -0.6, which is
        /// clamped to 0.
        /// </summary>
        protected override void OnFrame() => glow.Opacity = Maths.Saturate(Input.Horizontal * way);
    }
}
