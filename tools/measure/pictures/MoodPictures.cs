/*
 * Goes through the first editor by the names on its tabs, then opens the second in the same game,
 * where a mood is picked and confirmed before its sections are shown.
 */
namespace Zephrana.Measure;

/// <summary>Each tab of the mood editor, and the other editor.</summary>
sealed class MoodPictures() : PictureGroup("moods")
{
    public override void Take(Studio studio)
    {
        using var game = studio.NewGame().SignInAsGuest(scene: "Edit").Wait(1);
        foreach (var tab in new[] { "General", "Rear", "Front", "Springs", "Weight" })
        {
            game.Press($"{tab} tab").Wait(0.3f);
            studio.Take($"mood-{tab.ToLowerInvariant()}");
        }
        game.Open("EditMood").Wait(1);
        studio.Take("mood-list");
        game.Press("Mood 4").Press("Yes").Press("Rear section").Wait(0.5f);
        studio.Take("mood-sections");
    }
}
