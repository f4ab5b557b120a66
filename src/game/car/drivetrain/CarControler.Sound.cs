/*
 * Keeps the heard engine sound supplied with rpm, pedal state and a rev limit. UpdateEngineSound
 * picks the rig for the car and takes its outside and inside sounds, and CameraSwiched points res
 * at one of them. RelasticSoundEngine then writes to res each frame, after the gear is chosen, and
 * does nothing while res is null.
 */
namespace Zephrana.Game;

// Chooses the engine rig, and feeds it from the drivetrain.
public sealed partial class CarControler
{
    const float IdleRevLevel = 0.5f;
    const float RevLevelLimit = 3.5f;
    const float IdleWheelRpm = 80;
    const float ReverseRpmLimit = 350;
    const float RpmLimitAboveGear = 110;

    public float windAudioValume;
    public EngineSound? externalEngineSound,
        enterinalEngineSound;

    /// <summary>The one of the two that is heard.</summary>
    public EngineSound? res;

    /// <summary>Without its feed the engine would go on screaming: it falls back to idling.</summary>
    protected override void OnDisabled()
    {
        res?.Rpm = 0;
        res?.IsPedalDown = false;
        windAudio.Volume = noiseAudio.Volume = 0;
        rash.IsOn = rashSoundHandler.IsOn = false;
    }

    public void UpdateEngineSound()
    {
        WindAudioValume();
        (Sound.EngineVolume, Sound.TurboVolume) = (CarVolumes.Engine, CarVolumes.Exhaust);
        if (RESChanger.instance?.RESObjects is not { } rigs)
            return;
        // Hides every rig, so that after a change of car only the new one is shown.
        foreach (var other in rigs)
            other.Hide();
        var rig = rigs[new EngineChoice(carID).Rig];
        externalEngineSound = rig.Children[0].Need<EngineSound>();
        enterinalEngineSound = rig.Children[1].Need<EngineSound>();
        OnPitchMultiplierSliderChange();
        // Without a camera manager the comparison is false, and the outside sound is chosen.
        CameraSwiched(Scenes.Find<CameraManager>()?.cameraPosition == CameraManager.CameraPosition.inSide);
        rig.Show();
    }

    public void CameraSwiched(bool isInside)
    {
        externalEngineSound?.Owner.IsOn = !isInside;
        enterinalEngineSound?.Owner.IsOn = isInside;
        res = isInside ? enterinalEngineSound : externalEngineSound;
    }

    public void OnPitchMultiplierSliderChange()
    {
        float pitch = new EngineChoice(carID).Pitch;
        externalEngineSound?.Pitch = pitch;
        enterinalEngineSound?.Pitch = pitch;
    }

    public void WindAudioValume() => windAudioValume = CarVolumes.Other;

    public void RelasticSoundEngine()
    {
        if (res == null)
            return;
        bool isNeutral = Controler.instance.n;
        // Two scales share this field. Neutral sends a rev level, where full revs of 3 plus 0.5
        // just meet RevLevelLimit; a gear sends wheel rpm, made positive for reverse. RpmLimit
        // below must switch scale with it.
        res.Rpm = isNeutral ? nGAzDawajan + IdleRevLevel : MathF.Abs(CarRPM()) + IdleWheelRpm;
        res.IsPedalDown = gasStatuse is GasStatus.Forword or GasStatus.Reverce;
        // In top gear the limiter is off. While reversing it keeps its last setting.
        if (gasStatuse != GasStatus.Reverce)
            res.HasLimiter = gasStatuse == GasStatus.Forword && (currentGear < lastGear || isNeutral);
        res.IsReversing = currentGear == -1;
        // Gear 1 reads index 0. Math.Abs keeps gear 0 inside the array, where it reads index 1,
        // the end of second gear.
        res.RpmLimit =
            isNeutral ? RevLevelLimit
            : res.IsReversing ? ReverseRpmLimit
            : gearBox[Math.Abs(currentGear - 1)] + RpmLimitAboveGear;
    }
}
