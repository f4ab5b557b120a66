/*
 * Lays out the airport race against the helicopter and wires its rules together. Points gives the
 * centre line, and gates, arrows, readout and aircraft all find their places by distance along it.
 * Add builds everything under one hidden object, which MissionStage hands to the spawner. From
 * there the countdown launches the aircraft, the gates lead the car to the finish, and the
 * aircraft's flight, if it runs to its end, reports the aircraft as winner. Replaying resets
 * aircraft, finish and race together.
 */
namespace Zephrana.Content;

/// <summary>The race against the helicopter: up the airport's taxiway, round its far end and down the runway.</summary>
public static class ChaseCourse
{
    /// <summary>From the car's release to the aircraft's arrival at the finish.</summary>
    public const float FlightSeconds = 48;
    const float GateHeight = 7;

    static readonly Material Painted = new() { Smoothness = 0.2f };
    static readonly Material Glow = new()
    {
        Blend = Blend.Additive,
        IsUnlit = true,
        IsDoubleSided = true,
    };

    /// <summary>From the start to the finish.</summary>
    public static readonly Road Line = new(
        "Chase",
        RoadKind.Taxiway,
        [.. Points().Select(at => at + WorldMap.Airport.Centre)]
    );

    /// <summary>Gives the object that is to be switched on with the car.</summary>
    public static SceneObject Add(SceneObject root, DrivingRig rig, CarInstantiate spawner, AnimationState countdown)
    {
        var course = root.Child("Chase");
        course.Hide();
        var start = DrivingRig.StartAt(root, Line.PointAt(0));
        // Place numbers start at 1 and this array at 0. The chase's entry in MissionTable has the
        // airport as its location, so it is the airport's slot that gets the start of the course.
        spawner.spownPointe[WorldMap.Airport.Number - 1] = start;

        // Distances along Line. The second gate stands about halfway round the bend, and the last
        // must be exactly Line.Length, by which Gate knows the finish.
        float[] gatesAlong = [200, 590, 850, Line.Length];
        SceneObject[] gates = [.. gatesAlong.Select(along => Gate(course, along))];
        var chime = course.Add(new SoundSource { Clip = Clips.StepUp });
        // Each gate is given those still to come: the first gets three, the third only the finish.
        // The finish gets no CourseGate, as its own trigger follows below.
        for (int i = 0; i < gates.Length - 1; i++)
            gates[i].Add(new CourseGate { later = gates[(i + 1)..], chime = chime });
        // The finish gate's first child is its curtain, and the trigger sits there with its
        // collider. Gate must therefore go on adding the curtain before any other child.
        var finish = gates[^1].Children[0].Add<HeliChallangeTrigger>();
        finish.Owner.Add(Opening(Line.Length));
        AddArrows(course);

        var aircraft = AddAircraft(course);
        countdown.At(MissionOverlays.GoAt, aircraft.Go);
        var standings = ChaseReadout.Add(
            course,
            new()
            {
                along = at => Line.Nearest(at).Along,
                length = Line.Length,
                turnFrom = Line.Distances[1],
                turnTo = Line.Distances[^2],
                gates = gates,
                gatesAlong = gatesAlong,
                aircraft = aircraft,
            }
        );
        rig.Screen.AddToHud(standings.Owner);
        // The screen and the race need each other: the race takes the screen's panels, and the
        // screen's buttons call the race. So the screen is made first, then the race, and Bind
        // joins them last.
        var screen = new ChaseScreen(course);
        // ChaseLevel + 1 copies of the start make index 3, the chase's own level, valid in the
        // array.
        var race = course.Add(
            new ChallangesMenus
            {
                firstTrigger = gates[0],
                challangeOneSpownPoints = [.. Enumerable.Repeat(start, MissionTable.ChaseLevel + 1)],
                canvas = rig.Screen.Root,
                standings = standings.Owner,
                blackLines = screen.Lost,
                winner = screen.Won,
                mony = screen.Reward,
                paidBefore = screen.AlreadyPaid.Owner,
                LoadingScreen = rig.Commons.LoadLevel,
            }
        );
        // The second action runs three replays in order: aircraft, finish, race. The cast gives
        // the first + a delegate type, which two bare method names lack.
        screen.Bind(
            () => race.LoadingScreen.AskForMenu(race.Home),
            aircraft.Replay + (Action)finish.Replay + race.RePlay,
            () => race.LoadingScreen.LoadChallangesOne(MissionTable.ChaseLevel + 1)
        );
        return course;
    }

    /// <summary>
    /// Up along x 170, round a half circle of radius 55 in steps of 6 degrees, and back along x
    /// 280. The arc starts and ends on those two lines, so it joins them without a kink. Add takes
    /// the turn's limits from the second and the second-last distance, so a further point on either
    /// straight would move them.
    /// </summary>
    static IEnumerable<Vector3> Points()
    {
        yield return new(170, 0, -255);
        for (int degrees = -90; degrees <= 90; degrees += 6)
            yield return new Vector3(225, 0, 247) + Turn.Yaw(degrees).Apply(new(0, 0, 55));
        yield return new(280, 0, -200);
    }

    /// <summary>
    /// The taxiway and the bend are narrower than the runway; the bend ends at about 675, just
    /// before the change.
    /// </summary>
    static float HalfWidthAt(float along) => along < 700 ? 15 : 24;

