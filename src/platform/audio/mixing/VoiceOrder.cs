namespace Zephrana.Platform;

/// <summary>One sound that the game wants heard, as of its last frame: a clip's samples or a running engine.</summary>
/// <param name="Id">The same from frame to frame for as long as the sound goes on.</param>
/// <param name="Gain">Left and right loudness.</param>
readonly record struct VoiceOrder(long Id, Vector2 Gain, float Pitch)
{
    public float[]? Samples { get; init; }
    public bool Loop { get; init; }
    public EngineOrder Engine { get; init; }
}

/// <summary>The state of an engine, as its voice needs it.</summary>
readonly record struct EngineOrder(
    EngineVoicing? Voicing,
    float CrankRpm,
    bool OnThrottle,
    bool OnLimiter,
    bool Reversing,
    float TurboVolume
);
