namespace Zephrana.Platform;

/// <summary>The controls over all sound at once.</summary>
public static class Sound
{
    static SoundStage Own => Engine.Current.Sound;

    /// <summary>The master volume, 0 to 1.</summary>
    public static ref float Volume => ref Own.Volume;

    /// <summary>Holds every sound where it is. They are also held while <see cref="Clock.IsHeld"/>.</summary>
    public static ref bool IsPaused => ref Own.IsPaused;

    /// <summary>Scales every <see cref="EngineSound"/>.</summary>
    public static ref float EngineVolume => ref Own.EngineVolume;

    /// <summary>Scales the turbo's whistle in every <see cref="EngineSound"/>.</summary>
    public static ref float TurboVolume => ref Own.TurboVolume;

    internal static bool IsHeld => IsPaused || Clock.IsHeld;
}
