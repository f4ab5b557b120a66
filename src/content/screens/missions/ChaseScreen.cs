/*
 * Builds both endings on one sheet: a win panel that lights stars and then the pay, and black bars
 * that close in on a loss. The constructor lays them out and records their animation states; the
 * holder plays these through Won and Lost, and Bind must run before the buttons do anything.
 * Sounds and poses share one beat, so each star sounds as it lights.
 */
using static Zephrana.Content.MissionOverlays;

namespace Zephrana.Content;

/// <summary>The two ends of the chase: stars and a reward, or black bars.</summary>
sealed class ChaseScreen
{
    const float BarHeight = 120;
    const float SecondsPerStar = 0.4f;
    /// <summary>
    /// 2.2 s at 0.4 s a beat is 5.5 beats: three for stars, the fourth for the pay, the rest for
    /// its bump to settle.
    /// </summary>
    const float WinSeconds = 2.2f;

    public readonly Animator Won = new(),
        Lost = new();
    public readonly Label Reward = Pay(),
        AlreadyPaid = PaidBefore();

    readonly Button next = NextButton();
    /// <summary>
    /// Index 0 goes on the win panel, index 1 between the black bars.
    /// </summary>
    readonly Button[] replays = [ReplayButton().Wide(), RetryButton()],
        homes = [MenuButton().Wide(), MenuButton()];

    public ChaseScreen(SceneObject parent) => parent.Sheet("Chase", SheetOrder.Screen, WinnerPanel(), BlackLines());

    public void Bind(Action home, Action replay, Action nextLevel)
    {
        Array.ForEach(homes, button => button.Clicked = home);
        Array.ForEach(replays, button => button.Clicked = replay);
        next.Clicked = nextLevel;
    }

    Widget WinnerPanel()
    {
        Image[] stars = [.. Enumerable.Range(0, 3).Select(_ => Icon(Icons.Favourite, 68).Tinted(Theme.Amber))];
        var panel = EndPanel(
            "Chase won",
            out var slideIn,
            Row(stars),
            Title(Texts.MissionWon, 34).Wide(),
            Reward,
            AlreadyPaid,
            next,
            replays[0],
            homes[0]
        );
        var sounds = new Winner
        {
            star = Clips.Star,
            stars = Clips.Stars,
            mony = Clips.Cash,
        };
        // Each pass has its own earned, so the three poses stay apart.
        foreach (int earned in (int[])[1, 2, 3])
        {
            var state = Won.State(
                $"Winner{earned}start",
                WinSeconds,
                t => Pose(t * WinSeconds / SecondsPerStar, earned)
            );
            // With three earned, Star sounds at 0.4 and 0.8 s and Stars at 1.2 s.
            for (int star = 1; star <= earned; star++)
                state.At(star * SecondsPerStar, star == stars.Length ? sounds.Stars : sounds.Star);
            state.At(4 * SecondsPerStar, sounds.Mony);
        }
        return panel.Carrying(new SoundSource()).Carrying(sounds).Carrying(Won);

        void Pose(float beats, int earned)
        {
            slideIn(beats);
            for (int i = 0; i < stars.Length; i++)
            {
                bool isLit = i < earned && beats >= i + 1;
                stars[i].Opacity = isLit ? 1 : 0.2f;
                // At beat 2.5 the second star is 0.5 into its bump; an unlit star is held at 1.
                stars[i].Bump(isLit ? beats - i - 1 : 1, 0.8f);
            }
            Reward.Opacity = AlreadyPaid.Opacity = beats >= 4 ? 1 : 0;
            Reward.Bump(beats - 4);
        }
    }

    Widget BlackLines()
    {
        var top = BlackBar(Anchor.Top, BarHeight, Title(Texts.ChaseLost, 38));
        var bottom = BlackBar(Anchor.Bottom, BarHeight, Row(homes[1], replays[1]));
        // The bottom bar starts its own height away and the top bar takes the negated shift, so
        // they close in together.
        Lost.State(
            "BlackLinesAnimation",
            0.8f,
            t => top.Shift = -(bottom.Shift = new(0, BarHeight * (1 - Maths.EaseOut(t))))
        );
        return Layer("Chase lost", top, bottom).Carrying(Lost).Hidden();
    }
}
