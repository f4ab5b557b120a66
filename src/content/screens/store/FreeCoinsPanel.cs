/*
 * Builds the popup with the coin reel and the Viewer that runs it, then sets up the animator
 * states that move the reel. Add lays out the widgets, hands them to the Viewer and calls Animate,
 * which ties the states to reel positions, sounds and callbacks. "Rewarded1" leads on to "Paid",
 * whose end writes the paid sum into the result popup. The Viewer and the reel share the same
 * labels, so a text set through the Viewer shows on the moving tiles.
 */
namespace Zephrana.Content;

/// <summary>
/// A reel of amounts behind a window; a spin rolls it along to the prize. At rest the marker frames a question mark,
/// so the only amount it ever frames is the one that is paid.
/// </summary>
public static class FreeCoinsPanel
{
    /// <summary>
    /// Two tiles lie left of the resting place (0 and 1) and two right of the prize (28 and 29). At
    /// a pitch of 140, a popup 720 wide has room for about five tiles, so the window looks filled
    /// at both ends of the roll.
    /// </summary>
    const int Amounts = 30;
    const int RestsAt = 2;
    const int PrizeAt = Amounts - 3;
    const float Pitch = 140;
    const float SpinSeconds = 3;

    public static Viewer Add(SceneObject root, RewardedResultUI results)
    {
        Label[] amounts = [.. Enumerable.Range(0, Amounts).Select(_ => Title("", 38))];
        amounts[RestsAt].Text = "?";
        var shadow = Title("", 38).Tinted(Color.Black.WithAlpha(0.5f)).Set(label => label.Shift = new(2));
        var reel = Layer(
            "Reel",
            amounts.Select((amount, place) => Tile(place, place == PrizeAt ? Stack(shadow, amount) : amount))
        );
        var marker = Block(Color.Transparent)
            .Sized(Pitch, 156)
            .Set(it => (it.Border, it.BorderWidth) = (Theme.Amber, 4));
        var window = Block(Color.Black.WithAlpha(0.45f), 0)
            .Sized(Widget.Fill, 172)
            .With(reel, marker, Shade(Anchor.Left), Shade(Anchor.Right))
            .Set(it => it.Clips = true);
        var (close, watch) = (CloseButton(null), TextButton(Icons.Video, Texts.WatchAndSpin).Primary().Wide(340));
        var panel = Popup(
            "Free-coins panel",
            720,
            Heading(Texts.FreeCoins).With(close).Tall(42),
            window,
            Note(Texts.FreeCoinsHint, 16),
            Stack(watch).Tall(Theme.ButtonHeight)
        );

        // The viewer runs while its panel is hidden: it also shows the advertisement on arrival in the garage.
        var holder = root.Sheet("Free coins", SheetOrder.Popup + 1, panel).Owner;
        // The list in randNumpers leaves out the resting tile, which keeps its question mark, and
        // the prize tile, whose label and shadow are passed on their own.
        var viewer = holder.Add(
            new Viewer
            {
                rewardedPanel = panel,
                closeButton = close,
                showVideoButton = watch,
                noPanel = marker,
                noColor = Theme.Amber.WithAlpha(0.3f),
                animat = holder.Add<Animator>(),
                randNumpers = [.. amounts.Where((_, place) => place is not (PrizeAt or RestsAt))],
                numper = amounts[PrizeAt],
                numperShadow = shadow,
                spinSound = holder.Add<SoundSource>(),
                spinClip = Clips.ReelSpin,
                cashClip = Clips.Cash,
            }
        );
        (close.Clicked, watch.Clicked) = (viewer.CloseRewardedPanel, viewer.ShowRewardedVideo);
        Animate(viewer, reel, results);
        return viewer;
    }

    static void Animate(Viewer viewer, Widget reel, RewardedResultUI results)
    {
        reel.Owner.Add<SoundSource>();
        var sounds = reel.Owner.Add(
            new FreecachWheelSounds
            {
                spin = Clips.ReelTick,
                cach = Clips.Star,
                go = Clips.ReelGo,
            }
        );
        var caller = reel.Owner.Add<RewardedSliderAnimationCaller>();
        viewer.animat.State("RewardedZero", pose: _ => Roll(0));
        // The power curve starts fast and brakes: at t = 0.8 the share is about 0.985, so the reel
        // is some 0.4 tiles short of the prize when the sound at 2.4 s is due.
        viewer
            .animat.State("Rewarded1", SpinSeconds, t => Roll(1 - MathF.Pow(1 - t, 2.6f)))
            .At(0, sounds.Go)
            .At(SpinSeconds * 0.8f, sounds.Spin)
            .At(SpinSeconds * 0.95f, sounds.Cach)
            .AtEnd(caller.SLiderDone)
            .Then("Paid");
        viewer.animat.State("Paid", 0.8f).AtEnd(Congratulate);

        // Shifts the reel left until the wanted tile is at the centre: share 0 gives -280, which
        // is tile 2, and share 1 gives -3780, which is tile 27.
        void Roll(float share) => reel.Shift = new(-Pitch * Maths.Lerp(RestsAt, PrizeAt, share), 0);

        void Congratulate()
        {
            // The sum is read when "Paid" ends, so viewer.paid must be set by then. The text is
            // written even if the panel has been closed meanwhile; just the popup is held back.
            results.addedMony.Text = "+" + Digits.Grouped(viewer.paid);
            if (viewer.rewardedPanel.IsOn)
                results.ShowSuccesseded();
        }
    }

    static Widget Tile(int place, Widget amount) =>
        Card(Picture(Icons.Coin).Sized(44, 44), amount)
            .Spaced(4)
            .Sized(Pitch - 14, 140)
            .At(Anchor.Center, place * Pitch);

    /// <summary>Lets the reel vanish toward one side of the window.</summary>
    static Widget Shade(Anchor side)
    {
        // Both ends have the same hue and differ in alpha alone, so the shade runs from solid at
        // the window's edge to clear further in.
        var (dark, clear) = (Theme.Panel.WithAlpha(1), Theme.Panel.WithAlpha(0));
        return Block(side == Anchor.Left ? dark : clear, 0)
            .Sized(190, Widget.Fill)
            .At(side)
            .Set(it => (it.FadesTo, it.FadesSideways) = (side == Anchor.Left ? clear : dark, true));
    }
}
