/*
 * Builds the window that pays out a finished run and hands its widgets to an EndEarningCollect,
 * which Add returns. The constructor lays out the tally rows, the two sums and the coins; Wire
 * then creates the component, connects the buttons and defines the animations. Control goes back
 * and forth: animation states call the component when they end, and the component holds the
 * animators for the near-miss and payout steps. The poses write opacity, shift and zoom straight
 * onto shared widgets, so a pose has to set whatever an earlier one left changed.
 */
namespace Zephrana.Content;

/// <summary>The screen that ends an earning run: the tally, the sum, and coins that fly into the wallet.</summary>
sealed class CollectScreen
{
    const float OpeningSeconds = 0.7f;
    const float PaySeconds = 1.1f;

    /// <summary>From the sum up to the wallet.</summary>
    static readonly Vector2 Flight = new(195, -278);

    readonly Label points = Title("0", 30),
        missCount = Title("0", 30),
        missMoney = Title("0", 30).Hidden();
    readonly Label before = Title("0", 22),
        after = Title("0", 22).Tinted(Theme.Good);
    readonly Label sum = Sum(),
        singleSum = Title("0", 30).Tinted(Theme.Muted),
        doubleSum = Sum();
    readonly Label runPoints = RunFigure(),
        runMisses = RunFigure();

    // Esc takes the single sum and then closes, as the only way on.
    readonly Button collect = TextButton(Icons.Check, Texts.CollectPay)
        .Primary()
        .Keyed([Key.Enter, .. BackKeys])
        .Wide();
    readonly Button collectDouble = TextButton(Icons.Video, Texts.CollectDouble).Wide();
    readonly Button close = TextButton(Texts.Continue).Primary().Keyed([Key.Enter, .. BackKeys]).Wide().Hidden();
    /// <summary>
    /// The doubled sum sends all 28 coins, the single sum the first 14. They start transparent
    /// because they lie in the same stack as the sums.
    /// </summary>
    readonly Image[] coins = [.. Enumerable.Range(0, 28).Select(_ => Coin(30).Set(coin => coin.Opacity = 0))];
    readonly Widget single,
        doubled,
        wallet,
        driftLine,
        missLine,
        panel,
        modal;

    CollectScreen()
    {
        single = Row(Coin(52), sum);
        doubled = Row(singleSum, Title("× 2", 30).Tinted(Theme.Good), Coin(52), doubleSum).Hidden();
        wallet = Chip(Coin(24), Stack(before, after).Toward(Anchor.Right)).Named("Money");
        driftLine = Line(
            Icons.Drift,
            Theme.Amber,
            Texts.DriftPoints,
            runPoints,
            $"÷ {EndEarningCollect.PointsPerMoney}",
            points
        );
        missLine = Line(
            Icons.Car,
            ReadOuts.NearMissColor,
            Texts.NearMisses,
            runMisses,
            $"× {EndEarningCollect.MoneyPerNearMiss}",
            missCount,
            missMoney
        );
        // Neither pay button works from the start, and nothing in this class turns them on; that
        // is left to the component that Wire hands them to.
        collect.Usable = collectDouble.Usable = false;
        // The coins' target, Flight, is a fixed offset and isn't measured from the wallet. A
        // change to the panel's width, its padding or the height of the rows above the sum needs
        // new numbers there as well.
        panel = Panel(
                Heading(Texts.RunComplete).With(wallet),
                driftLine,
                missLine,
                Caption(Texts.YouEarned, 17).Tinted(Theme.Muted).Tall(36),
                Stack([single, doubled, .. coins]).Sized(Widget.Fill, 84),
                Row(collectDouble, collect, close).Wide()
            )
            .Wide(600)
            .Padded(28, 24);
        modal = Modal("Collect screen", panel);
    }

    public static EndEarningCollect Add(SceneObject parent)
    {
        var parts = new CollectScreen();
        parent.Sheet("Collect", SheetOrder.Popup, parts.modal);
        return parts.Wire();
    }

    static Label Sum() => Title("0", 68).Tinted(Theme.Amber);

    static Label RunFigure() => Caption("0", 16).Tinted(Theme.Muted);

