/*
 * Plays one whole round inside the constructor, so the results are ready once it returns. It opens
 * a random starting scene, lets a Monkey act until enough game time has passed, checking the state
 * after every act, then asks it to find the way home and reads the save files back. Exceptions
 * arrive through the log during all of this, and Faults gathers the three kinds of finding.
 */
namespace Zephrana.Harness;

/// <summary>One stretch of random play from a seed, and what went wrong in it.</summary>
public sealed class SoakRound
{
    static readonly string[] Starts = ["Login", "Menu", "Menu", "Menu", "Stage1", "Stage1", "DriftArea", "Edit"];

    public SoakRound(int seed, float seconds)
    {
        using var game = new Play(options => options with { Seed = seed, IsStrict = false, OnLog = Hear });
        // Counts game time by frames played, 1/60 at 60 frames a second, not time on the clock. It
        // is hooked up before Start, so frames played while signing in count too, and Seconds may
        // end above what was asked.
        game.BeforeFrame += () => Seconds += 1 / game.FrameRate;
        // Start and the monkey each get their own generator from the same seed, so a change in how
        // many draws one makes does not shift the other's.
        Start(game, new Random(seed));
        var monkey = new Monkey(game, seed);
        while (Seconds < seconds)
        {
            monkey.Act();
            CheckState();
        }
        if (!monkey.FindsTheWayHome())
            DeadEnds.Add(
                $"{string.Join(", ", monkey.Trail)}; on show: {string.Join(", ", game.Pressable.Select(it => it.Owner.Name))}"
            );
        CheckSaves(game.DataFolder);
    }

    public float Seconds { get; private set; }
    public List<string> Exceptions { get; } = [];
    public List<string> DeadEnds { get; } = [];
    public HashSet<string> BadStates { get; } = [];

    /// <summary>
    /// The same exception can come back frame after frame, so equal texts are listed once.
    /// </summary>
    public IEnumerable<string> Faults => [.. Exceptions.Distinct(), .. DeadEnds, .. BadStates];

    static void Start(Play game, Random random)
    {
        game.FrameRate = random.Next(4) == 0 ? 30 : 60;
        game.Engine.Services.Device.Opener = _ => { };
        var scene = random.Pick(Starts);
        // The first scene is opened without signing in; the others are entered as a guest with
        // random money, car and progress.
        if (scene == GameContent.FirstScene)
            game.Open(scene);
        else
            game.SignInAsGuest(
                money: random.Next(2) == 0 ? 2_000 : 2_000_000,
                car: random.Pick(Fleet.Cars).Id,
                scene,
                firstRun: random.Next(4) == 0,
                state =>
                    (state.challanges1, GameManager.instance.openWorldLevel) = (random.Next(21), random.Next(1, 10))
            );
    }

    void Hear(LogLine line)
    {
        if (line.Kind == LogKind.Exception)
            Exceptions.Add(line.Text);
    }

    void CheckState()
    {
        if (TempCloudVarebals.instance is { cM: < 0 })
            BadStates.Add("The money is below zero.");
        // One infinite or NaN component makes its length, and so the sum, not finite, which lets
        // one test cover position and rotation.
        foreach (var thing in Scenes.FindAll<Body>().Concat<Component>(Scenes.FindAll<Camera>()))
            if (!float.IsFinite(thing.Owner.Position.Length() + thing.Owner.Rotation.Length()))
                BadStates.Add($"{thing.Owner} has no finite pose.");
    }

    void CheckSaves(string folder)
    {
        var cloud = Path.Combine(folder, "cloud");
        foreach (
            var file in Directory
                .GetFiles(folder, "*.sys")
                .Concat(Directory.Exists(cloud) ? Directory.GetFiles(cloud) : [])
        )
        {
            try
            {
                // The decoded record is dropped: only whether reading throws matters here.
                RecordReader.FromBytes(File.ReadAllBytes(file));
            }
            catch (Exception error)
            {
                BadStates.Add($"{Path.GetFileName(file)} does not decode: {error.Message}");
            }
        }
    }
}
