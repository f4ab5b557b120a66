/*
 * Lays out the figures shown during a run and defines how they flash, shake and bump. The
 * constructor builds the widgets and exposes those that a MoneySystem works on; Animate comes
 * afterwards and takes that MoneySystem, because some states call back into it. The animators
 * exist from construction, so they can be handed over before they have any states. Light, Shake
 * and CountNearMiss are the shared poses, and each is at rest when progress is 1.
 */
using static Zephrana.Content.ReadOuts;

namespace Zephrana.Content;

/// <summary>The read-outs of an earning run: banked points, clock and near misses over the running drift.</summary>
sealed class EarningDashboard
{
    public readonly Widget Root;
    public readonly Label Banked = Title("0", 26),
        Time = Title("00:00", 32),
        NearMisses = Title("0", 26);
    public readonly Label Drift = Title("0", 42),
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
        bank = Side(-1, Icons.Drift, Theme.Amber, Texts.BankedPoints, Banked);
        misses = Side(1, Icons.Car, NearMissColor, Texts.NearMisses, NearMisses);
        clock = ReadOuts.Clock(Time);
        badge = Chip(Title("×", 20).Tinted(Theme.Ink), Multiplier).Spaced(3).Padded(4, 0).Sized(70, 32);
        badge.Color = Theme.Amber;
        (Bar.FadesTo, Bar.FadesSideways, Bar.Filled) = (Color.Hex(0xFFE27A), true, 0);
        center = Score(
            Row(Drift, Spacer(), badge).Wide().Padded(10, 0),
            Block(Theme.Line, 8).Sized(264, 14).Padded(2).With(Bar)
        );
        // The bonus lies beside the near-miss chip in the layer, not inside it, and stays
        // transparent until CountNearMiss floats it up.
        bonus.At(Anchor.Top, SideOffset + 36, 110).Opacity = 0;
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
        // This state and the near-miss one have no Then: their last pose, at progress 1, is the
        // same as their idle pose.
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

    /// <summary>
    /// Starts at the given colour with an alpha of 0.85 and fades to glass, so a progress of 1 also
    /// serves as the reset.
    /// </summary>
    static void Light(Image chip, Color color, float progress)
    {
        chip.Bump(progress, 0.16f);
        chip.Color = Color.Lerp(color.WithAlpha(0.85f), Theme.Glass, Maths.EaseOut(progress));
    }

    void Shake(float progress)
    {
        // The factor 1 - progress brings the swing down to 0 at the end. At 0.05 the shift is
        // about 13 units, close to the limit of 14.
        center.Shift = new(14 * (1 - progress) * MathF.Sin(progress * 30), 0);
        // Undoes a bump of the badge that the step animation left unfinished.
        badge.Zoom = 1;
    }

    void CountNearMiss(float progress)
    {
        Light(misses, NearMissColor, progress);
        bonus.FloatUp(progress);
    }
}
