/*
 * Samples the traffic ten times a second and judges it from positions alone. Each Look lists the
 * cars on the road, brings the stop lights up to date, follows each car's Trip and then compares
 * the cars in pairs. An Entrance holds the line at a crossing that a nose must not pass while its
 * stop collider is on. Offences are noted through the car's Trip, which keeps each kind to one
 * entry, and CountLost is a separate check that needs no watch running.
 */
namespace Zephrana.Harness;

public enum Offence
{
    RedRun,
    Stuck,
    OffRoad,
    Overlap,
}

/// <summary>Put on the player's car, it watches all traffic from outside and notes what goes wrong, once for each car's trip.</summary>
public sealed class TrafficWatch : Component, ICollisionListener
{
    const float LooksEvery = 0.1f;
    const float NearbyWithin = 150;
    /// <summary>
    /// A car may still cross this long after the stop collider comes on, as it may be too close to
    /// brake.
    /// </summary>
    const float GraceSeconds = 2;
    const float StuckSeconds = 90;

    /// <summary>A car that stays this near to one point stands, or circles it.</summary>
    const float StuckWithin = 12;

    /// <summary>
    /// A SeenCar equals another with the same hull, so the fresh ones made at each look find their
    /// old entry.
    /// </summary>
    readonly Dictionary<SeenCar, Trip> trips = [];
    readonly Dictionary<SceneObject, Entrance> entrances = [];
    Dictionary<(SeenCar, SeenCar), float> insideSince = [];
    Scene[] scenes = [];
    long looks;
    long nearby;

    public List<(Offence Kind, string What)> Offences { get; } = [];
    /// <summary>
    /// The mean over all looks so far; it is not a number before the first.
    /// </summary>
    public double MeanNearby => (double)nearby / looks;
    public int Trips { get; private set; }

    /// <summary>Cars that are neither idle in a pool that is in use nor out on a road.</summary>
    public static int CountLost()
    {
        var idle = Scenes
            .FindAll<LineMaster>()
            .SelectMany(lane => lane.cars)
            .Concat(Scenes.FindAll<LineSpowner>().SelectMany(lane => lane.currentCarsInPool).Select(car => car.Owner))
            .Where(car => !car.IsOn);
        // Cars not in use that are still switched on, which are left out of the count. A
        // TrafficCar lying lower than 0.3 below zero is not among them.
        var probes = Scenes
            .FindAll<TrafficCar>()
            .Where(car => !car.reseved && car.Owner.Position.Y > -0.3f)
            .Select(car => car.Owner)
            .Concat(Scenes.FindAll<OptmizeCarBehavior>().Where(car => !car.received).Select(car => car.Owner));
        return Scenes
            .FindAll<MaterialChanger>(includeInactive: true)
            .Select(car => car.Owner)
            .Except([.. idle, .. probes, .. SeenCar.All().Where(car => car.IsOnRoad).Select(car => car.Root)])
            .Count();
    }

    public void OnTouchBegan(in Collision collision)
    {
        // From here on the trip is excused for leaving the road, as the player may have pushed the
        // car off. Other offences still count, with the hit mentioned.
        if (collision.Other is BoxCollider hull && trips.TryGetValue(new(hull), out var trip))
            trip.WasHit = true;
    }

    protected override void OnFirstFrame() => CallEvery(0, LooksEvery, Look);

    void Look()
    {
        var cars = SeenCar.All();
        looks++;
        nearby += cars.Count(car => Vector3.Distance(car.Middle, Owner.Position) <= NearbyWithin);
        // Comes before Follow, which judges crossings by the OpenAt times set here.
        WatchLights();
        foreach (var gone in trips.Keys.Except(cars).ToList())
            trips.Remove(gone);
        // Every car needs its trip before the pairs are compared, because Note looks it up.
        foreach (var car in cars)
            Follow(car);

        // Built anew at each look, so a pair that parts drops out and starts from zero if it meets
        // again. A pair first seen at 10.0 s gets that time as its start and is noted at the first
        // look after 11.0 s, under the car that comes first in the list.
        Dictionary<(SeenCar, SeenCar), float> inside = [];
        foreach (var (index, car) in cars.Index())
        foreach (var other in cars.Skip(index + 1).Where(car.IsInside))
            if (Clock.Now - (inside[(car, other)] = insideSince.GetValueOrDefault((car, other), Clock.Now)) > 1)
                Note(Offence.Overlap, car);
        insideSince = inside;
    }

