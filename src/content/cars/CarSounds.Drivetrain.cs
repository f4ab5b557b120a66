namespace Zephrana.Content;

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
        drivetrain.gearChanging = Classed(car.Child("turboNoiceSoundHandler"), new());
        drivetrain.turboClips = [.. Clips.BlowOffs.Zip(Clips.SoftBlowOffs)];
        drivetrain.lowExhaust = Flames(car.Child("Exhaust pop"), tailpipes, seconds: 0.3f, length: 0.3f);
        drivetrain.fire = Flames(car.Child("Fire"), tailpipes, seconds: 0.8f, length: 0.8f);
        drivetrain.fireSoundHandler = Classed(
            drivetrain.fire.Child("FireSoundHolder"),
            new() { Clip = Clips.Backfire, PlaysWhenEnabled = true }
        ).Owner;
        drivetrain.rash = Flames(car.Child("Wheel spin"), tailpipes, seconds: 0.4f, length: 0.2f);
        drivetrain.rashSoundHandler = Classed(
            car.Child("RashSoundHandler"),
            new()
            {
                Clip = Clips.WheelSpin,
                Loop = true,
                PlaysWhenEnabled = true,
            }
        ).Owner;
        drivetrain.rashSoundHandler.Hide();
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

    static SceneObject Flames(SceneObject holder, Vector3[] tailpipes, float seconds, float length)
    {
        holder.Hide();
        holder.Add<Animator>().State("Flare", seconds, new ExhaustFlames(holder, tailpipes).Bursts(3, length));
        holder.Add(new ForTurbuEffect { time = seconds, child = [] });
        return holder;
    }
}
