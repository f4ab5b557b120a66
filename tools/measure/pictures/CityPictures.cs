namespace Zephrana.Measure;

/// <summary>The city at the lowest and the highest preset, with traffic and the driving screen, from the same spots.</summary>
sealed class CityPictures() : PlacePictures("city", WorldMap.City, "Tower avenue");

/// <summary>The port, as the city.</summary>
sealed class PortPictures() : PlacePictures("port", WorldMap.Port, "Customs street");

/// <summary>One part of the world at the lowest and the highest preset: down one of its roads, at its start, from the air.</summary>
abstract class PlacePictures(string name, WorldPart part, string road) : PictureGroup(name)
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
                        GameManager.instance.openWorldLevel = part.Number;
                        Settings.StoreQuality(preset);
                    }
                );
            game.CloseAdvertisement().Wait(0.5f).Press("Ready").Wait(1);
            var points = part.Roads.First(each => each.Name == road).Points;
            game.PutCarAt(points[0] - Vector3.UnitZ * 40).HoldKeys(3, Key.W);
            studio.Take($"{Name}-{preset}-avenue");
            game.PutCarAt(part.Start);
            studio.Take($"{Name}-{preset}-start");
            studio.Take(
                $"{Name}-{preset}-air",
                part.Centre + new Vector3(-130, 130, -230),
                part.Centre + new Vector3(30, 0, 120),
                60
            );
        }
    }
}
