namespace Zephrana.Content;

/// <summary>The panels of the older garage: a menu at the left, and what it opens at the right.</summary>
sealed class OldGarageScreen
{
    const int Levels = 6;

    readonly Canvas sheet;
    readonly MenuUI menu;

    OldGarageScreen(SceneObject root, SceneObject car, OldPainterPanel painter)
    {
        sheet = root.Sheet(
            "Old garage",
            SheetOrder.Screen,
            Chip(Picture(Icons.Coin).Sized(26, 26), Title("").As(out var money)).Pinned(Anchor.TopRight),
            painter.Root
        );
        var record = car.Need<ImCar>();
        TextField[] fields = [.. Enumerable.Range(1, 8).Select(i => TextBox($"Plate text {i}", "Text", maxLength: 8))];
        var question = Message("");
        var levels = root.Add<LevelUIManager>();
        menu = root.Add(
            new MenuUI
            {
                currentCare = car,
                favoriteCar = record.carID,
                mony = money,
                normalPanel = Left(
                    "Garage",
                    Do("Go", m => m.Go()),
                    Do("Edit", m => m.Edit()),
                    Do("Stickers", _ => painter.Open()),
                    To("Settings", "Settings")
                ),
                goPanel = Left("Go", Do("Offline", m => m.OffLine()), Do("Back", m => m.Normal())),
                offlinePanel = Left("Offline", Do("Free", m => m.Free()), Do("Back", m => m.Go())),
                freePanel = Left(
                    "Free",
                    Do("Test pad", m => m.GoForLevel("Edit")),
                    Do("New garage", _ => levels.GoForLevel("Menu")),
                    Do("Back", m => m.OffLine())
                ),
                editPanel = Add(Chip(Title("Editing", 22)).Pinned(Anchor.Top)),
                editChoosePanel = Left(
                    "Edit",
                    To("Look", "Look"),
                    To("Engine", "Engine"),
                    Do("Handling", m => m.editControlPanel.Show()),
                    To("Back", "BackToMenuFromEditChose")
                ),

                look = Bottom(Do("Save", m => m.Save()), To("Discard", "Back")),
                editLookPanel = Left(
                    "Look",
                    To("Colours", "Colors"),
                    To("Wheels", "Wheels"),
                    To("Spoilers", "Backs"),
                    To("Front", "Front"),
                    To("Roof", "Up"),
                    To("Plates", "Bord")
                ),
                editColorPanel = LookPanel(
                    "Colours",
                    To("Body", "CarColor"),
                    To("Windows", "WindowsColor"),
                    To("Rims", "WheelsColor"),
                    To("Covers", "CoversColor")
                ),
                editWheelsPanel = LookPanel(
                    "Wheels",
                    Numbered("Wheel", WheelModels.Styles.Length, (m, id) => m.ChangeWheelModel(id))
                ),
                editBacksPanel = LookPanel(
                    "Spoilers",
                    Numbered("Spoiler", Spoilers.Count, (m, id) => m.SpoilerChange(id))
                ),
                editFrontPanel = LookPanel("Front", Note("This car has no front parts.").Wide()),
                editUpPanel = LookPanel("Roof", Note("This car has no roof parts.").Wide()),
                editBordPanel = LookPanel("Plates", Numbered("Plate", NumberPlates.Count, (m, id) => m.CangeBord(id))),
                colorPicker = Right(
                    "Colour",
                    new ColorPicker().Sized(Widget.Fill, 160),
                    Do("Done", m => m.CloseColorPicker())
                ),
                bordEditKSA = PlateEditor(fields[..4]),
                bordEditSY = PlateEditor(fields[4]),
                bordEditJordan = PlateEditor(fields[5]),
                bordEditIraq = PlateEditor(fields[6]),
                bordEditPhalasten = PlateEditor(fields[7]),
                bordKSA1 = fields[0],
                bordKSA2 = fields[1],
                bordKSA3 = fields[2],
                bordKSA4 = fields[3],
                bordSY = fields[4],
                bordJordan = fields[5],
                bordIraq = fields[6],
                bordPhalastin = fields[7],

                enginePanel = Bottom(To("Done", "BackWithoutAsk")),
                editEnginePanel = Left(
                    "Engine",
                    To("Turbo", "Turpo"),
                    To("Horsepower", "HorsePower"),
                    To("Nitro", "Nitro"),
                    To("Gearbox", "GearBox")
                ),
                turpoPanel = Shop("Turbo", record.turpo, (m, level) => m.AddTurpoe(level)),
                horsePowerPanel = Shop("Horsepower", record.horse, (m, level) => m.AddHorsePower(level)),
                nitroPanel = Shop("Nitro", record.nitro, (m, level) => m.AddNitro(level)),
                gearBoxPanel = Shop("Gearbox", record.gearBox, (m, level) => m.AddGearBox(level)),

                editControlPanel = Bottom(
                    To("General", "Genral"),
                    To("Front wheels", "FrontWheels"),
                    To("Rear wheels", "BackWheels"),
                    To("Balance", "CenterOfMass"),
                    To("Springs", "SpringSystem"),
                    To("Edit mood", "Control")
                ),
                controlGeneral = Figures("General", ("Control", MoodValue.control)),
                ControlFrontWheels = Figures(
                    "Front wheels",
                    ("Torque", MoodValue.fWRE),
                    ("Forward slip", MoodValue.fWFF),
                    ("Sideways slip", MoodValue.fWSF)
                ),
                controlBackWheels = Figures(
                    "Rear wheels",
                    ("Torque", MoodValue.bWRE),
                    ("Forward slip", MoodValue.bWFF),
                    ("Sideways slip", MoodValue.bWSF)
                ),
                ControlCenterOfMass = Figures(
                    "Balance",
                    ("Forward", MoodValue.centerOfMassX),
                    ("Height", MoodValue.centerOfMassY)
                ),
                controlSpringSystem = Figures(
                    "Springs",
                    ("Travel", MoodValue.suspensionSpring),
                    ("Spring", MoodValue.spring),
                    ("Damper", MoodValue.damper)
                ),

                storPanel = Add(
                    Popup(
                        "Store",
                        420,
                        Heading("Store", () => menu!.storPanel.Hide()),
                        Message("Money is earned on the road.")
                    )
                ),
                settingsPanel = Add(
                    Popup(
                        "Settings",
                        420,
                        Heading("Settings", () => menu!.EditIn("CloseSettings")),
                        Do("Sign out", m => m.SignOut())
                    )
                ),
                yesOrNo = Add(
                    Popup(
                        "Question",
                        480,
                        question,
                        Row(Do("No", m => m.No()), Do("Yes", m => m.Yes()).Primary()).Wide()
                    )
                ),
                yesOrNoResone = question,
            }
        );
        painter.Closed = menu.Normal;
        painter.Opened = menu.HaideAll;
    }

