/*
 * Plays the missions and the chase from the mission list to their ends, and checks pay, progress,
 * clock, camera and sound. AtStartOf opens a level as if those before it were done; a test then
 * lets MissionDriver drive, or brings the end about by writing to the object that judges it.
 * Ordinary missions are judged by NewFreecash, the chase by ChallangesMenus and HelicopterOne.
 * Most steps wait for UntilGo first, because the clock and the controls belong to the drive that
 * follows the countdown.
 */
namespace Zephrana.Tests;

public class MissionJourneys
{
    /// <summary>
    /// Looked up at each use, so after a replay it is the current one. It is null during the chase,
    /// where using it would throw.
    /// </summary>
    static NewFreecash Referee => NewFreecash.instance!;

    /// <summary>
    /// Level 1 needs 0 levels done, level 2 needs 1, and so on. With no money at the start, the
    /// wallet later equals what missions have paid.
    /// </summary>
    static Play AtStartOf(int level) =>
        Play.AsGuest(money: 0, prepare: state => state.challanges1 = level - 1).ChooseMission(level);

    [Fact]
    public void TheFirstMissionIsWonByDriftingPaysOnceAndOpensTheSecond()
    {
        using var game = AtStartOf(1);
        var sounds = new List<SoundClip>();
        // Listens before the countdown runs, and is checked before the replay, whose countdown
        // would add to the same list.
        game.Engine.Sound.Started += sounds.Add;
        Assert.Equal(Referee.timerF, MissionTable.Levels[1].time);

        Assert.True(game.PlayMission(MissionDriver.For));
        Assert.Single(sounds, Clips.CountdownGo);
        Assert.Contains("2,000", game.ShownTexts);
        Assert.DoesNotContain(Texts.MissionPaidBefore.English, game.ShownTexts);

        Assert.True(game.ReplayMission().PlayMission(MissionDriver.For));
        Assert.DoesNotContain("2,000", game.ShownTexts);
        Assert.Contains(Texts.MissionPaidBefore.English, game.ShownTexts);

        game.Press("Next mission").CloseAdvertisement().Wait(0.2f);
        Assert.True(Scenes.IsLoaded(WorldMap.Port.SceneName));

        game.Restart().OpenMissionList();
        // The wallet holds 2000 after two wins, so the replay paid nothing; reading it after a
        // restart shows that it was saved.
        Assert.Equal((2000, true, false), (game.State.cM, game.CanPress("Mission 2"), game.CanPress("Mission 3")));
    }

    [Fact]
    public void AMissionInAPlaceThatNoLevelUsesIsIntroducedAndStartedThere()
    {
        var hills = WorldMap.Hills;
        // Guards the premise of the test. Index 0 is skipped because levels are counted from 1.
        Assert.DoesNotContain(MissionTable.Levels.Skip(1), level => level.location == hills.Number);
        using var game = Play.AsGuest();
        // Only index 1 is exchanged. The entries before and after keep their places, since a
        // level's number is its index in this list.
        MissionManager.instance.misiion =
        [
            .. MissionTable.Levels.Take(1),
            new()
            {
                location = hills.Number,
                price = 1_000,
                WantedDrift = 100,
                maxCrashes = 5,
                time = 90,
                trafficCount = 1,
            },
            .. MissionTable.Levels.Skip(2),
        ];
        game.ChooseMission(1).Until(() => game.ShownTexts.Contains(Texts.PlaceHills.English), mostSeconds: 15);
        game.UntilGo();
        Assert.Equal(hills, WorldMap.PartAt(game.Car.Position));
    }

    /// <summary>Airliners parked at the airport, where the first mission is driven: place and heading.</summary>
    static readonly (Vector3 At, float Yaw)[] Airliners =
    [
        (new(84, 0, 104), 55),
        (new(96, 0, 205), 40),
        (new(110, 0, -90), 120),
        (new(48, 0, -238), 0),
    ];

