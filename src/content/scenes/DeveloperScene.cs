/*
 * Sets up a bench where rarely seen components can be tried by hand. Build adds the common scene
 * parts, a test pad, some helpers and a spare wheel, then two panels of buttons, switches and
 * sliders. The methods that give a panel section also add the components it operates to the scene,
 * so building the widgets changes the scene too. The latest line of the log is shown at the
 * bottom, where the effect of a logging component can be read.
 */
namespace Zephrana.Content;

/// <summary>"Developer": a test bench for the components that no player meets.</summary>
public static class DeveloperScene
{
    /// <summary>
    /// The names come in order of value, and Translation casts the chosen position back to the
    /// enum. That holds as long as the values count up from 0 without gaps.
    /// </summary>
    static readonly string[] Languages = Enum.GetNames<Languegs.Translate>();

    public static void Build(SceneObject root)
    {
        // Has to come first, as the translation section works on its text table.
        var commons = SceneCommons.Add(root);
        TestPad.Build(root);
        root.Add<DevInfo>();
        AddSceneHelpers(root);
        AddSpareWheel(root);
        // Stands to one side and is turned by 217 degrees, which points it back at the middle of
        // the bench.
        var eye = root.Child("Camera", new(4.6f, 1.7f, 6), new(8, 217, 0));
        eye.Add(new Camera { FieldOfView = 45 });
        eye.Add<SoundListener>();
        eye.Add<SittingsInfo>();

        root.Sheet(
            "Bench",
            SheetOrder.Screen,
            Panel(Progress(root), Translation(root, commons.TextTable)).Wide(310).At(Anchor.TopLeft, 10, 40),
            Panel(Experiments(root), ShowCar(root), TextHelpers()).Wide(310).At(Anchor.TopRight, 10, 40),
            Chip(Caption("", 14).Carrying(new LatestLogLine())).Pinned(Anchor.Bottom)
        );
    }

    /// <summary>Its rim takes the chosen car's wheel paint, and its caliper a colour of its own.</summary>
    static void AddSpareWheel(SceneObject root)
    {
        // The car must have calipers, because the wheel built for it is searched for one below.
        // First throws if the fleet has no such car.
        var car = Fleet.Cars.First(car => car.HasCalipers);
        var wheel = root.Child("Spare wheel", new(1.9f, 0.33f, 1.9f), new(0, 130, 0))
            .Adopt(WheelModels.Template(WheelModels.Styles[0], car).Build());
        // The empty with makes a copy, so painting this rim leaves the shared gloss material
        // alone. The rim and the component below hold the same copy, and so the paint shows on the
        // wheel.
        var paint = wheel.Find("Rim")!.Need<MeshView>().Material = CarMaterials.Gloss with { };
        wheel.Add(new OnWheelForColor { wheelmaterials = [paint] });
        var caliper = wheel.Find("Caliper")!;
        caliper.Add(new SetColor { Color1 = Theme.Amber });
    }

    static Widget Progress(SceneObject root)
    {
        var (buttons, start, internet) = (
            root.Add<ButtonsListener>(),
            root.Add<MasterScene>(),
            root.Add<InternetChecker>()
        );
        var status = Note("");
        // The same label is given to Loginer and placed in the section, so what is written to it
        // appears on the panel.
        root.Child("Loginer").Add(new Loginer { statue = status });
        return Section(
            "Progress",
            Grid(
                    2,
                    Tool("Load", buttons.Load),
                    Tool("Save", buttons.Save),
                    Tool("Login", start.Dev),
                    Tool("Internet?", internet.Button)
                )
                .Wide(),
            status
        );
    }

    static Widget Translation(SceneObject root, Languegs table)
    {
        // Copies, because the table's own rows serve every scene and every run.
        table.Lang_ID = [.. Texts.Table.Select(row => row.Copy())];
        // Sits on the root like the other bench components; the Sample button below calls it
        // directly.
        var sample = root.Add<Translate>();
        return Section(
            "Machine translation",
            Choice(
                    "Into",
                    [.. Languages.Select(name => (Wording)name)],
                    index => table.forTranslate = (Languegs.Translate)index
                )
                .Wide(),
            RowNumber("From row", row => table.from = row),
            RowNumber("To row", row => table.to = row),
            Switch("Stop", stop => table.stop = stop),
            Grid(
                    2,
                    Tool("Translate", table.TranslateRussian),
                    Tool("Sample", sample.TrySample),
                    Tool("Number rows", table.NumberRows)
                )
                .Wide()
        );

        // The slider gives a float and the table wants a whole row. Stepping it keeps the values
        // whole, so the cast cuts nothing off.
        static Widget RowNumber(string name, Action<int> changed) =>
            LabeledSlider(name, 0, Texts.Table.Length, row => changed((int)row), out var slider, Digits.Whole)
                .Set(_ => slider.IsStepped = true);
    }

