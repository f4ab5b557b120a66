/*
 * Gives the car one hidden rig for each engine voicing and a set of flame animations for the
 * overrun. Each rig holds an exterior and an interior version of its engine, and RESChanger
 * receives the rigs in the order of EngineVoicings.All.
 */
namespace Zephrana.Content;

/// <summary>The sound sources of the player's car, and the flames that go with its exhaust.</summary>
public static partial class CarSounds
{
    /// <summary>Adds every engine that the tuner offers. They stay off until the drivetrain picks one.</summary>
    public static void AddEngines(SceneObject car, Vector3[] tailpipes)
    {
        var rigs = car.Child("Engine rigs");
        rigs.Add(new RESChanger { RESObjects = [.. EngineVoicings.All.Select(voicing => Rig(rigs, voicing))] });

        var holder = car.Child("Overrun flames");
        var flames = new ExhaustFlames(holder, tailpipes);
        var animator = holder.Add<Animator>();
        // The resting state: a length of 0 is under Flare's 0.05 threshold, so the flames are
        // switched off.
        animator.State(RashAnimation.empty, pose: _ => flames.Flare(0));
        // Later states are longer and busier: index 0 has 4 bursts in 0.8, index 2 has 6 in 1.0.
        foreach (var (index, state) in RashAnimation.States.Index())
            animator.State(state, 0.8f + 0.1f * index, flames.Bursts(4 + index, 0.65f));
        holder.Add<RashAnimation>();
    }

    static SceneObject Rig(SceneObject rigs, EngineVoicing voicing)
    {
        var rig = rigs.Child("Rig");
        rig.Hide();
        AddEngine(rig.Child("Exterior"), voicing, popVolume: 1);
        AddEngine(rig.Child("Interior"), voicing.InCabin(), popVolume: 0.4f);
        return rig;
    }

    /// <summary>
    /// Scales both muffler curves by popVolume: the interior's 0.4 tops out at 0.4 off the throttle
    /// and 0.28 on it.
    /// </summary>
    static void AddEngine(SceneObject holder, EngineVoicing voicing, float popVolume)
    {
        holder.Add(new EngineSound { Voicing = voicing });
        holder
            .Child("Muffler")
            .Add(
                new MufflerRandom
                {
                    offClip = Clips.OverrunPops,
                    onClip = Clips.ThrottleCrackles,
                    mufflerOffVolCurve = new((0.5f, 0), (0.85f, popVolume)),
                    mufflerOnVolCurve = new((0.75f, 0), (1, popVolume * 0.7f)),
                }
            );
    }
}