    /// <summary>
    /// Reaches 8 beyond each post, so a car that passes just outside the arch still counts: 46 wide
    /// on the taxiway, 64 on the runway. It stands on the ground, its centre being at half its
    /// height.
    /// </summary>
    static BoxCollider Opening(float along) =>
        new()
        {
            IsTrigger = true,
            Center = new(0, GateHeight / 2, 0),
            Size = new(2 * HalfWidthAt(along) + 16, GateHeight, 4),
        };

    /// <summary>An arch that always stands, and in it a curtain of light for as long as it is the next to be passed.</summary>
    static SceneObject Gate(SceneObject course, float along)
    {
        // An exact comparison works because Add passes Line.Length itself. The finish gets no
        // collider here, since Add puts one on its curtain.
        bool isFinish = along == Line.Length;
        float half = HalfWidthAt(along);
        var arch = course.Child("Arch", Line.PointAt(along), new(0, Line.DirectionAt(along).Heading(), 0));
        var mesh = new MeshBuilder();
        foreach (int side in (int[])[-1, 1])
            mesh.Tint(Theme.DeepAmber).Tube(new(side * half, 0, 0), new(side * half, GateHeight + 2.4f, 0), 0.6f, 0.4f);
        // The beam is made of blocks 1 wide in two rows. Column 4 of an ordinary gate gives 4 / 3
        // = 1, which is odd, so both rows are amber in stripes of 3. At the finish the row is
        // added, so column 4 is ink below and white above.
        for (int column = 0; column < 2 * half; column++)
        for (int row = 0; row < 2; row++)
            mesh.Tint(
                    (column / (isFinish ? 1 : 3) + (isFinish ? row : 0)) % 2 == 0 ? Theme.Ink
                    : isFinish ? Color.White
                    : Theme.Amber
                )
                .Box(new(column - half + 0.5f, GateHeight + row + 0.5f, 0), new(1, 1, 0.4f));
        arch.Add(new MeshView(mesh.Build(), Painted));

        var gate = arch.Child("Gate");
        if (!isFinish)
            gate.Add(Opening(along));
        var light = new MeshBuilder();
        // Adds a vertex and gives its index. The alpha falls from 0.4 on the ground to 0 at the
        // top, so the light fades upwards.
        int Corner(float x, float y) =>
            light.Vertex(new(x, y, 0), -Vector3.UnitZ, default, Theme.Amber.WithAlpha(y > 0 ? 0 : 0.4f));
        light.Face(Corner(-half, 0), Corner(-half, GateHeight), Corner(half, GateHeight), Corner(half, 0));
        gate.Child("Curtain").Add(new MeshView(light.Build(), Glow) { CastsShadow = false });
        return gate;
    }

    /// <summary>Chevrons on the ground, closer together in the bend.</summary>
    static void AddArrows(SceneObject course)
    {
        var mesh = new MeshBuilder().Tint(ReadOuts.NearMissColor);
        // The step depends on where the last arrow stood: 410 leads to 440, then 452, 464 and so
        // on up to 680, from where the steps are 30 again.
        for (float along = 20; along < Line.Length; along += along is > 420 and < 680 ? 12 : 30)
            foreach (int side in (int[])[-1, 1])
            {
                Vector3 At(float ahead, float aside) =>
                    Line.PointAt(along + ahead, side * aside) + Vector3.UnitY * 0.06f;
                // One arm of the chevron, from 4 aside to the middle, where it lies 4 further
                // ahead, so the tip points along the course. The arm on the other side is wound
                // the opposite way, which is why the material is double-sided.
                mesh.Quad(At(0, 4), At(3, 4), At(7, 0), At(4, 0));
            }
        course.Add(
            new MeshView(
                mesh.Build(),
                new()
                {
                    IsUnlit = true,
                    IsDecal = true,
                    IsDoubleSided = true,
                }
            )
            {
                CastsShadow = false,
            }
        );
    }

    static HelicopterOne AddAircraft(SceneObject course)
    {
        var craft = Helicopter.Add(course);
        var aircraft = craft.Add<HelicopterOne>();
        var flight = craft.Add<Animator>();
        flight.State("f16", 3, t => Fly(0, bob: MathF.Sin(t * MathF.Tau))).Loop();
        flight.State("f16Go", FlightSeconds, t => Fly(t, 0)).AtEnd(aircraft.Winner);
        return aircraft;

        void Fly(float progress, float bob)
        {
            const float HeadStart = 26;
            // It gathers speed, leads for the first half and tires towards the end, where it can be caught.
            float flown = 1 - MathF.Pow(1 - 1.06f * progress * progress / (progress + 0.06f) * 0.99999f, 1.15f);
            // The flown share is 0 at the start, about 0.52 at half time and just short of 1 at
            // the end. The factor 0.99999 keeps the base of the power above zero, as a negative
            // one would give NaN.
            float along = HeadStart + flown * (Line.Length - HeadStart);
            // Measured from 20 behind to 20 ahead, which rounds off the corners of the line. The
            // head start of 26 keeps the rear point on the course from the first moment.
            var ahead = Line.PointAt(along + 20) - Line.PointAt(along - 20);
            float bend = Maths.AngleTo((Line.PointAt(along) - Line.PointAt(along - 20)).Heading(), ahead.Heading());
            // progress * 8 reaches 1 after 6 of the 48 seconds. The same value lifts the craft
            // from 5 towards 12 and tips it towards 12 degrees.
            float under = Maths.Smooth(progress * 8);
            aircraft.flown = along;
            craft.Place(
                Line.PointAt(along) + Vector3.UnitY * (5 + 7 * under + 0.25f * bob),
                Turn.Euler(12 * under, ahead.Heading(), -2.2f * bend)
            );
        }
    }
}
