/*
 * Equips crossings with signals in two ways: AddToStreets for the junctions of a street plan,
 * AddToHighway for a highway and its cross road. Both call AddSignal per arm, which lays the stop
 * line, places the stop collider and has SignalMast build the mast, then returns the lamps, stop
 * and timer as one LightsGroub. The entry methods sort these into groups and hand them to a
 * controller on the crossing, so the signals are built before their controller is filled.
 */
using Arm = Zephrana.Content.Crossing.Arm;
using Group = Zephrana.Game.TrafficLights.LightGroub;

namespace Zephrana.Content;

/// <summary>Stands signals at crossings, with stop lines and stop colliders, and gives each crossing its controller.</summary>
static class CrossingLights
{
    // From the edge of the crossed road to the stop line: room for the zebra crossing, and for a fast car that gets
    // the orange just before the line to stop short of the cross traffic.
    public const float StreetMargin = 7;
    const float HighwayMargin = 12.5f;
    const float CrossRoadMargin = 8;

    /// <summary>
    /// Lifts the stop colliders on roads with HasTraffic; those on other roads are not raised.
    /// Whatever is to meet a street stop has to reach this height.
    /// </summary>
    public const float StreetStopHeight = 4.5f;

    static readonly Material Marking = new() { Color = Color.Grey(0.86f), IsDecal = true };

    /// <summary>The junctions take turns with the two controllers that show a countdown.</summary>
    public static void AddToStreets(SceneObject parent, StreetPlan plan)
    {
        foreach (var (index, junction) in plan.Junctions.Index())
        {
            var crossing = parent.Child("Junction lights", junction.Position);
            // The left-turn arm is tested first, or it would fall into one of the other two
            // groups. The rest are split by axis: an outward Z of 0.7 is about 45 degrees off the
            // z axis, and Math.Abs puts opposite arms together. The query is lazy and AddSignal
            // creates objects, so enumerate it only once, as ToLookup does; a second pass would
            // build a second set of masts.
            var signals = junction.Arms.Select(arm =>
                (
                    Group: arm == plan.LeftTurn ? Group.left
                    : Math.Abs(arm.Outward.Z) > 0.7f ? Group.groubA
                    : Group.groubB,
                    Signal: AddSignal(
                        crossing,
                        crossing,
                        junction,
                        arm,
                        StreetMargin,
                        new(arm.Road.Kind, HasCountdown: true, arm == plan.LeftTurn)
                    )
                )
            );
            var groups = signals.ToLookup(entry => entry.Group, entry => entry.Signal);

            // Cycles of different lengths keep the streets from changing all at once.
            var green = 9 + index % 4;
            // Timed takes only groups A and B, so a junction with a left group must be Phased
            // whatever its index. The others alternate: index 0 is Phased with a green of 9, index
            // 1 Timed with 10, index 2 Phased with 11, index 3 Timed with 12.
            if (groups.Contains(Group.left) || index % 2 == 0)
                crossing.Add(Phased(groups, green));
            else
                crossing.Add(Timed(groups, green));
        }
    }

    public static void AddToHighway(SceneObject parent, Crossing junction)
    {
        var crossing = parent.Child("Highway lights", junction.Position);
        // The stops of each road kind get a holder of their own, because the controller takes one
        // collider object per direction. AddSignal uses the same offsets below a holder as below
        // the crossing, so the holders must not be moved or turned.
        var (masterStops, sideStops) = (crossing.Child("Highway stops"), crossing.Child("Cross road stops"));
        var master = Signals(RoadKind.Highway, masterStops, HighwayMargin);
        var side = Signals(RoadKind.CrossRoad, sideStops, CrossRoadMargin);
        TrafficCars.Zone(crossing.Child("No spawning"), new(110, 4, 110), Tags.DontSpown).Add<DontSpown>();
        crossing.Add(new SoundSource { IsPlaced = true, Volume = 0.6f });
        crossing.Add(
            new TrafficLightsGroube
            {
                honr = Clips.Horns,
                masterTime = 42,
                seconderyTime = 17,
                waitTime = 5,
                // The first period is all orange, so let it be the short one.
                master = false,
                masterCollider = masterStops,
                SeconderyCollider = sideStops,
                masterRedLights = [.. master.Select(signal => signal.redLights)],
                masterOrangeLights = [.. master.Select(signal => signal.orangeLights)],
                masterGreenLights = [.. master.Select(signal => signal.greenLights)],
                sRedLights = [.. side.Select(signal => signal.redLights)],
                sOrangeLights = [.. side.Select(signal => signal.orangeLights)],
                sGreenLights = [.. side.Select(signal => signal.greenLights)],
            }
        );

        // Returns a finished list, not a lazy query: the controller's lamp arrays each run through
        // it again, and a query would build new masts every time.
        List<LightsGroub> Signals(RoadKind kind, SceneObject stops, float margin) =>
            [
                .. junction
                    .Arms.Where(arm => arm.Road.Kind == kind)
                    .Select(arm =>
                        AddSignal(
                            crossing,
                            stops,
                            junction,
                            arm,
                            margin,
                            new(kind, HasCountdown: false, ShowsLeftArrow: false)
                        )
                    ),
            ];
    }

