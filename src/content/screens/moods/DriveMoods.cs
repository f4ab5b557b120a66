namespace Zephrana.Content;

/// <summary>The names and signs of the drive moods that a player chooses from, by mood id.</summary>
public static class DriveMoods
{
    public static readonly (TextRow Name, Sprite Icon)[] Named =
    [
        (Texts.MoodNormal, Icons.Road),
        (Texts.MoodDrift, Icons.Drift),
        (Texts.MoodHighLand, Icons.Lines("M2 19.5 9 6l4.5 8.5L16 10.5l6 9z")),
        (Texts.MoodTwoWheels, Icons.Lines("M2 21h20M6.5 17.5l12.5-9-3.2-4.4-12.5 9zM7.5 17l2.3 3.2M18 9.5l2 2.7")),
        (Texts.MoodHajwala, Icons.Lines("M12 2.5c12 4.5-12 5-0 9.5s-12 5 0 9.5")),
        (Texts.MoodCustomized, Icons.Wrench),
    ];
}
