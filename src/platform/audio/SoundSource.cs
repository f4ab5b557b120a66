namespace Zephrana.Platform;

/// <summary>Plays clips. It only sounds while it is running, and switching it off stops what it plays.</summary>
public sealed class SoundSource : SoundEmitter
{
    public SoundClip? Clip { get; set; }
    public bool Loop { get; init; }
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Whether any of its clips still runs. It follows the game's frames, with or without a device.</summary>
    public bool IsPlaying => Engine.Current.Sound.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever it played.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Clip != null)
            Engine.Current.Sound.Start(this, Clip, Loop, 1);
    }

    /// <summary>Plays a clip once, over whatever plays already.</summary>
    public void PlayOver(SoundClip clip, float volume = 1)
    {
        // Otherwise every click in a pause would be saved up, and all heard together at its end.
        if (IsRunning && !Sound.IsHeld)
            Engine.Current.Sound.Start(this, clip, loop: false, volume);
    }

    public void Stop() => Engine.Current.Sound.Stop(this);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
