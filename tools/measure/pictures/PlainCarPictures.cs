namespace Zephrana.Measure;

/// <summary>
/// Every car of the fleet as the lowest preset builds and draws it: from the chase camera, from ahead and from the seat.
/// </summary>
sealed class PlainCarPictures() : PictureGroup("plain-cars")
{
    public override void Take(Studio studio)
    {
        var avenue = WorldMap.City.Roads.First(road => road.Name == "Tower avenue").Points;
        foreach (var car in Fleet.Cars)
        {
            // The car is put down after the preset is chosen, so it is built as the lowest preset builds it.
            using var game = studio
                .NewGame()
                .SignInAsGuest(
                    car: car.Id,
                    scene: "Stage1",
                    prepare: _ =>
                    {
                        GameManager.instance.openWorldLevel = WorldMap.City.Number;
                        Preferences.Set("_CarsCount", 0);
                        Settings.StoreQuality(0);
                    }
                );
            game.CloseAdvertisement().Wait(0.5f).Press("Ready").Wait(1);
            game.PutCarAt(avenue[0] - Vector3.UnitZ * 40).HoldKeys(2, Key.W).HoldKeys(0.6f, Key.W, Key.D);
            studio.Take($"plain-{car.Id}-chase");
            var (at, ahead) = (game.Car.Position + Vector3.UnitY * 0.6f, game.Car.Drivetrain.Owner.Forward);
            var aside = Vector3.Cross(Vector3.UnitY, ahead);
            studio.Take($"plain-{car.Id}-front", at + ahead * 6 + aside * 3 + Vector3.UnitY * 0.8f, at, 30);
            game.Tap(Key.C).Wait(0.3f);
            studio.Take($"plain-{car.Id}-cabin");
        }
    }
}
