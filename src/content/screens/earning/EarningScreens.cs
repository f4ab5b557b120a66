/*
 * Assembles the run's sheet and joins its parts to one MoneySystem. Add builds the widgets first,
 * because the component takes them in its initializer, and then passes the component to the
 * dashboard's animations, the earn button and the length panel. The panel's buttons set the time
 * and start the run, and the collect screen is made here so that the run can hold it. The tutorial
 * and the near-miss popup have components of their own.
 */
namespace Zephrana.Content;

/// <summary>What the player sees of an earning run: its button, its length panel and, in other files, the rest.</summary>
public static partial class EarningScreens
{
    /// <summary>
    /// Enter is shared by the earn button, the start button and the three tutorial buttons, so a
    /// new button with these keys joins that chain.
    /// </summary>
    static readonly Key[] GoKeys = [Key.Enter];

    /// <summary>Adds the run to a driving scene. It takes the top middle of the window.</summary>
    public static SceneObject Add(SceneObject parent)
    {
        var sheet = parent.Sheet("Earning", SheetOrder.Screen);
        var earn = TextButton(Icons.Coin, Texts.EarnMoney)
            .Tinted(Theme.Glass)
            .Chosen(true)
            .Keyed(GoKeys)
            .Pinned(Anchor.Top);
        var panel = Panel().Named("Run length").Wide(460).Pinned(Anchor.Top).PoppingUp();
        var dashboard = new EarningDashboard();
        var tutorial = Tutorial();
        // The tutorial is a child of the dashboard's root, so hiding the root hides it too.
        sheet.With(earn, panel, dashboard.Root.With(tutorial));

        var run = sheet.Owner.Add(
            new MoneySystem
            {
                // With these steady drifting makes about 1,200 a minute, and near misses come on top.
                driftSmooth = 36,
                sliderSmooth = 0.25f,
                endEarningCollect = CollectScreen.Add(sheet),
                earnButton = earn,
                earningPanel = panel,
                earningUI = dashboard.Root,
                learning = tutorial,
                imageSlider = dashboard.Bar,
                diftOnSlider = dashboard.Drift,
                xText = dashboard.Multiplier,
                driftText = dashboard.Banked,
                timeText = dashboard.Time,
                nearText = dashboard.NearMisses,
                centerAnimator = dashboard.CenterAnimator,
                dashbordDrift = dashboard.BankAnimator,
                dashbodrTime = dashboard.TimeAnimator,
                dashborNearmiss = dashboard.NearMissAnimator,
            }
        );
        dashboard.Animate(run);
        earn.Clicked = run.ShowEarningPlanes;
        FillLengthPanel(panel, run);
        AddNearMissPopup(sheet);
        return sheet;
    }

    static void FillLengthPanel(Widget panel, MoneySystem run)
    {
        // The mark on one minute is set here, while the time is passed on by a click, so the run's
        // starting time and this mark have to agree.
        var lengths = OneOf(
            Length(1, Texts.RunOneMinute).Chosen(true),
            Length(2, Texts.RunTwoMinutes),
            Length(3, Texts.RunThreeMinutes)
        );
        panel.With(
            Heading(Texts.EarningRun, run.CloseEarningPlanes),
            Note(Texts.EarningHint, 16).Wide().Aligned(TextAlign.Left),
            Row(lengths).Wide(),
            TextButton(Icons.Flag, Texts.StartRun, run.StartEarning).Primary().Keyed(GoKeys).Wide()
        );

        // SetTime receives seconds: the three-minute button passes 180.
        Button Length(int minutes, TextRow text) =>
            BareButton(text.English, () => run.SetTime(minutes * 60)).Sized(Widget.Fill, 66).With(Title(text, 24));
    }

    /// <summary>Each page hangs below the read-out that it explains. The game stands still meanwhile.</summary>
    static Widget Tutorial()
    {
        // Page adds its button here as a side effect. The handlers are set after all three pages
        // exist, since they point at the MoneyLearning that holds those pages.
        var next = new List<Button>();
        // The first card leans to the right of its arrow, clear of the panels that open below the HUD's first buttons.
        var drift = Page(1, Texts.DriftPoints, Texts.LearnDrift, -ReadOuts.SideOffset, leaning: 64);
        var nearMiss = Page(2, Texts.NearMisses, Texts.LearnNearMiss, ReadOuts.SideOffset).Hidden();
        var center = Page(3, Texts.Multiplier, Texts.LearnMultiplier, 0).Hidden();
        var learning = new MoneyLearning
        {
            drift = drift,
            nearmiss = nearMiss,
            center = center,
        };
        next.ForEach(button => button.Clicked = learning.Press);
        return Layer("Earning tutorial", drift, nearMiss, center).Carrying(learning).Hidden();

        // The column moves by leaning and its arrow back by the same amount, so the arrow stays at
        // x. For the first page the column stands at 64 - SideOffset and the arrow, 64 to the left
        // of that, at -SideOffset.
        Widget Page(int number, TextRow title, TextRow text, float x, float leaning = 0)
        {
            // The count of three is written into this test and into the caption below, so another
            // page means changing both.
            next.Add(TextButton(number < 3 ? Texts.Continue : Texts.Ok).Primary().Keyed(GoKeys).Tall(40));
            var card = Panel(
                Caption(title, 20).Tinted(Theme.Amber).Wide().Aligned(TextAlign.Left),
                Paragraph(text, 16).Wide().Aligned(TextAlign.Left),
                Row(Caption($"{number} / 3", 15).Tinted(Theme.Muted), Spacer(), next[^1]).Wide()
            );
            (card.Border, card.BorderWidth) = (Theme.Amber, 2);
            return Column(
                    Icon(Icons.Up).Tinted(Theme.Amber).At(Anchor.Top, -leaning),
                    card.Wide(330).Padded(18, 14).Spaced(8)
                )
                .Spaced(0)
                .At(Anchor.Top, x + leaning, 168)
                .PoppingUp();
        }
    }

    static void AddNearMissPopup(Widget sheet)
    {
        var popup = Chip(Icon(Icons.Coin), Title("+" + Digits.Grouped(EndEarningCollect.MoneyPerNearMiss)))
            .At(Anchor.Top, 0, 200)
            .Hidden();
        var animator = popup.Owner.Add<Animator>();
        // The popup hides itself after 1.4 seconds; the sound is carried by the layer around it,
        // which isn't hidden with it.
        animator.State("uiInfo", 1.4f, t => popup.FloatUp(t)).AtEnd(popup.Owner.Hide);
        var sound = new SoundSource();
        var cash = new FreeCach
        {
            nearMiss = animator,
            nearAudio = sound,
            nearMissAudioClip = Clips.Cash,
        };
        sheet.With(Layer("Near-miss pay", popup).Carrying(sound).Carrying(cash));
    }
}