    static Image Coin(float size) => Icon(Icons.Coin, size);

    /// <summary>
    /// A row of the tally: its name over what the run made of it and the rate, and on the right the figure that
    /// counts down into money and then shows the money it came to.
    /// </summary>
    static Image Line(Sprite icon, Color color, TextRow name, Label runFigure, string rate, params Label[] values) =>
        Card(
                Icon(icon, 32).Tinted(color),
                Column(
                        Caption(name, 20).Wide().Aligned(TextAlign.Left),
                        RunFigures(runFigure, Caption(rate, 16).Tinted(Theme.Muted))
                    )
                    .Spaced(0)
                    .Wide(),
                Stack(values).Toward(Anchor.Right)
            )
            .Flowing(Flow.Row)
            .Padded(18, 4)
            .Sized(Widget.Fill, 66);

    /// <summary>The run's figure and its rate, under the name's first letter.</summary>
    static Widget RunFigures(Label figure, Label rate) => Row(figure, rate, Spacer()).Spaced(6).Wide();

    EndEarningCollect Wire()
    {
        var skipped = Notice(Texts.AdSkippedNotice, out var closeSkipped);
        var failed = Notice(Texts.AdFailedNotice, out var closeFailed);
        // The component is added before the handlers are set, because the clicks, the end of the
        // opening and the relays all point at this one instance.
        var screen = modal
            .With(skipped, failed)
            .Owner.Add(
                new EndEarningCollect
                {
                    collect = collect,
                    collectX2 = collectDouble,
                    close = close,
                    driftText = points,
                    nearmissText = missCount,
                    nearmissTextAfter = missMoney,
                    runDriftText = runPoints,
                    runNearmissText = runMisses,
                    currentMonyText = before,
                    currentMonyTextDown = after,
                    monyToAddText = sum,
                    monyToAddTextAnimation2 = singleSum,
                    monyToAddTextX2 = doubleSum,
                    nearmissNimator = missLine.Owner.Add<Animator>(),
                    addMoneyAnimator = panel.Owner.Add<Animator>(),
                    animation1 = single,
                    animation2 = doubled,
                    audioSource = modal.Owner.Add<SoundSource>(),
                    moneyLoop = Clips.MoneyCount,
                    cashClip = Clips.CollectCash,
                    rewardedVideoSkiped = skipped,
                    rewardedVideoFailed = failed,
                }
            );
        (collect.Clicked, collectDouble.Clicked, close.Clicked) = (screen.Collect, screen.CollectX2, screen.Close);
        closeSkipped.Clicked = closeFailed.Clicked = screen.CloseRewardedVideoInfo;

        panel.Owner.Add(new SoundSource { Clip = Clips.Complete, PlaysWhenEnabled = true });
        modal.Owner.Add<Animator>().State("Open", OpeningSeconds, Open).AtEnd(screen.AnimationDone);
        AnimateNearMisses(screen);
        AnimatePay(screen);
        AnimateWallet();
        return screen;
    }

    static Widget Notice(TextRow text, out Button ok) =>
        Popup(
            text.English,
            440,
            Icon(Icons.Warning, 44).Tinted(Theme.Amber),
            Paragraph(text).Wide(),
            TextButton(Texts.Ok).Primary().Keyed([Key.Enter, .. BackKeys]).As(out ok)
        );

    /// <summary>
    /// Brings the parts in with overlapping ramps: the window is full at progress 0.5, the drift
    /// row moves from 0.25 to 0.75 and the near-miss row from 0.5 to 1. The arguments run from -1
    /// to 2, so the method relies on EaseOut to hold them between 0 and 1.
    /// </summary>
    void Open(float progress)
    {
        modal.Opacity = Maths.EaseOut(progress * 2);
        panel.Zoom = 0.85f + 0.15f * modal.Opacity;
        driftLine.Opacity = Maths.EaseOut(progress * 2 - 0.5f);
        missLine.Opacity = Maths.EaseOut(progress * 2 - 1);
        // The slide is taken from the opacity just set, so it must follow the two lines above: at
        // 0 the row stands 60 units to the left, at 1 it is in place.
        driftLine.Shift = new(60 * (driftLine.Opacity - 1), 0);
        missLine.Shift = new(60 * (missLine.Opacity - 1), 0);
    }

