/*
 * Gives small components a place to be tried by hand. Build makes a yard of scenery through Yard,
 * which returns the bridge switch, then prepares widgets that carry the components under trial,
 * and finally puts them on one sheet. Widgets are made before the sheet because its buttons refer
 * to them, and handlers are joined to a component once it sits on its widget's object.
 */
namespace Zephrana.Content;

/// <summary>"Props", for developers: the small components that the game's own scenes have no use for, each on a control.</summary>
public static class PropsScene
{
    public static void Build(SceneObject root)
    {
        var eye = root.Child("Camera", new(-14, 12, -52), new(4, 0, 0));
        eye.Add<Camera>();
        eye.Add<SoundListener>();
        var bridges = Yard(root);
        root.Child("For another platform").Add<iOS_Only>();
        root.Add<DeletMeNow>();
        root.Add<SoundsPauseMenu>();
        // "Count up" reads slot 0 through one overload of Array and writes it back one higher
        // through the other, so 4 becomes 5.
        var numbers = root.Add<Empty>();

        var flash = Caption("Gone in a moment").Carrying(new DisabelAfterEnabelded { time = 0.6f }).Hidden();
        var ring = Caption("Gone after its sound")
            .Carrying(new SoundSource { Clip = Clips.Cash })
            .Carrying(new DisabelTimer())
            .Hidden();
        // Kept in a variable because the animation recolours it: at a share of 0.25 the alpha is
        // 0.75, at 1 it is gone, and then Disable is called.
        var fading = Caption("Gone after its animation").Hidden();
        var vanishing = fading.Owner.Add<DisableAfterAnimation>();
        fading
            .Owner.Add<Animator>()
            .State("Fade", 1, share => fading.Color = Theme.Text.WithAlpha(1 - share))
            .AtEnd(vanishing.Disable);

        var press = TextButton("Press or hold");
        var hold = press.Owner.Add<PressAndHold>();
        (press.Pressed, press.Released) = (hold.OnPointerDown, hold.OnPointerUp);

        var (slider, value) = (Track("Value", 0, 10), Caption("0"));
        slider.IsStepped = true;
        var shown = slider.Owner.Add(new SliderShowValue { value = value });
        // The new number is ignored here; OnValueChange takes no argument and has to find it by
        // itself.
        slider.Changed = _ => shown.OnValueChange();

        var pad = new DragArea("Drag here") { Color = Theme.Face }
            .Sized(Widget.Fill, 60)
            .With(Caption("Drag here"));
        var drag = pad.Owner.Add<UIDrage>();
        (pad.Dragged, pad.Released) = (drag.OnDrag, drag.OnEndDrag);

        root.Sheet(
            "Props",
            SheetOrder.Screen,
            Panel(
                    Heading("Props"),
                    Grid(
                        2,
                        TextButton("Flash", flash.Owner.Show),
                        TextButton("Ring", ring.Owner.Show),
                        TextButton("Fade", fading.Owner.Show),
                        press,
                        TextButton("Low bridge", () => bridges.ShowBridge("openWorld1")),
                        TextButton("High bridge", () => bridges.ShowBridge("openWorld2"))
                    ),
                    TextButton("Count up", () => numbers.Array(0, numbers.Array(0) + 1)),
                    Row(slider, value).Wide(),
                    pad
                )
                .Wide(420)
                .Pinned(Anchor.Left),
            Column(flash, ring, fading).Pinned(Anchor.Top)
        );
    }

    static Bridges Yard(SceneObject root)
    {
        var scenery = new Scenery(root);
        var site = scenery.At(default);
        site.Mesh(Roadworks.Tarmac, WorldMaterials.Asphalt).Floor(Plot.Around(default, 2000, 2000), 0);
        site.Moved(22, 0, 0).SpinningSign(SignSheet.Festival);
        // Mast and rotor are placed with the same offset and turn, so move them together or the
        // rotor leaves its mast.
        site.Moved(10, 0, 60, -80).TurbineMast();
        site.Moved(10, 0, 60, -80).TurbineRotor();
        site.Moving(
            "Mirror ball",
            new(10, 3, -20),
            new MeshBuilder().Ball(default, new(3), 24),
            new() { Smoothness = 1, Metallic = 1 }
        );
        scenery.Finish();

        var baked = root.Child("Baked probe", new(0, 0, 500)).Add(new ReflectionProbe { Baked = Surroundings.Studio });
        root.Add(
            new SharedReflactions { bakedProbe = baked, probes = [root.Add(new ReflectionProbe { Size = new(200) })] }
        );

        // Both bridges stand on the same spot, so one has to be hidden; the low one shows at the
        // start. The two arrays are passed crosswise below: what one scene shows is what the other
        // hides.
        SceneObject[] low = [Bridge(4)],
            high = [Bridge(10)];
        high[0].Hide();
        return root.Add(
            new Bridges
            {
                Scene1Bridge = low,
                scene1ForHide = high,
                Scene2Bridge = high,
                scene2ForHide = low,
            }
        );

        // The piers are centred at half the height and are as tall as the height, so for 4 they
        // reach from 0 to 4. The deck, 1 thick, is centred on 4 and covers their tops.
        SceneObject Bridge(float height) =>
            site.Moving(
                "Bridge",
                default,
                new MeshBuilder()
                    .Box(new(0, height, 0), new(26, 1, 7))
                    .BothSides(half => half.Box(new(11, height / 2, 0), new(2, height, 6)))
            );
    }
}
