namespace Zephrana.Harness;

// Getting behind the wheel.
public sealed partial class Play
{
    /// <summary>The player's car, as a driver sees it.</summary>
    public CarView Car => new(Scenes.Need<CarControler>());

    /// <summary>A guest whose car has settled on the test pad, which stands in for the arena's scenery.</summary>
    public static Play OnTestPad(
        int mood,
        int car = TempCloudVarebals.FirstCar,
        Action<TempCloudVarebals>? prepare = null
    )
    {
        var game = new Play();
        game.catalog.Scenes["DriftArea"] = root => DriftAreaScene.Build(root, TestPad.Build, Vector3.Zero);
        game.SignInAsGuest(
            car: car,
            scene: "DriftArea",
            prepare: state =>
            {
                state.driveMood = mood;
                prepare?.Invoke(state);
            }
        );
        return game.Wait(1);
    }

    /// <summary>Holds exactly these driving keys: -1 is left or the brake, 1 is right or the throttle.</summary>
    public Play Drive(int pedal, int steer = 0) =>
        SetKey(Key.W, pedal > 0).SetKey(Key.S, pedal < 0).SetKey(Key.D, steer > 0).SetKey(Key.A, steer < 0);

    /// <summary>Plays for a time, or until something holds, looking after every frame; tells the seconds that passed.</summary>
    public float Watch(float seconds, Action? look = null, Func<bool>? until = null)
    {
        var frames = 0;
        for (; frames < seconds * FrameRate - 1e-3f && until?.Invoke() != true; frames++)
        {
            Frames(1);
            look?.Invoke();
        }
        return frames / FrameRate;
    }
}
