namespace Zephrana.Content;

/// <summary>The controls of the older sticker painter. The painter, with its keys, runs only while they show.</summary>
sealed class OldPainterPanel
{
    public readonly Widget Root;

    readonly MyPinter painter = null!;

    public OldPainterPanel(SceneObject root, SceneObject pivot, YesOrNoUI dialog)
    {
        var picker = new ColorPicker().Sized(Widget.Fill, 160);
        picker.Changed = color =>
        {
            painter.DecalColor = color;
            painter.UpdateProjector();
        };
        Widget[] groups =
        [
            Group(
                LabeledSlider("Left and right", -3, 3, x => painter.OnProjectorXPositinChange(x), out var across),
                LabeledSlider("Up and down", -1.4f, 1.4f, y => painter.OnProjectorYPositinChange(y), out var upDown)
            ),
            Group(
                LabeledSlider("Size", 0.04f, 1.3f, value => painter.OnProjectorFullScalChange(value), out var size),
                LabeledSlider("Stretch", 0.4f, 14, value => painter.OnProjectorwidthScalYChange(value), out var stretch)
            ),
            Group(
                LabeledSlider("Angle", -180, 180, value => painter.OnProjectoRotationChange(value), out var angle),
                Tool("Level", () => painter.SetRotation(0))
            ),
            Group(picker),
        ];
        Button Opens(string name, int group) =>
            Tool(name, () => Array.ForEach(groups, other => other.Owner.IsOn = other == groups[group]));

        Root = Layer(
                "Painter",
                [
                    Panel(
                            Heading("Stickers", Close),
                            Grid(
                                    2,
                                    Stickers
                                        .Pages.SelectMany(page => new[] { page.Stickers[0], page.Stickers[^1] })
                                        .Select(Choice)
                                )
                                .Spaced(6)
                                .Wide()
                        )
                        .Wide(250)
                        .Pinned(Anchor.TopLeft),
                    GarageKit
                        .Shelf(
                            Opens("Move", 0).As(out var move),
                            Opens("Scale", 1).As(out var scale),
                            Opens("Turn", 2).As(out var turn),
                            Opens("Colour", 3).As(out var colour),
                            Tool("Paint", () => painter.Paint()).Primary().As(out var paint),
                            Tool("Undo", () => painter.Undo()).As(out var undo),
                            Tool("Clear", () => painter.AskForClean()),
                            Tool("Save", () => painter.Save())
                        )
                        .Pinned(Anchor.Bottom),
                    .. groups,
                ]
            )
            .Hidden();
        painter = Root.Owner.Add(
            new MyPinter
            {
                proj = pivot.Child("Projector").Add(new Projector { Enabled = false }),
                psatButton = paint,
                moveButton = move,
                scalButton = scale,
                rotateButton = turn,
                colorButton = colour,
                undoButton = undo,
                positionX = across,
                positionY = upDown,
                fullScale = size,
                longScale = stretch,
                rotation = angle,
                yesOrNo = dialog,
                plzWaite = StickerTools.AddSkinMaker(root).plzWait,
            }
        );
        (across.Value, upDown.Value, angle.Value, size.Value, stretch.Value) = (
            0,
            0,
            0,
            0.26f,
            Sticker.Width / Sticker.Height
        );
    }

    public Action? Opened { get; set; }
    public Action? Closed { get; set; }

    public void Open()
    {
        Opened?.Invoke();
        Root.Owner.Show();
        painter._OnEnable();
    }

    void Close()
    {
        (Root.Owner.IsOn, painter.proj.Enabled) = (false, false);
        Closed?.Invoke();
    }

    Button Choice(Sticker sticker) =>
        PictureButton(
                sticker.Sprite,
                sticker.Name,
                () =>
                {
                    painter.decalTexture = sticker.Picture();
                    if (sticker.TakesColor)
                        painter.UpdateProjector();
                    else
                        painter.OnlyWhiteColor();
                }
            )
            .Sized(Widget.Fill, 66);

    static Widget Group(params Widget[] controls) =>
        Panel(controls).Wide(300).At(Anchor.TopRight, Theme.Margin, GarageKit.BelowHead).Hidden();

    static Button Tool(string name, Action clicked) =>
        TextButton(name, clicked).Sized(104, 44).Padded(6, 2).Set(it => it.MinWidth = 0);
}