    static Widget Experiments(SceneObject root)
    {
        // Starts disabled, so the fog is untouched until the switch is first used. Switching off
        // does not disable it again but gives it the default haze colour, so that the component
        // itself puts the old look back.
        var fog = root.Add(new NewBehaviourScript1 { color = new Atmosphere().HazeColor, Enabled = false });
        var colours = root.Add(new ForTesting { col = Theme.Amber });
        // Disabled at first, like the probe, so that the log stays quiet until its switch is
        // turned on.
        var chatter = root.Add(new ForTested2 { foo = true, Enabled = false });
        var probe = root.Child("Terrain probe", new(1, 0, 2)).Add(new GetTerrainPoint { Enabled = false });
        var counter = root.Add<testing>();

        // A trigger box of 1 by 1 by 1 around a height of 1.5. Drop ball releases a ball 2 above
        // its centre, at 3.5, so that it falls through.
        var hoop = root.Child("Hoop", new(2.2f, 1.5f, 0));
        hoop.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        hoop.Add<NewBehaviourScript>();
        return Section(
            "Test components",
            Entry("Frames a second", Caption("").Carrying(new Tester())),
            Switch(
                "Amber fog",
                on => (fog.color, fog.Enabled) = (on ? colours.col2 : new Atmosphere().HazeColor, true)
            ),
            Switch("Log true, false", on => chatter.Enabled = on),
            Switch("Log the probe", on => probe.Enabled = on),
            Grid(
                    2,
                    Tool("Count", () => counter.ChangeX(counter.x + 1)),
                    Tool("Drop ball", () => Scenes.Add(Ball(hoop.Position + 2 * Vector3.UnitY)))
                )
                .Wide()
        );
    }

    /// <summary>
    /// Makes a new ball for each press. The collider has the radius of the drawn ball, 0.3, so it
    /// touches things where it seems to, and the body is what lets it fall.
    /// </summary>
    static SceneObject Ball(Vector3 at)
    {
        var ball = new SceneObject("1") { LocalPosition = at };
        ball.Add(
            new MeshView(new MeshBuilder().Ball(default, new(0.3f)).Build(), new Material { Color = Theme.Amber })
        );
        ball.Add(new Body { Mass = 1 });
        ball.Add(new SphereCollider { Radius = 0.3f });
        return ball;
    }

    static Widget ShowCar(SceneObject root)
    {
        // The model supplies the lamps and pivots that CarComponents works on. The right pivot
        // comes first in SteeringPivots and the left second, so swapping the indices would swap
        // the wheels.
        var car = root.Child("Show car");
        var model = new TrafficModel(Vehicle.Saloon, car, TrafficModel.Paints(Vehicle.Saloon)[0]);
        // Made before the component, because the same three widgets are its outputs and the
        // contents of the section.
        var (speed, rpm, bar) = (Caption(""), Caption(""), Bar("Revolutions", 2000));
        car.Add(
            new CarComponents
            {
                brakeEffects = model.StopLamps,
                frontLightEffects = model.RightBlinker,
                steeringWheel = car.Child("Steering wheel"),
                wheel_FR = model.SteeringPivots[0],
                wheel_FL = model.SteeringPivots[1],
                txtSpeed = speed,
                txtRPM = rpm,
                sliderRPM = bar,
            }
        );
        return Section("Car components", Entry("Speed", speed), Entry("RPM", rpm), bar);
    }

    static Widget TextHelpers()
    {
        // The late caption is made from a translatable text and so has a Localizer, which its
        // helper needs below. It is kept in a variable because the helper must be given the
        // Localizer of the very caption that carries it. The other samples are plain Arabic
        // strings, and the price is wrapped in a right-to-left and a left-to-right mark to give
        // FixPrice something to work on.
        var (sample, late) = (Texts.FreeCoinsHint.Arabic, Caption(Texts.Language, 15));
        return Section(
            "Text helpers",
            Note(sample, 14).Wide().Carrying(new SetArabicFixedText { useHinduNumbers = true }),
            Note(sample, 14)
                .Sized(Widget.Fill, 58)
                .Carrying(new FixArabicRichText { updateInRealTime = true, updateOnlyOnChange = true }),
            Row(
                late.Carrying(new FixUntranslatedTexts { loc = late.Owner.Need<Localizer>() }),
                Caption(Texts.Store.Arabic, 15).Carrying(new FixGUITextCS { justFix = true }),
                Caption("\u200F4,500\u200E", 15).Carrying(new FixPrice())
            )
        );
    }

    /// <summary>What decides by itself whether it belongs in a scene, each on an object of its own.</summary>
    static void AddSceneHelpers(SceneObject root)
    {
        Component[] helpers =
        [
            new Manager(),
            new DestroyIfMenu(),
            new DestrtoyShadowMesh(),
            new WaitForMasterScene(),
            new BeautyShot(),
        ];
        // Named after its type, to be told apart in the scene. With an object each, a helper that
        // removes its owner takes no other with it.
        foreach (var helper in helpers)
            root.Child(helper.GetType().Name).Add(helper);
        // Only a recipe: the loading screen is built when the template is used, not while the
        // bench is set up.
        var cover = new Template("Cover", it => it.Sheet("Cover", SheetOrder.Loading, LoadingScreen.Build(out _)));
        root.Child("Light data").Add(new GetLightMapData { _loadingScreen = cover });
    }

    /// <summary>
    /// The title goes on top and the parts follow in the order given, at the full width of the
    /// panel.
    /// </summary>
    static Widget Section(string name, params Widget[] parts) =>
        Column([Title(name, 19).Wide().Aligned(TextAlign.Left), .. parts]).Spaced(8).Wide();

    static Button Tool(string name, Action clicked) => TextButton(name, clicked).Sized(Widget.Fill, 40).Padded(6, 2);

    sealed class LatestLogLine : Component
    {
        /// <summary>
        /// Read anew each frame. The count is checked first, because taking the last entry of an
        /// empty log would throw. The component has to be carried by a label, whose text it
        /// replaces.
        /// </summary>
        protected override void OnFrame() => Owner.Need<Label>().Text = Log.Recent.Count > 0 ? Log.Recent[^1].Text : "";
    }
}
