namespace Zephrana.Measure;

/// <summary>The picture at the top of the README.</summary>
sealed class CoverPictures() : PictureGroup("cover")
{
    public override void Take(Studio studio)
    {
        using var game = studio.NewGame().FreeDrive(WorldMap.City, traffic: 12, Moods.Drift).Wait(8);
        game.Drive(1).Wait(3).Drive(1, -1).Wait(1.75f);
        studio.Take("drift-in-the-city");
    }
}
