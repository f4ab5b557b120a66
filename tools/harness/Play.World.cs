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

    /// <summary>A spot near a place with nothing over it, and a heading from it at a wall so many metres off.</summary>
    public static (Vector3 Spot, float Heading) FacingAWall(Vector3 near, float nearest, float farthest)
    {
        var world = Layers.Mask(Layers.World);
        for (var east = -120; east <= 120; east += 15)
        for (var north = -120; north <= 120; north += 15)
        {
            var spot = (near + new Vector3(east, 0, north)) with { Y = 0 };
            if (Physics.CastLine(spot + Vector3.UnitY * 30, spot + Vector3.UnitY * 0.3f, out _, world))
                continue;
            for (var heading = 0f; heading < 360; heading += 15)
                if (
                    Physics.CastRay(
                        spot + Vector3.UnitY,
                        Turn.Yaw(heading).Apply(Vector3.UnitZ),
                        farthest,
                        out var hit,
                        world
                    )
                    && hit.Distance > nearest
                )
                    return (spot, heading);
        }
        throw new InvalidOperationException($"No wall stands {nearest} to {farthest} m from a spot near {near}.");
    }

    /// <summary>
    /// Shop fronts and house fronts of the city that face a street from more than 9 m off its middle: a point on one at
    /// the ground, the way out of it, and the way along the street.
    /// </summary>
    public static IEnumerable<(Vector3 Front, Vector3 Outward, Vector3 Along)> CityFronts()
    {
        foreach (var name in (string[])["Bank street", "Theatre street", "Market street", "Tower avenue"])
        {
            var road = WorldMap.City.Road(name);
            for (var distance = 40f; distance < road.Length - 40; distance += 50)
                foreach (var side in (int[])[1, -1])
                {
                    var (from, across) = (road.PointAt(distance) + Vector3.UnitY * 1.2f, road.RightAt(distance) * side);
                    if (
                        Physics.CastRay(from, across, 20, out var wall, Layers.Mask(Layers.World))
                        && wall.Distance > 9
                        && Vector3.Dot(wall.Normal, across) < -0.95f
                    )
                        yield return (wall.Point with { Y = 0 }, -across, road.DirectionAt(distance));
                }
        }
    }

    /// <summary>The trees near a spot, nearest first, found by the narrow solids of their trunks.</summary>
    public static IEnumerable<Vector3> Trunks(Vector3 near)
    {
        HashSet<Vector3> found = [];
        for (var x = -40f; x < 40; x += 0.5f)
            if (
                Physics.CastRay(
                    near + new Vector3(x, 1, -40),
                    Vector3.UnitZ,
                    80,
                    out var hit,
                    Layers.Mask(Layers.World)
                ) && hit.Collider is BoxCollider { Size: { X: < 1, Z: < 1 } }
            )
                found.Add(hit.Collider.Owner.Position.Flat());
        return found.OrderBy(trunk => Vector3.Distance(trunk, near.Flat()));
    }
}
