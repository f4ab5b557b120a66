/*
 * Builds the store popup with its two offers, one leading to the free-coins panel and one to
 * driving, and the sheets that lie above it. Add works from the inside out: the result popups come
 * first, the free-coins panel takes them, and the store's button takes the panel's viewer. The
 * sheets are stacked by order, with the store at Popup, the free-coins panel at Popup + 1, and the
 * results and the promotion at Popup + 2, so that a result covers the panel that led to it.
 */
namespace Zephrana.Content;

/// <summary>The garage's store, where coins are to be had, and the popups that come with it.</summary>
public static class StoreScreen
{
    const int PromotionHint = 39;

    /// <summary>Returns the store panel, which starts hidden.</summary>
    public static SceneObject Add(SceneObject root)
    {
        var viewer = FreeCoinsPanel.Add(root, AddPopups(root));
        var store = Popup(
            "Store",
            760,
            Heading(Texts.Store, () => UIAnimations.inctance.Store("close")),
            Row(
                    Offer(
                        Posters.Desert,
                        Icons.Coin,
                        Texts.FreeCoins,
                        Texts.FreeCoinsHint,
                        TextButton(Icons.Video, Texts.FreeCoins, viewer.ShowRewardedPanel).Primary()
                    ),
                    Offer(
                        Posters.City,
                        Icons.Drift,
                        Texts.EarnByDrifting,
                        Texts.EarnHint,
                        TextButton(Icons.Play, Texts.LetsDrive, GoDriving)
                    )
                )
                .Spaced(16)
                .Wide()
        );
        root.Sheet("Store sheet", SheetOrder.Popup, store);
        if (Services.Current.Settings.PromotedAppPage != "")
            AddPromotion(root);
        return store;
    }

    static void GoDriving()
    {
        // The store is closed before play starts. Both calls look up the shared UIAnimations
        // instance at the click, so it has to exist by then, not when the store is built.
        UIAnimations.inctance.Store("close");
        UIAnimations.inctance.Play(true);
    }

    /// <summary>
    /// Both cards get the same fixed height of 420, and the paragraph takes up the slack, which
    /// keeps the two buttons level even if one text is longer.
    /// </summary>
    static Widget Offer(Sprite poster, Sprite icon, TextRow name, TextRow text, Button take) =>
        Card(
                Picture(poster).Sized(Widget.Fill, 180).Set(picture => picture.Crops = true),
                Row(Emblem(icon).Sized(34, 34), Title(name, 24)),
                Paragraph(text, 17).Filling(),
                take.Wide()
            )
            .Sized(Widget.Fill, 420);

    static RewardedResultUI AddPopups(SceneObject root)
    {
        // The buttons below need the result component, and the component needs the popups that
        // hold those buttons. The lambdas break the circle: they capture this variable and read it
        // at the click, so it may be null while the popups are built.
        RewardedResultUI results = null!;
        var won = Title("", 44).Tinted(Theme.Amber);
        var sheet = root.Sheet(
            "Reward popups",
            SheetOrder.Popup + 2,
            Popup(
                    "Won",
                    500,
                    Row(Emblem(Icons.Coin), won),
                    Message(Texts.CoinsWon),
                    Row(NoThanks().Wide(), More(Texts.GetMore).Primary().Wide()).Wide()
                )
                .As(out var success),
            NoticePopup("Failed", Icons.Warning, Texts.AdFailedNotice, NoThanks(), More(Texts.TryAgain))
                .As(out var failure),
            NoticePopup(
                    "Skipped",
                    Icons.Info,
                    Texts.AdSkippedNotice,
                    TextButton(Texts.Ok, () => results.NoThanx()).Keyed(BackKeys)
                )
                .As(out var skipped),
            NoticePopup(
                    "Rate request",
                    Icons.Favourite,
                    Texts.AskRate,
                    TextButton(Texts.RemindLater, () => results.RemindMeLter()).Keyed(BackKeys),
                    TextButton(Texts.RateNow, () => results.Rate())
                )
                .As(out var rate)
        );
        // Assigning the captured variable here is what makes the buttons work; returning the
        // component without the assignment would leave them calling null.
        return results = sheet.Owner.Add(
            new RewardedResultUI
            {
                successeded = success,
                falid = failure,
                adSkiped = skipped,
                rateDialog = rate,
                addedMony = won,
            }
        );

        // Makes a new button at each call, since the success and failure popups each need one of
        // their own.
        Button NoThanks() => TextButton(Texts.NoThanks, () => results.NoThanx()).Keyed(BackKeys);

        Button More(TextRow text) => TextButton(Icons.Video, text, () => results.GetMore());
    }

    static void AddPromotion(SceneObject root)
    {
        // The sheet is made empty and filled last, because the popup's buttons call the LOCAL_AD
        // component, which in turn sits on the sheet's owner.
        var sheet = root.Sheet("Promotion", SheetOrder.Popup + 2)
            .Carrying(new LearningOnce { ID = PromotionHint, DestroyOnAwake = true });
        var promotion = sheet.Owner.Add<LOCAL_AD>();
        var close = TextButton(Texts.NoThanks, promotion.Close).Keyed(BackKeys);
        sheet.With(
            NoticePopup(
                    "Promoted app",
                    Icons.Store,
                    Texts.PromotedApp,
                    close,
                    TextButton(Texts.ShowMe, promotion.OPEN_LOCAL_AD)
                )
                .Shown()
        );
    }
}
