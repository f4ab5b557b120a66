/*
 * Builds the drivetrain's sounds and flames as children of its owner and stores them in its
 * fields. AddEngines comes first, then the looping drones, the gear change clips, the flame
 * effects and the crash sounds. Drones start at zero volume, whereas effects start hidden and
 * sound when they are shown. The owner must already have a Body and a child named "Car Colliders".
 */
namespace Zephrana.Content;

// What the drivetrain switches and plays beside the engine's own note.
public static partial class CarSounds
{
    public static void Add(CarControler drivetrain, Vector3[] tailpipes)
    {
        var car = drivetrain.Owner;
        AddEngines(car, tailpipes);
        drivetrain.windAudio = Drone(car.Child("Wind"), Clips.Wind);
        drivetrain.noiseAudio = Drone(car.Child("Limiter noise"), Clips.LimiterNoise);
        drivetrain.masterAudio = car.Add(new SoundSource { Clip = Clips.RevDown });
        car.Add<CarSoundValume>();
        // This source gets no clip of its own; the five pairs below hand the drivetrain a normal
        // and a soft one for each slot, so both clip lists need at least five entries.
        drivetrain.gearChanging = Classed(car.Child("turboNoiceSoundHandler"), new());
        (drivetrain.gearChanged1, drivetrain.gearLowChanged1) = (Clips.BlowOffs[0], Clips.SoftBlowOffs[0]);
        (drivetrain.gearChanged2, drivetrain.gearLowChanged2) = (Clips.BlowOffs[1], Clips.SoftBlowOffs[1]);
        (drivetrain.gearChanged3, drivetrain.gearLowChanged3) = (Clips.BlowOffs[2], Clips.SoftBlowOffs[2]);
        (drivetrain.gearChanged4, drivetrain.gearLowChanged4) = (Clips.BlowOffs[3], Clips.SoftBlowOffs[3]);
        (drivetrain.gearChanged5, drivetrain.gearLowChanged5) = (Clips.BlowOffs[4], Clips.SoftBlowOffs[4]);
        drivetrain.lowExhaust = Flares(car.Child("Exhaust pop"), tailpipes, seconds: 0.9f, length: 0.4f);
        drivetrain.fire = Flares(car.Child("Fire"), tailpipes, seconds: 1.2f, length: 0.8f);
        // The holder is a child of the hidden fire effect, so the backfire is heard only once that
        // effect is shown.
        drivetrain.fireSoundHandler = Classed(
            drivetrain.fire.Child("FireSoundHolder"),
            new() { Clip = Clips.Backfire, PlaysWhenEnabled = true }
        ).Owner;
        var rash = drivetrain.rash = car.Child("Wheel spin");
        rash.Hide();
        // Five bursts fill each pass of the loop. The first peaks at 0.3 m and the second at about
        // 0.14 m, because Bursts scales them by 0.7 + 0.3 cos(2.4 n).
        rash.Add<Animator>().State("Flicker", 0.4f, new ExhaustFlames(rash, tailpipes).Bursts(5, 0.3f)).Loop();
        drivetrain.rashSoundHandler = Classed(
            car.Child("RashSoundHandler"),
            new()
            {
                Clip = Clips.WheelSpin,
                Loop = true,
                PlaysWhenEnabled = true,
            }
        ).Owner;
        // The sound sits beside the wheel spin flames, not under them, so showing one does not
        // show the other.
        drivetrain.rashSoundHandler.Hide();
        car.Add(
            new CrashSound
            {
                body = car.Need<Body>(),
                hit = Classed(car.Find("Car Colliders")!, new()),
                scrape = Drone(car.Child("Scrape"), Clips.Scrape),
                clips = Clips.Crashes,
            }
        );
    }

    static SoundSource Drone(SceneObject holder, SoundClip clip) =>
        holder.Add(
            new SoundSource
            {
                Clip = clip,
                Loop = true,
                PlaysWhenEnabled = true,
                Volume = 0,
            }
        );

    /// <summary>The holder's name decides which of the mixer's sliders it follows.</summary>
    static SoundSource Classed(SceneObject holder, SoundSource source)
    {
        holder.Add(source);
        holder.Add<CarSoundValume>();
        return source;
    }

    /// <summary>An effect that spits flames a few times, each with a pop.</summary>
    static SceneObject Flares(SceneObject holder, Vector3[] tailpipes, float seconds, float length)
    {
        // Two levels are switched separately: the holder stays hidden until the drivetrain wants
        // the effect, while the flare inside hides itself after each burst and can then be shown
        // again, which replays the pop.
        holder.Hide();
        var flare = holder.Child("Flare");
        flare
            .Add<Animator>()
            .State("Flare", 0.25f, new ExhaustFlames(flare, tailpipes).Bursts(1, length))
            .AtEnd(flare.Hide);
        flare.Add(new SoundSource { Clip = Clips.ExhaustPop, PlaysWhenEnabled = true });
        // The type is set outright here, since the holder is merely called "Flare".
        flare.Add(new CarSoundValume { soundType = CarSoundValume.SoundType.Exsust });
        holder.Add(new ForTurbuEffect { time = seconds, child = [flare] });
        return holder;
    }
}
