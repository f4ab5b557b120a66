/*
 * Builds the shop's widgets and gives them to an EngineEditManager, which the buttons call to open
 * a kind or to buy. The constructor leaves handles for the garage: the two animators that slide
 * the tray and the offer, and the exit button. One offer panel serves all four kinds, so its texts
 * and pictures start empty and are left to the component. Levels supplies the pictures, one set
 * for each kind.
 */
using static Zephrana.Content.GarageKit;

namespace Zephrana.Content;

/// <summary>The engine shop: the four kinds of upgrade, and the offer for the one that is open.</summary>
sealed class EngineShopScreen
{
    public readonly Widget Root;
    public readonly Animator Kinds,
        Offer;
    public readonly Button Exit;

    public EngineShopScreen(SceneObject garage, YesOrNoUI dialog, XGL4 wallet, ParticleEmitter sparks)
    {
        // The buttons need the shop and the shop needs the widgets around them, so the lambdas
        // capture this variable and read it when clicked. It is null until the assignment further
        // down, so no click may come before that.
        EngineEditManager shop = null!;
        // The keys are what Open receives, and they don't all match the captions: suspension goes
        // by "nitro" and power by "horse".
        var kinds = OneOf(
            Kind(Icons.Turbo, Texts.ShopTurbo, "turbo"),
            Kind(Icons.Engine, Texts.ShopPower, "horse"),
            Kind(Icons.CoilSpring, Texts.ShopSuspension, "nitro"),
            Kind(Icons.GearGate, Texts.ShopGearbox, "gearbox")
        );
        // The tray gets no back button of its own; Exit takes that place as a separate widget that
        // starts hidden. Speed and gears share one row: both icons and both names are stacked
        // beside a single amount label, and the component receives all of them to choose from.
        Root = Layer(
            "Engine shop",
            Tray("Kinds", out Kinds, null, kinds),
            Corner(BackButton(() => Modes.Upgrade()), Anchor.BottomLeft).Hidden().As(out Exit),
            Panel(
                    Title("", 26).As(out var name),
                    new Image("Part").Sized(150, 150).As(out var picture),
                    Caption("", 17).Tinted(Theme.Amber).As(out var level),
                    Column(
                            Bonus(Icon(Icons.Engine, 20), Named(Texts.StatPower), out var power),
                            Bonus(Icon(Icons.Bolt, 20), Named(Texts.StatAcceleration), out var acceleration),
                            Bonus(Icon(Icons.Balance, 20), Named(Texts.StatStability), out var stability),
                            Bonus(
                                Stack(
                                    Icon(Icons.Speed, 20).As(out var speedIcon),
                                    Icon(Icons.GearGate, 20).As(out var gearsIcon)
                                ),
                                Stack(
                                        Named(Texts.StatSpeed).As(out var speedName),
                                        Named(Texts.StatGears).As(out var gearsName)
                                    )
                                    .Wide(),
                                out var speed
                            )
                        )
                        .Spaced(5)
                        .Wide()
                        .As(out var bonuses),
                    BareButton("Buy upgrade", () => shop.OnUpgradeButtonClick())
                        .Flowing(Flow.Row)
                        .Sized(Widget.Fill, 56)
                        .Padded(16, 4)
                        .With(
                            Caption(Texts.UpgradeCar, 19).Wide().Aligned(TextAlign.Left),
                            Title("", 24).As(out var price)
                        )
                        .Primary()
                        .With(Block(Theme.Ink, 16).Sized(32, 32).With(Picture(Icons.Coin).Sized(26, 26)))
                        .As(out var buy),
                    Row(Icon(Icons.Check), Title(Texts.ShopMax, 30).Tinted(Theme.Good)).As(out var max)
                )
                .Spaced(10)
                .Drawer(Anchor.TopLeft, 310, out Offer)
        );
        // The shop always opens on the first kind.
        kinds[0].Chosen(true);
        // Added to the back button's own action, not put in its place, so leaving the shop still
        // runs Modes.Upgrade.
        Exit.Clicked += () => Array.ForEach(kinds, kind => kind.Chosen(kind == kinds[0]));
        shop = garage.Add(
            new EngineEditManager
            {
                panel = Offer,
                max = max,
                upgrade = buy,
                info = [bonuses],
                priceText = price,
                levelText = level,
                nameText = name,
                horsePoewr = power,
                stabilite = stability,
                acclrarion = acceleration,
                speed = speed,
                speedImage = speedIcon,
                SpeedText = speedName,
                gearsImage = gearsIcon,
                gearsText = gearsName,
                imageMain = picture,
                turboImages = Levels(Icons.Turbo),
                horseImages = Levels(Icons.Engine),
                nitroImages = Levels(Icons.CoilSpring),
                gearboxImages = Levels(Icons.GearGate),
                yesOrNo = dialog,
                xGL4 = wallet,
                upgreadEffect = sparks,
            }
        );

        Button Kind(Sprite icon, TextRow title, string key) =>
            IconButton(icon, title, () => shop.Open(key)).Wide(140).Swiping();
    }

    static Label Named(TextRow name) => Caption(name, 16).Wide().Aligned(TextAlign.Left);

    static Widget Bonus(Widget icon, Widget name, out Label amount) =>
        Row(icon, name, Title("", 20).Tinted(Theme.Good).As(out amount)).Wide();

    /// <summary>The part inside a ring that has one lit segment for each level bought.</summary>
    static Sprite[] Levels(Sprite part) =>
        [
            .. Enumerable
                .Range(0, EngineEditManager.TopLevel + 1)
                .Select(level => new Sprite(
                    48,
                    48,
                    canvas =>
                    {
                        // The disc moves a tenth of the way towards amber with each level: 0.3 of
                        // the way at level 3.
                        Icons.Draw(
                            canvas,
                            Icons.Circle(24, 24, 18.5f),
                            Color.Lerp(Theme.Face, Theme.DeepAmber, level * 0.1f)
                        );
                        for (var segment = 0; segment < EngineEditManager.TopLevel; segment++)
                        {
                            // The arc is fixed: it runs from about 6 to 54 degrees clockwise from
                            // the top, on a circle of radius 22. Its 48 degrees must fit into one
                            // turn of 360 / TopLevel, so segments would overlap from a TopLevel of
                            // 8 upwards.
                            Icons.Draw(
                                canvas,
                                "M26.3 2.12A22 22 0 0 1 41.8 11.07",
                                segment < level ? Theme.Amber : Theme.Line,
                                width: 2.4f
                            );
                            // The turns add up to 360 degrees by the end of the loop, which is why
                            // the part drawn after it stands upright.
                            canvas.RotateDegrees(360f / EngineEditManager.TopLevel, 24, 24);
                        }
                        // Centres the 24-unit part in the 48-unit picture.
                        canvas.Translate(12, 12);
                        part.Draw(canvas, 24, 24);
                    }
                )),
        ];
}