    public static void Add(SceneObject root, SceneObject car, OldPainterPanel painter) =>
        _ = new OldGarageScreen(root, car, painter);

    SceneObject Add(Widget panel) => sheet.Owner.Adopt(panel.Hidden());

    SceneObject Left(string title, params Widget[] parts) =>
        Add(Panel([Heading(title), .. parts]).Spaced(8).Wide(250).Pinned(Anchor.TopLeft));

    SceneObject Right(string title, params Widget[] parts) =>
        Add(
            Panel([Heading(title), .. parts]).Spaced(8).Wide(290).At(Anchor.TopRight, Theme.Margin, GarageKit.BelowHead)
        );

    SceneObject Bottom(params Button[] buttons) =>
        Add(GarageKit.Shelf(buttons.Select(button => button.Wide(150))).Pinned(Anchor.Bottom));

    SceneObject LookPanel(string title, params Widget[] parts) => Left(title, [.. parts, To("Back", "Look")]);

    SceneObject PlateEditor(params TextField[] fields) =>
        Right("Plate", [.. fields, Do("Apply", m => m.SaveBordTexs()), Do("Close", m => m.BordEditClose())]);

    SceneObject Shop(string kind, ImCar.Values[] table, Action<MenuUI, int> choose) =>
        Left(
            kind,
            [
                .. Enumerable
                    .Range(0, Levels)
                    .Select(level =>
                        Do($"Level {level}: {Digits.Grouped(table[level].price)}", m => choose(m, level))
                            .Named($"Level {level}")
                    ),
                To("Back", "Engine"),
            ]
        );

    SceneObject Figures(string title, params (string Name, MoodValue Value)[] figures) =>
        Right(
            title,
            [
                .. figures.Select(figure =>
                    Entry(figure.Name, Caption("").Tinted(Theme.Amber).Carrying(new MoodFigure(figure.Value)))
                ),
            ]
        );

    Widget Numbered(string name, int count, Action<MenuUI, int> choose) =>
        Grid(
                3,
                Enumerable
                    .Range(0, count)
                    .Select(id => Do($"{id}", m => choose(m, id)).Named($"{name} {id}").Set(it => it.MinWidth = 0))
            )
            .Spaced(6)
            .Wide();

    Button To(string caption, string toGo) => Do(caption, m => m.EditIn(toGo));

    Button Do(string caption, Action<MenuUI> operation) =>
        TextButton(caption, () => operation(menu)).Sized(Widget.Fill, 44).Padded(8, 2);

    sealed class MoodFigure(MoodValue value) : Component
    {
        protected override void OnEnabled()
        {
            var state = TempCloudVarebals.instance;
            Owner.Need<Label>().Text = value.Written()(value.Table(state)[state.driveMood]);
        }
    }
}