    void Follow(SeenCar car)
    {
        // A car that has leapt was taken back and placed again between two looks.
        if (!trips.TryGetValue(car, out var trip) || Vector3.Distance(trip.Nose, car.Nose) > 20)
        {
            // Starting with the present nose keeps the leap itself from counting as a crossing.
            trips[car] = trip = new Trip { Nose = car.Nose };
            Trips++;
        }
        // The anchor moves only when the car gets more than 12 from it. A car that circles within
        // that distance keeps its old time and is stuck after 90 seconds, though it never stood
        // still.
        if (Vector3.Distance(trip.Anchor, car.Middle) > StuckWithin)
            (trip.Anchor, trip.AnchoredAt) = (car.Middle, Clock.Now);
        if (Clock.Now - trip.AnchoredAt > StuckSeconds)
            Note(Offence.Stuck, car);
        if (!trip.WasHit && !car.IsOnRoad)
            Note(Offence.OffRoad, car);
        if (
            entrances.Values.Any(entrance =>
                Clock.Now - entrance.OpenAt > GraceSeconds && entrance.IsCrossed(trip.Nose, car.Nose)
            )
        )
            Note(Offence.RedRun, car);
        // Set last, since the crossing test above needs the nose from the look before.
        trip.Nose = car.Nose;
    }

    void WatchLights()
    {
        // Walking all the scene trees is slow, so it is done only when the set of loaded scenes
        // has changed.
        if (!scenes.SequenceEqual(Scenes.All))
        {
            scenes = [.. Scenes.All];
            foreach (var gone in entrances.Keys.Where(stop => stop.IsDoomed).ToList())
                entrances.Remove(gone);
            foreach (
                var stop in scenes.SelectMany(scene => scene.Root.Tree()).Where(thing => thing.Tag == Tags.TrafficLight)
            )
                entrances.TryAdd(stop, new Entrance(stop) { OpenAt = Clock.Now });
        }
        // The time moves along while the stop is off and stays put once it is on. If it was last
        // seen off at 50.0 s, a crossing at 51.5 s passes and one at 52.5 s is a red run.
        foreach (var (stop, entrance) in entrances)
            if (!stop.IsActive)
                entrance.OpenAt = Clock.Now;
    }

    void Note(Offence kind, SeenCar car)
    {
        if (trips[car].Noted.Add(kind))
            Offences.Add(
                (
                    kind,
                    $"{kind}: {car.Root.Name} at {car.Middle:0.0} after {Clock.Now:0} s{(trips[car].WasHit ? ", hit by the player" : "")}"
                )
            );
    }

    sealed class Trip
    {
        public readonly HashSet<Offence> Noted = [];
        public Vector3 Nose;
        /// <summary>
        /// Infinitely far from any car, so the first Follow sets the anchor and its time.
        /// </summary>
        public Vector3 Anchor = Vector3.PositiveInfinity;
        public float AnchoredAt;
        public bool WasHit;
    }

    /// <summary>The edge of the crossed road, on the approach that a stop collider guards.</summary>
    sealed class Entrance
    {
        readonly Vector3 middle;
        readonly Vector3 inward;
        readonly float halfWidth;

        public Entrance(SceneObject stop)
        {
            // The stop must lie within a part of the map that has a crossing; the nearest one is
            // taken as its own.
            var crossing = WorldMap
                .PartAt(stop.Position)!
                .Crossings.MinBy(near => Vector3.Distance(near.Position, stop.Position))!;
            // The stop faces into the crossing and an arm points out of it, so the arm it guards
            // is the one most opposed, with a product near -1.
            var arm = crossing.Arms.MinBy(arm => Vector3.Dot(arm.Outward, stop.Forward))!;
            (inward, halfWidth) = (stop.Forward, arm.Road.HalfWidth);
            // Steps back from the crossing's centre to its edge. Facing +Z with a clearance of 10
            // and the centre at 0, the line lies at Z = -10, and a nose going from -10.5 to -9.8
            // crosses it.
            middle = crossing.Position - inward * crossing.Clearance(arm);
        }

        /// <summary>When its stop collider was last seen off.</summary>
        public float OpenAt { get; set; }

        /// <summary>
        /// Only a move inward over the line counts, so cars leaving by the same arm pass. The
        /// distance limit leaves out cars that cross the line's extension away from this road.
        /// </summary>
        public bool IsCrossed(Vector3 from, Vector3 to) =>
            Vector3.Dot(from - middle, inward) < 0
            && Vector3.Dot(to - middle, inward) >= 0
            && Vector3.Distance(to, middle) < halfWidth + 2;
    }
}
