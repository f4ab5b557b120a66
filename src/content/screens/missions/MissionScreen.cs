/*
 * Assembles a mission's sheet and hands its parts to a NewFreecash, which acts as the referee. The
 * widgets come first, because the referee takes them as fields; the buttons are wired last,
 * because their handlers are the referee's own methods. The sheet is returned hidden, for the
 * caller to switch on. Figures start as zeros that stand until the referee writes to the labels.
 */
using static Zephrana.Content.MissionOverlays;

namespace Zephrana.Content;

/// <summary>The referee of a mission with its dashboard, its notices and its two end panels.</summary>
static class MissionScreen
{
    /// <summary>Gives the object that is to be switched on with the car.</summary>
    public static SceneObject Add(SceneObject root, DrivingRig rig)
    {
        var (score, wantedDrift) = (Title("0", 40).Tinted(Theme.Amber), Title("0", 24));
        score.Owner.Add<Animator>().State("Scoring", 0.3f, t => score.Bump(t, 0.1f)).Loop();
        // The referee is given these by index below, so a change of order here must be made there
        // too.
        Widget[] notices =
        [
            Notice(Icons.Car, ReadOuts.NearMissColor, Texts.NearMissCounted),
            Notice(Icons.Crash, Theme.Bad, Texts.CrashCounted),
            Notice(Icons.Check, Theme.Good, Texts.DriftReached),
            Notice(Icons.Check, Theme.Good, Texts.NearMissesReached),
            Notice(Icons.Drift, Theme.Bad, Texts.DriftLost),
        ];
        // The notices are stacked in one place, under a parent that starts hidden.
        var info = Stack(notices).At(Anchor.Top, 0, 190).Hidden();
        var infoAnimator = info.Owner.Add<Animator>();
        // The end of the float hides the parent and not the single notice, so the parent has to be
        // shown again for the next one.
        infoAnimator.State("uiInfo", 1.6f, info.FloatUp).AtEnd(info.Owner.Hide);
        var dashboard = Layer(
            "Mission dashboard",
            ReadOuts.Side(
                -1,
                Icons.Car,
                ReadOuts.NearMissColor,
                Texts.NearMisses,
                OutOf(out var near, out var wantedNear)
            ),
            ReadOuts.Clock(Title("00:00", 32).As(out var timer)),
            ReadOuts.Side(1, Icons.Crash, Theme.Bad, Texts.MixCrashes, OutOf(out var crashes, out var mostCrashes)),
            ReadOuts.Score(
                Row(score, Title("/", 24), wantedDrift).Spaced(8),
                Bar("Drift bar", MissionTable.DriftBar, 12).Wide(260).As(out var bar)
            )
        );

        // The out variables are filled while the panel is being built, which lets the referee and
        // the click handlers below reach its parts.
        var won = Ending(
            "WinnerNew",
            Icon(Icons.Trophy, 72).Tinted(Theme.Amber),
            Texts.MissionWon,
            Pay().As(out var cash),
            PaidBefore().As(out var paidBefore),
            NextButton().As(out var next),
            ReplayButton().Wide().As(out var replay),
            MenuButton().Wide().As(out var menu)
        );
        // There is no next button here, so the retry button can hold the main keys as well as its
        // own.
        var lost = Ending(
            "GameOverNew",
            Icon(Icons.Flag, 72).Tinted(Theme.Bad),
            Texts.MissionLost,
            RetryButton().Wide().As(out var retry),
            MenuButton().Wide().As(out var giveUp)
        );
        var sheet = root.Sheet("Mission", SheetOrder.Screen, dashboard, info, won, lost).Hidden().Owner;
        // The initialiser runs before the referee is added, so both sound sources are on the sheet
        // by then. They are separate: one holds the timer's tick, the other is left without a clip
        // here. The rig's controls must already stand under a canvas, since uiControl is looked up
        // from them.
        var referee = sheet.Add(
            new NewFreecash
            {
                lastLevel = MissionTable.LastLevel,
                slider = bar,
                score = score,
                wantedDrift = wantedDrift,
                timer = timer,
                currentNear = near,
                WantedNear = wantedNear,
                currentCrashes = crashes,
                maxCraches = mostCrashes,
                cash = cash,
                paidBefore = paidBefore,
                tablu = dashboard,
                uiControl = rig.Screen.Controls.Owner.GetAbove<Canvas>()!,
                winnerPanel = won,
                gameOverPanel = lost,
                nextLevelButton = next,
                loadLevel = rig.Commons.LoadLevel,
                timerAudio = sheet.Add(new SoundSource { Clip = Clips.TimerTick }),
                infoAudioSource = sheet.Add<SoundSource>(),
                missedDrift = Clips.MissedDrift,
                complete = Clips.Complete,
                winnerSound = Clips.Winner,
                gameOverSound = Clips.GameOver,
                uiInfo = infoAnimator,
                nearMissplusInfo = notices[0],
                crashPlusInfo = notices[1],
                driftCompleteInfo = notices[2],
                nearMissCompletInfo = notices[3],
                driftMissedInfo = notices[4],
            }
        );
        next.Clicked = referee.NextLevel;
        replay.Clicked = retry.Clicked = referee.Replay;
        // Both menu buttons go through the loader's question and pass MainMenu along, not calling
        // it themselves; loadLevel is read at the click.
        menu.Clicked = giveUp.Clicked = () => referee.loadLevel.AskForMenu(referee.MainMenu);
        return sheet;
    }

    /// <summary>
    /// The labels are assigned inside the argument list, so the row and the out parameters hold the
    /// same two objects, shown as "0 / 0" at first.
    /// </summary>
    static Widget OutOf(out Label count, out Label limit) =>
        Row(count = Title("0", 26), Title("/", 18).Tinted(Theme.Muted), limit = Title("0", 18).Tinted(Theme.Muted))
            .Spaced(5);

    /// <summary>
    /// The border is set after Chip has given it the common line colour, so the notice's own colour
    /// wins.
    /// </summary>
    static Widget Notice(Sprite icon, Color color, TextRow text) =>
        Chip(Icon(icon).Tinted(color), Title(text, 24)).Padded(18, 8).Set(it => it.Border = color);

    /// <summary>
    /// The given name serves both the panel and its animation state, so renaming one renames the
    /// other.
    /// </summary>
    static Widget Ending(string state, Image emblem, TextRow title, params Widget[] rest)
    {
        var panel = EndPanel(state, out var slideIn, [emblem, Title(title, 34).Wide(), .. rest]);
        // The two delegates are joined into one pose: each frame slides the panel and then bumps
        // the emblem with the same t, so both end together after 0.6 s.
        panel.Owner.Add<Animator>().State(state, 0.6f, slideIn + (Action<float>)(t => emblem.Bump(t, 1)));
        return panel;
    }
}
