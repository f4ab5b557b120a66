namespace Zephrana.Platform;

/// <summary>A synthesised engine. It sounds while it is running, and follows what it is fed each frame.</summary>
public sealed class EngineSound : SoundEmitter
{
    const float LimiterFrom = 0.985f;
    const float HighestRatio = 1.03f;

    long id;

    public required EngineVoicing Voicing { get; init; }

    /// <summary>In any unit, as long as <see cref="RpmLimit"/> has the same: the limit is the voicing's red line.</summary>
    public float Rpm { get; set; }

    public float RpmLimit { get; set; } = 1;
    public bool IsPedalDown { get; set; }

    /// <summary>Lets the ignition stutter when the limit is reached.</summary>
    public bool HasLimiter { get; set; }

    public bool IsReversing { get; set; }

    /// <summary>The pitch, over <see cref="RpmRatio"/>, for clips that should rise and fall with the engine.</summary>
    public static Curve PitchCurve { get; } = new((0, 0.7f), (1, 1.25f));

    public float RpmRatio => RpmLimit > 0 ? Rpm / RpmLimit : 0;

    public bool IsCameraNear =>
        SoundListener.Ears is { } ears && Vector3.Distance(ears.Position, Owner.Position) < MaxDistance;

    protected override void OnEnabled() => id = Engine.Current.Sound.NewId();

    internal VoiceOrder OrderFor(SceneObject ears) =>
        new(id, GainAt(ears) * Sound.EngineVolume, Pitch)
        {
            Engine = new(
                Voicing,
                Math.Clamp(RpmRatio * Voicing.RedlineRpm, Voicing.IdleRpm, HighestRatio * Voicing.RedlineRpm),
                IsPedalDown,
                HasLimiter && IsPedalDown && RpmRatio >= LimiterFrom,
                IsReversing,
                Sound.TurboVolume
            ),
        };
}
