/*
 * Offers four ways to drive from one modal and connects them to LoadLevel. The drift arena and
 * tuning call the loader directly, while free driving and missions open a page by its index. The
 * traffic popup is run by the loader, which receives its panel and slider here and whose own
 * methods start the drive or go back. GarageScreen hands Choice, Pages and PageList to
 * UIAnimations.
 */
using static Zephrana.Content.GarageKit;

namespace Zephrana.Content;

/// <summary>The way out of the garage: the play modes, the pages of places and missions, and the amount of traffic.</summary>
public sealed class PlayPanels
{
    public readonly Widget Root;
    public readonly Animator Choice,
        Pages;
    public readonly SceneObject[] PageList;

    /// <summary>
    /// The loader must not be null: its methods are bound straight to buttons while the layout is
    /// built, and its traffic fields are written at the end.
    /// </summary>
    public PlayPanels(LoadLevel loader)
    {
        // OpenPage(0) and OpenPage(1) rely on these positions, and PageList keeps the same order,
        // so a new page belongs at the end unless the calls change too. Page hides each one until
        // it is opened.
        Widget[] pages =
        [
            Page(Texts.ChoosePlace, PlacePicker.Build(loader, Postcards.All)),
            Page(Texts.PlayMissions, MissionList.Build(loader, MissionTable.Levels)),
        ];
        PageList = [.. pages.Select(page => page.Owner)];
        Root = Layer(
            "Play",
            Modal(
                    "Play modes",
                    Column(
                            Title(Texts.ChooseDrive, 40),
                            Row(
                                    Mode(
                                        Posters.City,
                                        Icons.Road,
                                        Texts.FreeDriving,
                                        Texts.FreeDrivingHint,
                                        () => OpenPage(0)
                                    ),
                                    Mode(
                                        Posters.Port,
                                        Icons.Drift,
                                        Texts.DriftArena,
                                        Texts.DriftArenaHint,
                                        loader.LoadDriftArea
                                    ),
                                    Mode(
                                        Posters.Desert,
                                        Icons.Flag,
                                        Texts.PlayMissions,
                                        Texts.PlayMissionsHint,
                                        () => OpenPage(1)
                                    ),
                                    Mode(
                                        Posters.Forest,
                                        Icons.Sliders,
                                        Texts.PlayTuning,
                                        Texts.PlayTuningHint,
                                        () => loader.LoadMineMenu("Edit")
                                    )
                                )
                                .Spaced(18)
                        )
                        .Spaced(22)
                        .At(Anchor.Center, 0, -40),
                    Corner(BackButton(() => Panels.Play(false)), Anchor.BottomLeft)
                )
                .Sliding(Vector2.Zero, out Choice),
            Modal("Play pages", pages).Sliding(Vector2.Zero, out Pages),
            Popup(
                    "Traffic amount",
                    480,
                    Heading(Texts.TrafficTitle, loader.BackFormTrafficCount),
                    LabeledSlider(
                        Texts.TrafficCars,
                        0,
                        TrafficAmount.Most,
                        null,
                        out var traffic,
                        written: Digits.Whole
                    ),
                    TextButton(Icons.Play, Texts.StartDrive, loader.StartOpenWorld)
                        .Primary()
                        .Sized(Widget.Fill, 58)
                        .Keyed(Key.Enter, Key.PadSouth)
                )
                .As(out var trafficPanel)
        );
        // Goes with the whole numbers that Digits.Whole writes beside the slider, which runs from
        // 0 to TrafficAmount.Most. The slider has no change callback, so the loader is given the
        // slider itself to take the amount from.
        traffic.IsStepped = true;
        (loader.trafficPanel, loader.trafficSlider) = (trafficPanel, traffic);
    }

    static void OpenPage(int page)
    {
        // Picks the page before OffLine(true) brings the pages in. OffLine(false), called from a
        // page's heading, is the way back.
        Panels.OpenOffLinePanale(page);
        Panels.OffLine(true);
    }

    /// <summary>A page of places or missions, as the menu shows it.</summary>
    public static Widget Page(TextRow title, params IEnumerable<Widget> content) =>
        Panel([Heading(title, () => Panels.OffLine(false)), .. content])
            .Tinted(Theme.Panel.WithAlpha(1))
            .Padded(24, 18)
            .PoppingUp()
            .Hidden();

    /// <summary>
    /// The button's own name is the English text, while the title on it takes the whole TextRow.
    /// The poster is 236 tall, the title row 42 and the hint 56, together 334 of the 380, which
    /// leaves 46 for padding and gaps.
    /// </summary>
    static Button Mode(Sprite poster, Sprite icon, TextRow name, TextRow hint, Action clicked) =>
        BareButton(name.English, clicked)
            .Tinted(Theme.Panel.WithAlpha(1))
            .Flowing(Flow.Column)
            .Toward(Anchor.Top)
            .Sized(282, 380)
            .Padded(10)
            .With(
                Picture(poster)
                    .Sized(Widget.Fill, 236)
                    .Set(picture => (picture.Crops, picture.Keeps) = (true, new(0.8f, 0.5f))),
                Row(Icon(icon).Tinted(Theme.Amber), Title(name, 26)).Tall(42),
                Note(hint, 16).Sized(Widget.Fill, 56).Padded(8, 0)
            );
}
