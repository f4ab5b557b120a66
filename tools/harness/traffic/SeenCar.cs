namespace Zephrana.Harness;

/// <summary>A traffic car of either kind that is out on the road, seen from above.</summary>
public readonly record struct SeenCar(BoxCollider Hull)
{
    /// <summary>Cars that only touch are not inside each other.</summary>
    const float Skin = 0.1f;

    public SceneObject Root => Hull.Body!.Owner;
    public Vector3 Middle => Hull.Owner.PointToWorld(Hull.Center with { Y = 0 });
    public Vector3 Nose => Middle + Root.Forward * Hull.Size.Z / 2;

    /// <summary>Upright, on the ground, and over a road of a part that is loaded, or in a tunnel.</summary>
    public bool IsOnRoad
    {
        get
        {
            var at = Middle;
            return Math.Abs(at.Y) < 0.3f
                && Root.Up.Y > 0.95f
                && WorldMap.Parts.Any(part =>
                    Scenes.IsLoaded(part.SceneName)
                    && (
                        part.Roads.Any(road => road.Covers(at, margin: -1))
                        || part.Tunnels.Any(tunnel =>
                            tunnel.Stretch(0, tunnel.Depth, tunnel.Kind.HalfWidth).Contains(at)
                        )
                    )
                );
        }
    }

    public static List<SeenCar> All() =>
        [
            .. Scenes
                .FindAll<TrafficCar>()
                .Where(car => car.reseved)
                .Select(car => car.collid)
                .Concat(Scenes.FindAll<OptmizeCarBehavior>().Where(car => car.received).Select(car => car.car))
                .Select(body => new SeenCar(body.Need<BoxCollider>()))
                .Where(car => car.Hull.Body != null),
        ];

    public bool IsInside(SeenCar other)
    {
        foreach (var axis in (ReadOnlySpan<Vector3>)[Root.Forward, Root.Right, other.Root.Forward, other.Root.Right])
            if (Math.Abs(Vector3.Dot(other.Middle - Middle, axis)) > Reach(axis) + other.Reach(axis) - Skin)
                return false;
        return true;
    }

    float Reach(Vector3 axis) =>
        (
            Math.Abs(Vector3.Dot(Root.Forward, axis)) * Hull.Size.Z
            + Math.Abs(Vector3.Dot(Root.Right, axis)) * Hull.Size.X
        ) / 2;
}
