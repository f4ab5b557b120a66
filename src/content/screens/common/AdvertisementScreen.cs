/*
 * Lays out one card for two kinds of advertisement: an interstitial that can be closed, and a
 * rewarded one with seconds, a progress bar and a skip button. Both sets of controls sit at the
 * same place under the poster, and AdvertisementCard receives them separately along with the
 * hidden sheet. The buttons get their actions last, because those are methods of the card, which
 * is made from the sheet's widgets.
 */
namespace Zephrana.Content;

/// <summary>The card that stands for an advertisement: the game's own poster.</summary>
public static class AdvertisementScreen
{
    public static void Add(SceneObject parent)
    {
        // Invisible and as large as its layer, so a click beside the Continue button closes the
        // card too.
        var anywhere = new Button("Close advertisement") { Accent = Color.Transparent };
        var close = TextButton(Icons.Play, Texts.Continue).Primary().Keyed([.. BackKeys, Key.Enter]);
        // Answers to the back keys but not to Enter, unlike Continue.
        var skip = TextButton(Texts.SkipAd).Named("Skip advertisement").Keyed(BackKeys);
        var sheet = parent.Sheet(
            "Advertisement",
            SheetOrder.Advertisement,
            Modal("Card", Block(Theme.Dimmer, 0).Filling()).Shown(),
            Picture(Posters.Desert)
                .Sized(960, 540)
                .At(Anchor.Center, 0, -36)
                .Set(poster => (poster.Border, poster.BorderWidth) = (Theme.Text, 3))
                .With(
                    Chip(Caption(Texts.Advertisement, 14)).Pinned(Anchor.TopLeft),
                    Column(Logo.At(380), Title(Texts.AdSlogan, 24).Shadowed()).At(Anchor.TopRight, 50, 50)
                ),
            Layer("Interstitial", anywhere.Filling(), close.Wide(260).At(Anchor.Center, 0, 284))
                .As(out var interstitial),
            Row(
                    Title("5", 30).Wide(34).Tinted(Theme.Amber).As(out var seconds),
                    Caption(Texts.RewardComing),
                    Bar("Watched").As(out var bar),
                    skip
                )
                .Spaced(20)
                .Wide(960)
                .At(Anchor.Center, 0, 284)
                .As(out var rewarded)
        );
        var card = parent.Add(
            new AdvertisementCard
            {
                card = sheet.Hidden(),
                interstitialControls = interstitial,
                rewardedControls = rewarded,
                progress = bar,
                secondsLeft = seconds,
            }
        );
        (anywhere.Clicked, close.Clicked, skip.Clicked) = (card.Close, card.Close, card.Skip);
    }
}
