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
        var keys = Labels("Lessons").ToList();
        game.Press("Continue").Press("Let's drive").UntilGo();
        keys.AddRange(Labels("Key hint"));

        Assert.True(keys.Count >= 12, $"only {keys.Count} key names were found");
        Assert.Empty(from label in keys where label.Owner.Get<Localizer>() == null select label.Text);
    }

    /// <summary>The labels with letters on show within the part of the screen of that name.</summary>
    static IEnumerable<Label> Labels(string within) =>
        from label in Scenes.FindAll<Label>()
        where label.Text.Any(char.IsLetter) && Within(label.Owner, within)
        select label;

    static bool Within(SceneObject? thing, string name) =>
        thing != null && (thing.Name == name || Within(thing.Parent, name));
}
