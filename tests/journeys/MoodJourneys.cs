/*
 * Tests the editors of the drive moods, through their sliders and by writing to the tables behind
 * them. The state holds a table per value with a place for each mood, and the car drives by what
 * it has read from there. An edit therefore shows in three places: the car at once, the live
 * state, and the save, which the tests examine by restarting the game.
 */
namespace Zephrana.Tests;

public class MoodJourneys
{
    /// <summary>
    /// Looked up at each use, so that after a restart or a change of scene it is the car now
    /// loaded.
    /// </summary>
    static CarControler Car => Scenes.Need<CarControler>();

    [Fact]
    public void AnEditIsFeltAtOnceAndCanBeDiscardedKeptOrReset()
    {
        using var game = Play.AsGuest(scene: "DriftArea").Wait(2);
        // Taken after two seconds, when the car has settled on its springs.
        var (height, center) = (Car.Owner.Position.Y, Car.carRP.CenterOfMass);
        var travel = game.State.suspensionSpring[Moods.Drift];

        Raise().Press("Weight tab").Slide("Centre of mass: forward", 0.6f).Wait(2);
        Assert.True(Car.Owner.Position.Y > height + 0.1f);
        game.Press("Back").Press("Yes").Wait(2);
        // The height comes out of the physics and gets a tolerance; the centre of mass is a set
        // value and must return exactly.
        Assert.Equal(height, Car.Owner.Position.Y, 0.02f);
        Assert.Equal(center, Car.carRP.CenterOfMass);

        Raise().Press("Save").Restart();
        Assert.Equal(0.55f, game.State.suspensionSpring[Moods.Drift], 0.01f);

        game.Open("Edit").Press("Defaults").Press("Yes").Restart();
        Assert.Equal(travel, game.State.suspensionSpring[Moods.Drift]);

        Play Raise() => game.Press("Drive mood").Press("Tune Drift").Press("Springs tab").Slide("Ride height", 0.55f);
    }

    [Fact]
    public void TheTunerOfTheMoodDrivenIsTheOneOfferedAndItKeepsClearOfTheLessonsAndTheReadOuts()
    {
        using var game = new Play().FreeDrive(WorldMap.Port);
        Preferences.Set("MoneyLearning", 0);
        game.Press("Earn money").Wait(0.3f).Press("Start run").Wait(1).Press("Drive mood");
        Assert.Contains(Texts.DriftPoints.English, game.ShownTexts);

        // A tuner that does nothing is not on show, and the one that works is not under the first lesson.
        var (driven, tuners) = (game.State.driveMood, Scenes.Need<DriveMoodsChanger>().customizeButtons);
        // A mood's place in Named is also the index of its button. Being active and being
        // pressable are checked apart, since a button under another panel is active but cannot be
        // pressed.
        foreach (var (mood, id) in DriveMoods.Named.Select((mood, id) => (mood.Name.English, id)))
            Assert.Equal((id == driven, id == driven), (tuners[id].Owner.IsActive, game.CanPress($"Tune {mood}")));

        game.Press($"Tune {DriveMoods.Named[driven].Name.English}").Press("Driven wheels: Front");
        string[] apart = ["Tuning panel", "Weight hint", "Banked read-out", "Clock", "Near misses read-out"];
        // Takes each pair once: five names give 4 + 3 + 2 + 1 = 10 pairs.
        foreach (var (one, other) in apart.SelectMany((one, i) => apart.Skip(i + 1).Select(other => (one, other))))
            Assert.False(Overlap(Area(one), Area(other)), $"{one} covers {other}.");

        static (Vector2 From, Vector2 To) Area(string name)
        {
            var widget = Scenes.FindObject(name)!.Need<Widget>();
            Assert.True(widget.Owner.IsActive, $"{name} is on show.");
            return (widget.InWindow(Vector2.Zero), widget.InWindow(Vector2.One));
        }

        // Edges that only touch do not overlap: spans 0 to 10 and 10 to 20 fail the strict
        // comparison.
        static bool Overlap((Vector2 From, Vector2 To) a, (Vector2 From, Vector2 To) b) =>
            a.From.X < b.To.X && b.From.X < a.To.X && a.From.Y < b.To.Y && b.From.Y < a.To.Y;
    }

    [Fact]
    public void TheOtherEditorScalesItsSpringsNamesItsMoodsAndNeverSaves()
    {
        using var game = Play.AsGuest(scene: "EditMood");
        var spring = game.State.spring[5];

        game.Press("Mood 5")
            .Press("Yes")
            .Type("Mood name", "Mine")
            .Press("Springs section")
            .Wait(0.3f)
            .Slide("Spring stiffness", 1);

        Assert.Equal(23_333, Car.wheelCollider[0].Spring, 200f);
        Assert.Equal("Mine", game.State.MoodsNames[5]);
        // The restart reads the save again, where the spring must be as it was before the slider
        // moved.
        Assert.Equal(spring, game.Restart().State.spring[5]);
    }

    [Fact]
    public void TheSlidersCoverEveryMoodAndNoEndOfThemThrowsTheCar()
    {
        using var game = Play.AsGuest(scene: "Edit");
        foreach (var value in MoodValue.All)
            Assert.All(value.Table(game.State), stored => Assert.InRange(stored, value.Min, value.Max));

        // The fixed seed gives the same rounds in each run, so a failure can be repeated.
        var random = new Random(1);
        for (var round = 0; round < 24; round++)
        {
            foreach (var value in MoodValue.All)
                value.Table(game.State)[Moods.Drift] = random.Next(2) == 0 ? value.Min : value.Max;
            // Writing to the table does not reach the car by itself; it has to read the values
            // again.
            Car.GetValuesFromTemp();
            // Takes away the motion of the last round, so that each round starts from rest,
            // upright and just above the ground.
            Car.RemoveForce();
            Car.Owner.Place(Vector3.UnitY, Quaternion.Identity);

            game.HoldKeys(2, Key.W).HoldKeys(1.5f, Key.W, Key.A);

            Assert.InRange(Car.Owner.Position.Y, -0.2f, 4);
            Assert.InRange(Car.speed, 0, 150);
        }
    }
}