    /// <summary>The car is won with while it drives at an airliner, from beside or behind.</summary>
    [Theory]
    [InlineData(0, 40, 10, -90)]
    [InlineData(1, 25, 45, 220)]
    [InlineData(2, -40, 10, 90)]
    [InlineData(3, 40, 10, -90)]
    public void TheWinViewKeepsOutOfTheAirliners(int airliner, float across, float along, float turn)
    {
        using var game = AtStartOf(1).UntilGo();
        var (at, yaw) = Airliners[airliner];
        // The offset is given in the airliner's own frame and turned with it. For airliner 3,
        // whose yaw is 0, (40, 0, 10) is added unturned to (48, 0, -238), giving (88, 0, -228)
        // from the airport's centre.
        game.PutCarAt(WorldMap.Airport.Centre + at + Turn.Yaw(yaw).Apply(new(across, 0, along)), yaw + turn);
        game.HoldKeys(1.5f, Key.W);
        (Referee.forScore, Referee.nearMass) = (Referee.wantedDriftInt, true);

        // Forty looks, 0.1 s apart, cover four seconds of the view. The line starts one unit above
        // the car's position and tests the world layer alone, so a hit means scenery stands
        // between car and camera.
        for (int look = 0; look < 40; look++)
        {
            game.Wait(0.1f);
            var camera = Camera.Main!.Owner.Position;
            Assert.False(Physics.CastLine(game.Car.Position + Vector3.UnitY, camera, out _, Layers.Mask(Layers.World)));
        }
        // Without this the loop could have passed under the ordinary driving camera.
        Assert.Equal(CameraManager.CameraPosition.cinamatice, CameraManager.Instance.cameraPosition);
    }

    /// <summary>The view finds its spot by the walls ahead; one just ahead must not leave it looking down on the roof.</summary>
    [Fact]
    public void TheWinViewFramesTheCarInFrontOfANearWall()
    {
        using var game = AtStartOf(2).UntilGo();
        var (spot, heading) = Play.FacingAWall(game.Car.Position, 7, 11);
        game.PutCarAt(spot, heading);
        (Referee.forScore, Referee.nearMass) = (Referee.wantedDriftInt, true);

        game.Watch(
            8,
            () =>
            {
                var (camera, car) = (Camera.Main!.Owner, game.Car.Position);
                // The sine of the angle at which the camera looks down: 0 is level, 1 is straight
                // from above. At a distance of 10, a camera 5 higher gives 0.5, or 30 degrees, and
                // passes; one 7 higher gives 0.7, about 44 degrees, and fails the limit of 40.
                var below = Vector3.Dot(Vector3.Normalize(car - camera.Position), -Vector3.UnitY);
                Assert.InRange(Vector3.Distance(camera.Position, car), 8, 45);
                Assert.InRange(below, -1, MathF.Sin(40 * Maths.ToRadians));
            }
        );
        Assert.Equal(CameraManager.CameraPosition.cinamatice, CameraManager.Instance.cameraPosition);
    }

    [Fact]
    public void AMissionAsTheFirstDriveWaitsForTheTutorial()
    {
        using var game = Play.AsGuest(prepare: _ => Preferences.Set("Learning", 0)).ChooseMission(1).Wait(20);
        // Twenty seconds are far longer than a countdown, so it is the tutorial that holds the
        // start back.
        Assert.False(GameManager.instance.ready);

        game.Press("Continue").Press("Let's drive").UntilGo();
        Assert.Equal("01:30", Referee.timer.Text);
    }

    [Fact]
    public void AMissionIsLostByTheClockOrByCrashesAndAnAdvertisementUsesNoTime()
    {
        using var game = AtStartOf(1).UntilGo();
        // Nobody drives, so the half second left runs out and the mission is lost by the clock.
        Referee.timerF = 0.5f;
        Assert.False(game.PlayMission(_ => null));

        game.Press("Replay").Until(() => game.ShowsAdvertisement).Wait(6);
        Assert.False(GameManager.instance.ready);
        game.CloseAdvertisement().UntilGo();
        // The clock is still full after six seconds of advertisement.
        Assert.Equal("01:30", Referee.timer.Text);

        Referee.maxCrachesInt = 2;
        // The crates at 8 and 9 are struck almost together and must count as one crash, which the
        // limit of 2 survives. The one at 60 is met later and makes the second crash, which loses
        // the mission.
        foreach (float ahead in (float[])[8, 9, 60])
        {
            var post = new SceneObject("Crate") { LocalPosition = game.Car.Position + ahead * Vector3.UnitZ };
            post.Add(new Body { Mass = 1 });
            post.Add(new BoxCollider { Size = Vector3.One * 0.9f });
            Scenes.Add(post);
        }
        game.Drive(1).Until(() => Referee.currentCrashesInt > 0).Wait(0.9f);
        Assert.Equal(1, Referee.currentCrashesInt);
        Assert.False(game.PlayMission(_ => null));
        // More than a minute is left, so the crashes ended the mission and not the clock.
        Assert.True(Referee.timerF > 60);
        Assert.Equal((0, 0), (game.State.cM, game.State.challanges1));
    }

