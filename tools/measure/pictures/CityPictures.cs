namespace Zephrana.Measure;

/// <summary>The city at the lowest and the highest preset, with traffic and the driving screen, from the same spots.</summary>
sealed class CityPictures() : PictureGroup("city")
{
    public override void Take(Studio studio)
    {
        foreach (var preset in new[] { 0, Settings.CustomQuality - 1 })
        {
            using var game = studio
                .NewGame()
                .SignInAsGuest(
                    scene: "Stage1",
                    prepare: _ =>
                    {
                        GameManager.instance.openWorldLevel = WorldMap.City.Number;
                        Settings.StoreQuality(preset);
                    }
                );
            game.CloseAdvertisement().Wait(0.5f).Press("Ready").Wait(1);
            var avenue = WorldMap.City.Roads.First(road => road.Name == "Tower avenue").Points;
            game.PutCarAt(avenue[0] - Vector3.UnitZ * 40).HoldKeys(3, Key.W);
            studio.Take($"city-{preset}-avenue");
            game.PutCarAt(WorldMap.City.Start);
            studio.Take($"city-{preset}-start");
            studio.Take(
                $"city-{preset}-air",
                WorldMap.City.Centre + new Vector3(-130, 130, -230),
                WorldMap.City.Centre + new Vector3(30, 0, 120),
                60
            );
        }
    }
}
