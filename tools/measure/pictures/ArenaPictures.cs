namespace Zephrana.Measure;

/// <summary>The arena's scenery from the start, from above and from close to its wall.</summary>
sealed class ArenaPictures() : PictureGroup("arena")
{
    public override void Take(Studio studio)
    {
        using var game = studio.NewGame().Open("Arena", Arena.Build).Frames(2);
        studio.Take("arena-start", Arena.Start + new Vector3(0, 2.4f, -6), Vector3.Zero, 60);
        studio.Take("arena-above", new(-60, 70, -125), new(0, 0, -10), 60);
        studio.Take("arena-corner", new(108, 2.2f, 72), new(130, 5, 90), 60);
        studio.Take("arena-island", new(30, 2.4f, -14), new(60, 3, 10), 60);
    }
}
