/*
 * Drives the game blindly, with choices drawn from a generator seeded by the caller. A caller
 * repeats Act, which does one random thing, lets a few frames pass and draws the interface.
 * FindsTheWayHome then turns the failures off and presses its way back to the menu. Both press
 * controls through PressSomething, whose press counts carry over from one to the other, and the
 * presses, drags, keys and drives go through Note, so that Trail tells what led to the present
 * screen.
 */
namespace Zephrana.Harness;

/// <summary>Plays at random, with real presses, drags and keys, while the outside services fail now and then.</summary>
public sealed class Monkey(Play game, int seed)
{
    /// <summary>
    /// W fills three of the nine places, so each pick accelerates one time in three and the car
    /// gets somewhere.
    /// </summary>
    static readonly Key[] DrivingKeys = [Key.W, Key.W, Key.W, Key.A, Key.D, Key.S, Key.Space, Key.Q, Key.E];
    static readonly string[] Words =
    [
        "",
        "7392",
        "Zephrana",
        "هجولة 12",
        "ดริฟต์",
        "तेज़",
        "../..\\\n\t",
        "🏁",
        new('W', 60),
    ];
    static readonly Vector2[] Windows = [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080)];

    /// <summary>What leads towards the garage, best first.</summary>
    static readonly string[] WaysOut =
    [
        "Yes",
        "OK",
        "Try again",
        "Main menu",
        "Menu",
        "Home",
        "Close",
        "Back",
        "Save",
        "Pause",
    ];

    readonly Random random = new(seed);
    readonly Dictionary<string, int> presses = [];

    /// <summary>The last things it did, for telling how it got somewhere.</summary>
    public Queue<string> Trail { get; } = [];

    bool IsHome => Scenes.Active.Name == "Menu" && !Scenes.IsLoading && game.CanPress("Play");

    public void Act()
    {
        // The bounds add up, so each share is the step from the bound before: 58 in 100 press a
        // control, 8 drag, 6 click anywhere, 8 tap a key, 15 drive, 3 reset the services and 2
        // resize the window.
        switch (random.Next(100))
        {
            case < 58:
                PressSomething();
                break;
            case < 66:
                Note("drag").Drag(Anywhere(), Anywhere(), random.Next(1, 20));
                break;
            case < 72:
                Note("click").PressAt(Anywhere());
                break;
            case < 80:
                var key = random.Pick(Enum.GetValues<Key>());
                Note($"key {key}").Tap(key);
                break;
            case < 95:
                Drive();
                break;
            case < 98:
                SetServices(mayFail: true);
                break;
            default:
                game.Engine.WindowSize = random.Pick(Windows);
                break;
        }
        // One time in three a single frame passes, otherwise 0 to 29. With 0 the next act follows
        // in the same frame, as two inputs at once would.
        game.Frames(random.Next(3) == 0 ? 1 : random.Next(30));
        game.Engine.Interface.Draw();
    }

    /// <summary>With the services working again, tries to reach the garage's first screen by the controls on show.</summary>
    public bool FindsTheWayHome()
    {
        const int MostPresses = 150;
        SetServices(mayFail: false);
        for (var tries = 0; tries < MostPresses && !IsHome; tries++)
        {
            var controls = game.Pressable;
            var way = WaysOut
                .Select(name => controls.Find(it => it.Owner.Name == name))
                .FirstOrDefault(it => it != null);
            // One time in four it presses something else even when a way out is on show, so that
            // two screens leading to each other can't hold it for all its tries.
            if (way != null && random.Next(4) > 0)
                Note(way.Owner.Name).Press(way);
            else
                PressSomething();
            game.Wait(0.7f);
        }
        return IsHome;
    }

    /// <summary>It prefers what it has pressed least, and so gets everywhere.</summary>
    void PressSomething()
    {
        // The lowest product wins. A control pressed nine times draws from 0 to 10 and a new one
        // from 0 to 1, so of the two the old one wins only one time in twenty. Counts go by name,
        // so controls of the same name share one.
        var control = game.Pressable.MinBy(it => (presses.GetValueOrDefault(it.Owner.Name) + 1) * random.NextDouble());
        if (control == null)
            return;
        presses[control.Owner.Name] = presses.GetValueOrDefault(control.Owner.Name) + 1;
        Note(control.Owner.Name)
            .PressAt(control.InWindow(control is Button ? new(0.5f) : new(random.NextSingle(), 0.5f)));
        if (control is TextField)
            game.Engine.Input.Type(random.Pick(Words));
    }

    void Drive()
    {
        // Without a car in the scene the keys steer nothing, so little time is spent on them.
        var seconds = Scenes.Find<CarControler>() == null ? 0.2f : random.Between(0.2f, 6);
        Note("drive").HoldKeys(seconds, random.Pick(DrivingKeys), random.Pick(DrivingKeys));
    }

    void SetServices(bool mayFail)
    {
        var services = game.Engine.Services;
        services.Games.Failing = Fails() ? random.Pick(Enum.GetValues<GamesCall>()) : default;
        // Two draws must both succeed, so a call hangs one time in nine, against one in three for
        // a failing one.
        services.Games.Hanging = Fails() && Fails() ? random.Pick(Enum.GetValues<GamesCall>()) : default;
        (services.Advertisements.LoadsFail, services.Advertisements.ShowsFail) = (Fails(), Fails());
        services.Device.IsOnline = !Fails();

        bool Fails() => mayFail && random.Next(3) == 0;
    }

    Vector2 Anywhere() => game.Engine.WindowSize * new Vector2(random.NextSingle(), random.NextSingle());

    Play Note(string action)
    {
        // Noted before the action runs, under the scene it starts in. Only the latest 25 stay.
        Trail.Enqueue($"{Scenes.Active.Name}: {action}");
        if (Trail.Count > 25)
            Trail.Dequeue();
        return game;
    }
}
