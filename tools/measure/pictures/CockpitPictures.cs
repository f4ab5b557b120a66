/*
 * Starts a fresh game for each row of a small table, sets two display preferences, and drives to
 * one picture per row.
 */
namespace Zephrana.Measure;

/// <summary>The view from the driver's seat in the daylit city: mirrors blurred, mirrors real, and digital gauges.</summary>
sealed class CockpitPictures() : PictureGroup("cockpit")
{
    public override void Take(Studio studio)
    {
        var digital = Fleet.Cars.First(car => car.HasDigitalGauges).Id;
        foreach (
            var (option, name, car) in new[]
            {
                (0, "blurred", TempCloudVarebals.FirstCar),
                (1, "real", TempCloudVarebals.FirstCar),
                (1, "digital", digital),
            }
        )
        {
            using var game = studio.NewGame();
            // Set before FreeDrive, so that the drive starts with them. The second and third rows
            // both use option 1, so those two pictures differ only in the car.
            Preferences.Set(VideoOption.Mirrors.Key, option);
            Preferences.Set(VideoOption.Screens.Key, option);
            game.FreeDrive(WorldMap.City, traffic: 8, car: car)
                .Tap(Key.C)
                .HoldKeys(2, Key.W)
                .HoldKeys(0.5f, Key.W, Key.A)
                .Wait(0.2f);
            studio.Take($"cockpit-{name}");
        }
    }
}