    [Fact]
    public void ABrokenDriftLosesItsScoreAndTheLastLevelNeedsBothTargetsAndHasNoNext()
    {
        using var game = AtStartOf(MissionTable.LastLevel).UntilGo();
        (Referee.forScore, Referee.slider.Value) = (100, 0.5f);
        // With the slider at 0.5 the score still stands after 0.4 s and is gone after 0.7 s, which
        // brackets the moment of the loss.
        game.Wait(0.4f);
        Assert.Equal(100, Referee.forScore);
        Assert.Contains("Drift lost", game.Wait(0.3f).ShownTexts);
        Assert.Equal(0, Referee.forScore);

        // The drift target is met first, then the near misses one by one. Before each of them the
        // end panel must be absent, so neither the drift alone nor a count one short wins.
        Referee.forScore = Referee.wantedDriftInt;
        for (int i = 0; i < Referee.WantedNearInt; i++)
        {
            Assert.False(game.Frames(1).CanPress("Replay"));
            Referee.NearMass();
        }
        game.Wait(1);
        Assert.Equal((true, false), (game.CanPress("Replay"), game.CanPress("Next mission")));
    }

    [Fact]
    public void TheChaseIsLostByAShortCutAndWonOnTheCourse()
    {
        using var game = AtStartOf(MissionTable.ChaseLevel).UntilGo();
        // A volume other than full shows below that the replay brings back the player's own
        // setting.
        Preferences.Set("SFX", 0.3f);
        Assert.Null(NewFreecash.instance);
        // Being at the last point without having driven there must lose the chase.
        game.PutCarAt(ChaseCourse.Line.Points[^1]);
        Assert.False(game.PlayMission(_ => null));
        Assert.True(Sound.IsPaused && CameraManager.Instance.Owner.Need<ImageEffects>().Greyscale);

        game.ReplayMission();
        Assert.Equal((false, 0.3f), (Sound.IsPaused, Sound.Volume));
        Assert.True(game.PlayMission(MissionDriver.For));

        // The helicopter finishing after the player has won must not turn the win into a loss,
        // which would pause the sound.
        HelicopterOne.instance!.Winner();
        Assert.False(Sound.IsPaused);
        Assert.Equal((5000, MissionTable.ChaseLevel), (game.Restart().State.cM, game.State.challanges1));
    }

    /// <summary>Each way a mission or the chase ends, brought about at once.</summary>
    static readonly Dictionary<string, (int Level, Action End)> Endings = new()
    {
        ["mission won"] = (1, () => (Referee.forScore, Referee.nearMass) = (Referee.wantedDriftInt, true)),
        ["mission lost"] = (1, () => Referee.timerF = 0),
        ["chase won"] = (MissionTable.ChaseLevel, () => ChallangesMenus.instane!.Winner(3)),
        ["chase lost"] = (MissionTable.ChaseLevel, () => HelicopterOne.instance!.Winner()),
    };

    /// <summary>Esc on an end panel is its menu button, which asks first as the pause's does.</summary>
    [Theory]
    [InlineData("mission won")]
    [InlineData("mission lost")]
    [InlineData("chase won")]
    [InlineData("chase lost")]
    public void EscOnAnEndPanelAsksBeforeLeavingForTheMenu(string ending)
    {
        var (level, end) = Endings[ending];
        using var game = AtStartOf(level).UntilGo();
        end();
        game.Wait(2);
        Assert.True(game.CanPress("Main menu"));

        game.Tap(Key.Escape).Wait(0.5f);
        Assert.Contains(Texts.AskMainMenu.English, game.ShownTexts);
        // The second Esc closes only the question; the end panel stays and its button must still
        // work.
        game.Tap(Key.Escape).Wait(0.5f);
        Assert.DoesNotContain(Texts.AskMainMenu.English, game.ShownTexts);
        Assert.True(game.CanPress("Main menu"));

        game.Press("Main menu").Wait(0.5f);
        Assert.Contains(Texts.AskMainMenu.English, game.ShownTexts);
        game.Press("Yes").UntilScene("Menu");
    }

