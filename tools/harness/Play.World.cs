namespace Zephrana.Harness;

// Getting into the open world, and about in it.
public sealed partial class Play
{
    /// <summary>Signs in and starts a free drive in a world part, up to the moment the car stands at its start.</summary>
    public Play FreeDrive(WorldPart part, int traffic = 0, int? mood = null, int car = TempCloudVarebals.FirstCar)
    {
        SignInAsGuest(
            car: car,
            scene: "Stage1",
            prepare: state =>
            {
                GameManager.instance.openWorldLevel = part.Number;
                Preferences.Set("_CarsCount", traffic);
                state.driveMood = mood ?? state.driveMood;
            }
        );
        return CloseAdvertisement().Wait(0.5f).Press("Ready").Wait(1);
    }

    /// <summary>Stands the car on a spot of ground, and waits for the world around it.</summary>
    public Play PutCarAt(Vector3 ground, float heading = 0)
    {
        var body = Scenes.Need<CarControler>().Owner.Need<Body>();
        var scene = WorldMap.PartAt(ground)!.SceneName;
        OpenWorldScenes.instance!.LoadNow(scene);
        Until(() => Scenes.IsLoaded(scene));
        body.Owner.Place(ground + Vector3.UnitY * CarModel.OriginHeight, Turn.Yaw(heading));
        Camera.Main!.Owner.Place(body.Owner.PointToWorld(new(0, 2, -7)), Turn.Yaw(heading));
        body.Velocity = body.AngularVelocity = default;
        return Wait(1.5f);
    }
}