    static TrafficLights Phased(ILookup<Group, LightsGroub> groups, int green)
    {
        var lights = new TrafficLights
        {
            useLeftSideLights = groups.Contains(Group.left),
            useTimers = true,
            timerFormat = TrafficLights.TimerFormat.OO,
            greenTime = green,
            redTime = green,
            leftGreenTime = 8,
        };
        foreach (var group in groups)
        foreach (var signal in group)
            lights.Join(group.Key, signal);
        return lights;
    }

    /// <summary>
    /// A lookup gives an empty sequence for a missing key, so a junction without one of the two
    /// groups needs no special case.
    /// </summary>
    static TrafficLightsGroub Timed(ILookup<Group, LightsGroub> groups, int green)
    {
        var lights = new TrafficLightsGroub
        {
            useTextTimer = true,
            GreenTime = green,
            RedTime = green,
        };
        lights.A_lightsGroub.AddRange(groups[Group.groubA]);
        lights.B_lightsGroub.AddRange(groups[Group.groubB]);
        return lights;
    }

    static LightsGroub AddSignal(
        SceneObject crossing,
        SceneObject stops,
        Crossing junction,
        Arm arm,
        float margin,
        SignalMast mast
    )
    {
        // The margin moves only the stop line and the stop collider. The mast stands 5 beyond the
        // clearance whatever the margin, so drivers see it past the line: 2 further on at a
        // street, 7.5 on the highway.
        var (kind, reach) = (arm.Road.Kind, junction.Clearance(arm) + margin);
        // Centre and width of the lanes on the approaching side. With a median of 2 and two lanes
        // of 3.5, for example, they are 4.5 and 7.
        var (middle, width) = (
            kind.Median / 2 + kind.LanesEachWay * kind.LaneWidth / 2,
            kind.LanesEachWay * kind.LaneWidth
        );
        Place(crossing, "Stop line", middle, reach)
            .Add(new MeshView(Made.Once(width, StopLine), Marking) { CastsShadow = false, VisibleWithin = 90 });

        // It keeps off the centre line, where the sensors of turning cars pass.
        var stop = TrafficCars.Zone(
            Place(stops, "Stop collider", middle + 0.8f, reach),
            new(width - 1.4f, 3, 0.6f),
            Tags.TrafficLight
        );
        if (arm.Road.HasTraffic)
            stop.LocalPosition += Vector3.UnitY * StreetStopHeight;
        return mast.Build(Place(crossing, "Signal", mast.Offset, junction.Clearance(arm) + 5), stop);

        SceneObject Place(SceneObject parent, string name, float right, float back)
        {
            // Faces the way an approaching driver looks, against Outward, so that right is the
            // driver's right and back leads away from the junction. For an arm pointing to +z the
            // heading is 180, and right 3, back 12 lands at (-3, 0, 12).
            var heading = (-arm.Outward).Heading();
            return parent.Child(name, Turn.Yaw(heading).Apply(new(right, 0, -back)), new(0, heading, 0));
        }
    }

    /// <summary>
    /// Panel takes half extents, so the line is 0.5 deep. It floats 0.02 above the road.
    /// </summary>
    static Mesh StopLine(float width) =>
        new MeshBuilder().Panel(Vector3.UnitY * 0.02f, Vector3.UnitX * width / 2, Vector3.UnitZ * 0.25f).Build();
}