    /// <summary>Under the view of the win the car comes to a stop, whatever the player presses.</summary>
    [Theory]
    [InlineData("mission won")]
    [InlineData("chase won")]
    public void AWonCarStopsUnderTheWinView(string ending)
    {
        var (level, end) = Endings[ending];
        using var game = AtStartOf(level).UntilGo();
        var along = ChaseCourse.Line.DirectionAt(0).Heading();
        // W alone drives straight on, so for the chase the car is first turned to the direction in
        // which the course begins.
        game.PutCarAt(game.Car.Position, level == MissionTable.ChaseLevel ? along : game.Car.Heading);
        game.HoldKeys(4, Key.W);
        // The car must be fast before the win, or its standing still afterwards would prove
        // nothing.
        Assert.True(game.Car.Kmh > 60);

        // W is down before the win and stays down for the five seconds after it, so the stop has
        // to overrule the player.
        game.SetKey(Key.W, true).Frames(1);
        end();
        game.Wait(5).SetKey(Key.W, false);
        Assert.InRange(game.Car.Kmh, 0, 1);
    }

    /// <summary>The chase tells who leads and what comes next, gives nothing for a short cut, and goes with the race.</summary>
    [Fact]
    public void TheChaseShowsWhoLeadsAndTheWayAhead()
    {
        using var game = AtStartOf(MissionTable.ChaseLevel).UntilGo();
        var (standings, race) = (Scenes.Need<ChaseStandings>(), ChallangesMenus.instane!);
        bool Shows(Languegs.LANGS text) => game.ShownTexts.Contains(text.English);
        game.Wait(0.2f);
        Assert.True(Shows(Texts.ChaseHelicopterAhead) && Shows(Texts.ChaseTurnIn));
        game.Press("Pause");
        Assert.False(Shows(Texts.ChaseHelicopterAhead));
        game.Press("Continue");

        // The driver steers until it is disposed at the end of this block.
        using (MissionDriver.For(game))
        {
            game.Until(() => standings.CarAlong > standings.turnTo, mostSeconds: 60);
            Assert.True(Shows(Texts.ChaseFinishIn) && !Shows(Texts.ChaseTurnIn));
            // Also stops when the race ends, so that a chase lost too early fails at the next line
            // with a clear cause.
            game.Until(() => Shows(Texts.ChaseYouLead) || race.ended, mostSeconds: 60);
            Assert.False(race.ended);
            Assert.Equal($"{Maths.Round(standings.Lead)}", standings.lead.Text);
            game.Until(() => race.ended, mostSeconds: 60);
        }
        Assert.False(Shows(Texts.ChaseYouLead) || Shows(Texts.ChaseHelicopterAhead));

        game.Wait(1).ReplayMission().UntilGo();
        // Set down 60 short of the finish, the car must still count as near the start, with the
        // turn ahead of it.
        game.PutCarAt(ChaseCourse.Line.PointAt(ChaseCourse.Line.Length - 60), 180);
        Assert.InRange(standings.CarAlong, 0, 20);
        Assert.True(Shows(Texts.ChaseHelicopterAhead) && Shows(Texts.ChaseTurnIn));
    }

    [Fact]
    public void LeavingALostChaseBringsTheSoundBack()
    {
        using var game = AtStartOf(MissionTable.ChaseLevel).UntilGo();
        Preferences.Set("SFX", 0.3f);
        // The helicopter's win pauses the sound. Here the way out is the menu and not a replay,
        // and it must resume the sound at the player's volume.
        HelicopterOne.instance!.Winner();

        game.Wait(2).Press("Main menu").Press("Yes").UntilScene("Menu").Wait(1);
        Assert.Equal((false, 0.3f), (Sound.IsPaused, Sound.Volume));
    }
}
