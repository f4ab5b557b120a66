namespace Zephrana.Content;

/// <summary>The read-outs of an earning run: banked points, clock and near misses over the running drift.</summary>
sealed class EarningDashboard
{
    /// <summary>From the middle of the window to the middle of the outer read-outs.</summary>
    public const float SideOffset = 172;

    public static readonly Color NearMissColor = Color.Hex(0x5CC8FF);

    public readonly Widget Root;
    public readonly Label Banked = Title("0", 26),
        Time = Title("00 : 00", 32),
        NearMisses = Title("0", 26);
    public readonly Label Drift = Title("0", 50).Shadowed(),
        Multiplier = Title("1", 24).Tinted(Theme.Ink);
    public readonly Image Bar = Block(Theme.DeepAmber, 5).Filling();
    public readonly Animator CenterAnimator = new(),
        BankAnimator = new(),
        TimeAnimator = new(),
        NearMissAnimator = new();

    readonly Widget center;
    readonly Image bank,
        clock,
        misses,
        badge;
    readonly Label bonus = Title($"+{EndEarningCollect.MoneyPerNearMiss}", 34).Shadowed().Tinted(NearMissColor);

    public EarningDashboard()
    {
        bank = ReadOut(Icons.Drift, Theme.Amber, Texts.BankedPoints, Banked).At(Anchor.Top, -SideOffset, Theme.Margin);
        misses = ReadOut(Icons.Car, NearMissColor, Texts.NearMisses, NearMisses)
            .At(Anchor.Top, SideOffset, Theme.Margin);
        clock = Chip(Time).Sized(164, 58).Pinned(Anchor.Top);
        badge = Chip(Title("×", 20).Tinted(Theme.Ink), Multiplier).Spaced(3).Padded(4, 0).Sized(70, 32);
        badge.Color = Theme.Amber;
        (Bar.FadesTo, Bar.FadesSideways, Bar.Filled) = (Color.Hex(0xFFE27A), true, 0);
        center = Column(Drift, Row(Block(Theme.Glass, 8).Sized(220, 16).Padded(3).With(Bar), badge).Spaced(8))
            .Spaced(0)
            .At(Anchor.Top, 0, 80);
        bonus.At(Anchor.Top, SideOffset + 20, 104).Opacity = 0;
        Root = Layer(
            "Run dashboard",
            bank.Carrying(BankAnimator),
            clock.Carrying(TimeAnimator),
            misses.Carrying(NearMissAnimator),
            center.Carrying(CenterAnimator),
            bonus
        );
    }

    public void Animate(MoneySystem run)
    {
        // A run may end in the middle of an animation, so each idle state puts everything back.
        CenterAnimator.State("Idle", pose: _ => Shake(1));
        CenterAnimator.State("CenterShoke", 0.45f, Shake).Then("Idle");
        CenterAnimator.State("Step up", 0.4f, t => badge.Bump(t, 0.7f)).At(0, run.SetAnimateCenterFalse).Then("Idle");
        CenterAnimator.When("playOne", "Step up", "Idle");

        BankAnimator.State("Idle", pose: _ => Light(bank, Theme.Amber, 1));
        BankAnimator.State("driftadddashbord", 0.7f, t => Light(bank, Theme.Amber, t));

        NearMissAnimator.State("Idle", pose: _ => CountNearMiss(1));
        NearMissAnimator.State("nearmissDashbord", 1.2f, CountNearMiss);

        TimeAnimator.State("Idle", pose: _ => Light(clock, Theme.Bad, 1));
        TimeAnimator.State("Tick", 0.8f, t => Light(clock, Theme.Bad, t)).At(0, run.SetAnimateTimeFalse).Then("Idle");
        TimeAnimator.When("playOne", "Tick");

        Root.Owner.Add(
            new EarningCues
            {
                run = run,
                chime = Root.Owner.Add(new SoundSource { Clip = Clips.StepUp }),
                clock = Root.Owner.Add(new SoundSource { Clip = Clips.TimerTick }),
                drifting = Theme.Amber,
                resting = Theme.Text,
            }
        );
    }

    static Image ReadOut(Sprite icon, Color color, TextRow name, Label value) =>
        Chip(
                Icon(icon, 28).Tinted(color),
                Column(Caption(name, 12).Tinted(Theme.Muted).Wide(), value).Spaced(-2).Wide()
            )
            .Sized(160, 58)
            .Padded(12, 2);

    static void Light(Image chip, Color color, float progress)
    {
        chip.Bump(progress, 0.16f);
        chip.Color = Color.Lerp(color.WithAlpha(0.85f), Theme.Glass, Maths.EaseOut(progress));
    }

    void Shake(float progress)
    {
        center.Shift = new(14 * (1 - progress) * MathF.Sin(progress * 30), 0);
        badge.Zoom = 1;
    }

    void CountNearMiss(float progress)
    {
        Light(misses, NearMissColor, progress);
        bonus.FloatUp(progress);
    }
}
