/*
 * Walks the game's screens once per language and checks that their texts follow the language and
 * fit their labels. The fitting tests open one screen after another, gather in a list the labels
 * that had to shrink too far, and assert only at the end that the list is empty, so one failure
 * names the squeezed labels of the whole walk. The language must be in place before the walk
 * begins, either through the prepare step of a guest game or through InLanguage.
 */
namespace Zephrana.Tests;

public class LanguageJourneys
{
    /// <summary>
    /// The keys that the first drive's lessons and the driving screen's hint name are texts of the table, so each
    /// language writes them its own way.
    /// </summary>
    [Theory]
    [InlineData("Deutsch")]
    [InlineData("Thai")]
    public void EveryKeyNameOnShowFollowsTheLanguage(string language)
    {
        using var game = Play.AsGuest(prepare: _ =>
        {
            Preferences.Set("Languge", language);
            Preferences.Set("Learning", 0);
        });
        game.ChooseMission(1).Until(() => game.CanPress("Continue"));
        // ToList reads the lessons now: Labels is a lazy query, and after Continue is pressed it
        // would look at a different screen.
        var keys = Labels("Lessons").ToList();
        game.Press("Continue").Press("Let's drive").UntilGo();
        keys.AddRange(Labels("Key hint"));

        // An empty list would pass the next check without proving anything, so a minimum is asked
        // for first.
        Assert.True(keys.Count >= 12, $"only {keys.Count} key names were found");
        Assert.Empty(from label in keys where label.Owner.Get<Localizer>() == null select label.Text);
    }

    /// <summary>The labels with letters on show within the part of the screen of that name.</summary>
    static IEnumerable<Label> Labels(string within) =>
        from label in Scenes.FindAll<Label>()
        where label.Text.Any(char.IsLetter) && Within(label.Owner, within)
        select label;

    /// <summary>
    /// Climbs from the object through its parents; the object itself counts as within, and running
    /// past the root gives false.
    /// </summary>
    static bool Within(SceneObject? thing, string name) =>
        thing != null && (thing.Name == name || Within(thing.Parent, name));

    /// <summary>Past this, a label must have more room or a shorter text in its language.</summary>
    const float MostShrink = 0.9f;

    /// <summary>
    /// Built from the enum, so a language added there is tested without a change here.
    /// </summary>
    public static TheoryData<Languegs.Languge> Languages => new(Enum.GetValues<Languegs.Languge>());

    /// <summary>A game whose player chose the language before, as a returning player has.</summary>
    static Play InLanguage(Languegs.Languge language)
    {
        var game = new Play();
        FirstRunTable.Write();
        Languegs.Choose(language);
        return game;
    }

    /// <summary>
    /// A label at exactly 0.9 passes, while one at 0.85 is listed with its screen, its text and 85
    /// percent.
    /// </summary>
    static void Look(Play game, List<string> squeezed, string where) =>
        squeezed.AddRange(
            from label in game.ShownLabels
            where label.Text.Length > 0 && label.Place.Width > 0 && label.Shrink < MostShrink
            select $"{where}: \"{label.Text}\" at {label.Shrink:P0}"
        );

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelFitsWithAtMostATenthTakenOffItsSize(Languegs.Languge language)
    {
        using var game = InLanguage(language).SignInAsGuest(prepare: state => state.challanges1 = 3);
        var squeezed = new List<string>();
        Look(game, "garage");
        game.Press("Settings");
        foreach (var tab in new[] { "General", "Audio", "Ads", "About", "Video" })
            Look(game.Press(tab).Wait(0.3f), tab);
        Look(game.Press(Texts.TryOnGarage.English).Press("Image effects").Wait(0.3f), "custom video");
        game.Tap(Key.Escape).Press("Back").Press("Close");
        Look(game.Press("Store").Wait(0.5f), "store");
        game.Press("Close");
        Look(game.OpenMissionList(), "missions");
        game.Tap(Key.Escape).Wait(0.3f);
        Look(game.Press("Free driving").Wait(0.5f), "places");
        Assert.Empty(squeezed);

        // Binds this test's list. It hides the static method of the same name, hence the call
        // through the class.
        void Look(Play shown, string where) => LanguageJourneys.Look(shown, squeezed, where);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelOfAnEarningRunFitsWithAtMostATenthTakenOffItsSize(Languegs.Languge language)
    {
        using var game = InLanguage(language).FreeDrive(WorldMap.Port);
        // Set before Earn money is pressed, so that the run opens with its tutorial pages.
        Preferences.Set("MoneyLearning", 0);
        var squeezed = new List<string>();
        Look(game, "driving");
        Look(game.Press("Pause").Wait(0.3f), "pause");
        Look(game.Press("Continue").Press("Earn money").Wait(0.3f), "run lengths");
        game.Press("Start run").Wait(0.3f);
        // Enter is tapped after each page, the third included, so the tutorial is closed when the
        // loop ends.
        for (var page = 1; page <= 3; page++, game.Tap(Key.Enter).Wait(0.3f))
            Look(game, $"tutorial {page}");
        var run = MoneySystem.Instance!;
        // One near miss, a drift sum and a clock at 0 end the run at once, with figures for the
        // collect screen to show.
        run.NearMass();
        (run.drift, run.fullTime) = (8020, 0);
        Look(game.Until(() => game.CanPress("Collect")), "collect");
        Assert.Empty(squeezed);

        void Look(Play shown, string where) => LanguageJourneys.Look(shown, squeezed, where);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheSettingsMarkTheLanguageInUse(Languegs.Languge language)
    {
        using var game = InLanguage(language).SignInAsGuest();
        game.Press("Settings").Press("General");

        // The buttons are found by fixed object names, but their labels vary: whichever language
        // is in use, one of the two must bear its own name and be unusable.
        var row = new[] { "English", "Arabic" }.Select(name =>
            Scenes.FindAll<Button>().Single(it => it.Owner.Name == name)
        );
        var chosen = Assert.Single(row, button => !button.Usable);
        Assert.Equal(Languegs.OwnName(language), chosen.Label.Text);
        Assert.Equal(Color.Black, chosen.Label.Color);
    }
}
