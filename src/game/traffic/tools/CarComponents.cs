/*
 * Plays a display loop on a car model without any driving input. The Blink loop flips the two lamp
 * flags after each phase, and the front flag also decides whether OnFrame counts rotateNeedles up
 * or down. That one number then sets the aim of the needles, the steering angle and the readouts.
 * Parts left null are skipped, but without a steering wheel the front wheels stay still too.
 */
namespace Zephrana.Game;

/// <summary>Shows a car model off: its lamps blink, and its needles and front wheels swing.</summary>
public sealed class CarComponents : Component
{
    const float PhaseSeconds = 2;
    const float SteerDegrees = 15;
    const float SteerRate = 2.5f;

    public bool blink;
    public bool frontLightsOn;
    public bool brakeEffectsOn;
    public SceneObject? brakeEffects,
        frontLightEffects;

    public SceneObject? SpeedNeedle,
        RpmNeedle;
    public Vector2 SpeedNeedleRotateRange,
        RpmNeedleRotateRange;
    public float _NeedleSmoothing = 1;
    public SceneObject? steeringWheel,
        wheel_FR,
        wheel_FL;
    public Label? txtSpeed,
        txtRPM;
    public Slider? sliderRPM;

    /// <summary>Swings between 0 and 2.</summary>
    public float rotateNeedles;

    Vector3 SpeedEulers,
        RpmdEulers;

    protected override void OnFirstFrame()
    {
        blink = frontLightsOn = brakeEffectsOn = true;
        SpeedEulers = SpeedNeedle?.LocalEuler ?? default;
        RpmdEulers = RpmNeedle?.LocalEuler ?? default;
        Run(Blink());
    }

    protected override void OnFrame()
    {
        if (blink)
        {
            frontLightEffects?.IsOn = frontLightsOn;
            brakeEffects?.IsOn = brakeEffectsOn;
            // It counts seconds, so a lit phase of 2 seconds adds about 2 and the dark phase after
            // it takes that away again.
            rotateNeedles += frontLightsOn ? Clock.Delta : -Clock.Delta;
        }
        Swing(SpeedNeedle, SpeedEulers, SpeedNeedleRotateRange);
        Swing(RpmNeedle, RpmdEulers, RpmNeedleRotateRange);
        if (steeringWheel != null)
        {
            // At a count of 2 the steering wheel aims at 30 degrees about Z and the front wheels
            // at -30 about Y.
            var angle = rotateNeedles * SteerDegrees;
            var wheels = (wheel_FL?.LocalEuler ?? default) with { Y = -angle };
            Ease(steeringWheel, steeringWheel.LocalEuler with { Z = angle });
            Ease(wheel_FL, wheels);
            Ease(wheel_FR, wheels);
        }
        txtSpeed?.Text = Digits.Of((int)(rotateNeedles * 100));
        txtRPM?.Text = Digits.Of((int)(rotateNeedles * 1000));
        sliderRPM?.Value = rotateNeedles * 1000;
    }

    IEnumerable<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(PhaseSeconds);
            (frontLightsOn, brakeEffectsOn) = (!frontLightsOn, !brakeEffectsOn);
        }
    }

    /// <summary>
    /// Each frame covers a share of the angle that is left, so the needle trails its aim: with a
    /// smoothing of 1 and a frame of 0.02 seconds, it covers 2 percent.
    /// </summary>
    void Swing(SceneObject? needle, Vector3 rest, Vector2 range) =>
        needle?.LocalEuler = Maths.Lerp(
            needle.LocalEuler,
            rest with
            {
                Z = Maths.Lerp(range.X, range.Y, rotateNeedles),
            },
            Clock.Delta * _NeedleSmoothing
        );

    static void Ease(SceneObject? thing, Vector3 euler) =>
        thing?.LocalRotation = Maths.Slerp(thing.LocalRotation, Turn.Euler(euler), SteerRate * Clock.Delta);
}
