namespace Zephrana.Game;

// Revving in neutral, and the noises and flames that the drivetrain sets off.
public sealed partial class CarControler
{
    const float FullRevs = 3;

    public SoundSource windAudio = null!;

    /// <summary>The whine near the end of a gear.</summary>
    public SoundSource noiseAudio = null!;

    /// <summary>The engine running down after it was revved.</summary>
    public SoundSource masterAudio = null!;
    public float plausAuidoPathing;
    public SoundSource gearChanging = null!;

    /// <summary>The loud and the soft blow-off of turbo levels 1 to 5.</summary>
    public SoundClip gearChanged1 = null!,
        gearChanged2 = null!,
        gearChanged3 = null!,
        gearChanged4 = null!,
        gearChanged5 = null!;
    public SoundClip gearLowChanged1 = null!,
        gearLowChanged2 = null!,
        gearLowChanged3 = null!,
        gearLowChanged4 = null!,
        gearLowChanged5 = null!;

    public SceneObject lowExhaust = null!;
    public SceneObject fire = null!;
    public SceneObject fireSoundHandler = null!;

    /// <summary>The wheel-spin effect and its sound.</summary>
    public SceneObject rash = null!;
    public SceneObject rashSoundHandler = null!;

    /// <summary>The revs built up in neutral, 0 to about 3. They make the launch that follows stronger.</summary>
    public float nGAzDawajan;

    /// <summary>The driven wheels skid while those revs run down.</summary>
    public bool forceSkid;

    float nGAzDawajanForAddForce;
    bool nGazTurbo;
    bool nGazLowTurbo;

    /// <summary>Seconds of throttle since the last cue.</summary>
    float turbo;

    /// <summary>Sounds the gear-change or blow-off cue, if the car has a turbo.</summary>
    public void TurboCalc(string status)
    {
        if (carTurpo > 0)
        {
            var (gearChanged, gearLowChanged) = carTurpo switch
            {
                1 => (gearChanged1, gearLowChanged1),
                2 => (gearChanged2, gearLowChanged2),
                3 => (gearChanged3, gearLowChanged3),
                4 => (gearChanged4, gearLowChanged4),
                _ => (gearChanged5, gearLowChanged5),
            };
            if (status is "GearUp" or "JustTurboEffect")
                gearChanging.PlayOver(gearChanged);
            else if (status == "JustLowTurboEffect" || (status == "!Gaz" && turbo > 2))
            {
                gearChanging.PlayOver(gearLowChanged);
                lowExhaust.Show();
            }
        }
        turbo = 0;
    }

    void NGaz(bool up)
    {
        forceSkid = false;
        if (up)
            RevUp();
        else
            RevDown();
    }

    void RevUp()
    {
        nGazLowTurbo = true;
        if (HasPedalSlider)
            nGAzDawajan = controlerIntance.gas * 3.35f;
        if (nGAzDawajan < FullRevs)
        {
            nGAzDawajan += HasPedalSlider ? 0 : 3.5f * Clock.Delta;
            nGazTurbo = true;
        }
        else if (!fire.IsOn)
            fire.IsOn = fireSoundHandler.IsOn = true;
    }

    void RevDown()
    {
        if (nGAzDawajan >= 2.4f && nGazTurbo)
        {
            TurboCalc("JustTurboEffect");
            nGazTurbo = false;
        }
        else if (nGAzDawajan >= 0.5f && Dice.Roll(0, 100) == 5 && nGazLowTurbo)
        {
            TurboCalc("JustLowTurboEffect");
            nGazLowTurbo = false;
        }
        if (nGAzDawajan < 0.1f)
            return;
        nGAzDawajan -= Clock.Delta;
        forceSkid = gasStatuse != GasStatus.Nothing;
        if (forceSkid)
            return;
        masterAudio.Pitch = 0.5f * plausAuidoPathing + 0.5f * nGAzDawajan;
        if (!masterAudio.IsPlaying)
            masterAudio.Play();
    }

    bool IsNearEndOfGear(int lowestGear, float rpm) =>
        gasStatuse == GasStatus.Forword && currentGear >= lowestGear && culcedCarRPM > gearBox[currentGear - 1] - rpm;

    void ShowWheelSpin() => rash.IsOn = rashSoundHandler.IsOn = IsNearEndOfGear(1, rpm: 50) && currentSpeed < 30;

    void SetNoiseVolumes()
    {
        windAudio.Volume = currentSpeed / _maxSpeed * windAudioValume;
        noiseAudio.Volume = IsNearEndOfGear(2, rpm: 100)
            ? culcedCarRPM / gearBox[currentGear - 1] / 10
            : Maths.Lerp(noiseAudio.Volume, 0, 2 * Clock.Delta);
    }
}