    /// <summary>
    /// Unlike the payout states, this one gets no condition that leads into it, so it has to be
    /// played by name through nearmissNimator.
    /// </summary>
    void AnimateNearMisses(EndEarningCollect screen)
    {
        var relay = missLine.Owner.Add(new FIX_NearMissAnimationDont { endEarningCollect = screen });
        var sound = missLine.Owner.Add(new SoundSource { Clip = Clips.StepUp });
        screen.nearmissNimator.State("Empty");
        screen
            .nearmissNimator.State("nearmissmulti", 0.6f, t => missMoney.Bump(t, 0.7f))
            .At(0, missCount.Owner.Hide)
            .At(0, missMoney.Owner.Show)
            .At(0, sound.Play)
            .AtEnd(relay.OnNearMissAnimationDone);
    }

    void AnimatePay(EndEarningCollect screen)
    {
        var relay = panel.Owner.Add(new FIX_MoneyAddAnimation { endEarningCollect = screen });
        var sound = panel.Owner.Add(new SoundSource { Clip = Clips.Stars });
        var animator = screen.addMoneyAnimator;
        // A count of 0 makes all the coins transparent. Pay divides by the count only for an index
        // below it, so 0 never becomes a divisor.
        animator.State("close", pose: _ => Pay(single, 0, 1));
        animator
            .State("x1", PaySeconds, t => Pay(single, coins.Length / 2, t))
            .At(0, sound.Play)
            .AtEnd(relay.MoneyAdded);
        animator.State("x2", PaySeconds, t => Pay(doubled, coins.Length, t)).At(0, sound.Play).AtEnd(relay.MoneyAdded);
        // Each payout state is entered by a flag of the same name, so the two must be renamed
        // together.
        foreach (string state in (string[])["close", "x1", "x2"])
            animator.When(state, state);
    }

    /// <summary>The coins burst out of the sum one after another, and curve up into the wallet.</summary>
    void Pay(Widget shownSum, int coinCount, float progress)
    {
        shownSum.Bump(progress * 2);
        for (int i = 0; i < coins.Length; i++)
        {
            // Starts are spread over the first 0.4 of the time and each flight takes 0.6, so the
            // last coin lands before progress reaches 1. With 14 coins, coin 7 leaves at 0.2 and
            // lands at 0.8. Coins beyond the count stay at 0.
            float flown = i < coinCount ? Maths.Saturate((progress - 0.4f * i / coinCount) / 0.6f) : 0;
            // Steps of 2.4 radians, about 137.5 degrees, throw neighbouring coins to different
            // sides of an ellipse that reaches 190 units sideways and 70 up and down.
            var burst = new Vector2(MathF.Cos(i * 2.4f) * 190, MathF.Sin(i * 2.4f) * 70);
            // Squaring holds back the pull of the wallet while the burst opens: halfway through
            // its flight a coin has the full burst but only a quarter of the pull.
            float homing = flown * flown;
            coins[i].Shift = Vector2.Lerp(burst * Maths.EaseOut(flown * 2), Flight, homing);
            // Waiting and landed coins are transparent, so none are left lying on the sum or the
            // wallet.
            coins[i].Opacity = flown is > 0 and < 1 ? 1 : 0;
        }
    }

    void AnimateWallet()
    {
        var animator = wallet.Owner.Add<Animator>();
        animator.State("Before", pose: _ => Roll(0));
        animator.State("After", 0.4f, t => Roll(Maths.EaseOut(t)));
        animator.When("refresh", "After");
        animator.Unless("refresh", "Before");
        wallet.Owner.Add(new FIX_Head_Animation_Money_Refresh { moneyRefrash = animator });

        void Roll(float share)
        {
            (before.Opacity, before.Shift) = (1 - share, new(0, -16 * share));
            (after.Opacity, after.Shift) = (share, new(0, 16 * (1 - share)));
            // Half a sine wave: the zoom is 1 at both ends and peaks at 1.2 when the share is 0.5.
            wallet.Zoom = 1 + 0.2f * MathF.Sin(MathF.PI * share);
        }
    }
}
