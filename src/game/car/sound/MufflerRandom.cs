namespace Zephrana.Game;

/// <summary>Lays crackle on throttle, and pops with flames on the overrun, over the engine sound of its parent.</summary>
public sealed class MufflerRandom : Component
{
    public enum Popping
    {
        Idle,
        OnThrottle,
        OffThrottle,
    }

    const float Audible = 0.09f;

    static readonly RunValue<float> MasterVolume = new(0.7f);

    public float pitchMultiplier = 1;
    public float playTime = 2;
    public required SoundClip[] offClip;
    public required SoundClip[] onClip;

    /// <summary>Volume by the share of the rpm limit.</summary>
    public required Curve mufflerOffVolCurve;

    public required Curve mufflerOnVolCurve;
    public float clipsValue;
    public Popping oneShotController;

    // Made when first needed, and then only stopped and started.
    SoundSource? offLoop;
    SoundSource? onLoop;
    EngineSound engine = null!;

    public static ref float masterVolume => ref MasterVolume.Value;

    float EnginePitch => EngineSound.PitchCurve.At(clipsValue);

    protected override void OnEnabled()
    {
        masterVolume = CarVolumes.Exhaust;
        // The wait that would have ended an interrupted sequence went with the object.
        oneShotController = Popping.Idle;
    }

    protected override void OnFirstFrame() => engine = Owner.Parent!.Need<EngineSound>();

    protected override void OnFrame()
    {
        clipsValue = engine.RpmRatio;
        if (engine.IsCameraNear)
            FollowPedal();
        if (oneShotController != Popping.OnThrottle)
            onLoop?.Stop();
        if (oneShotController != Popping.OffThrottle)
            StopPops();
    }

    void FollowPedal()
    {
        float offVolume = mufflerOffVolCurve.At(clipsValue) * masterVolume;
        float onVolume = mufflerOnVolCurve.At(clipsValue) * masterVolume;
        if (engine.IsPedalDown)
            oneShotController = Popping.OnThrottle;
        else if (oneShotController == Popping.OnThrottle)
            oneShotController = offVolume > Audible ? Popping.OffThrottle : Popping.Idle;

        if (offVolume <= Audible)
            StopPops();
        else if (oneShotController == Popping.OffThrottle && Sustain(ref offLoop, offClip, offVolume) is { } clip)
        {
            offLoop!.Pitch = 2 * EnginePitch;
            RashAnimation.instance?.Play(clip);
        }

        if (onVolume <= Audible)
            onLoop?.Stop();
        else if (oneShotController == Popping.OnThrottle)
            Sustain(ref onLoop, onClip, onVolume);
    }

    /// <summary>Keeps a loop going; gives the index of the clip it drew if it had to start it.</summary>
    int? Sustain(ref SoundSource? loop, SoundClip[] clips, float volume)
    {
        loop ??= Owner.Add(new SoundSource { Loop = true });
        (loop.Volume, loop.Pitch) = (volume, EnginePitch * pitchMultiplier);
        if (loop.IsPlaying || clips.Length == 0)
            return null;
        int index = Dice.Roll(0, clips.Length);
        loop.Clip = clips[index];
        loop.Play();
        Run(EndSequence());
        return index;
    }

    void StopPops()
    {
        offLoop?.Stop();
        RashAnimation.instance?.Stop();
    }

    IEnumerable<Wait> EndSequence()
    {
        yield return Wait.Seconds(playTime);
        oneShotController = Popping.Idle;
    }
}
