using System.Runtime.InteropServices;

namespace Zephrana.Platform;

/// <summary>
/// Keeps the time of every playing clip in the game's frames and, where a host has attached a mixer, tells that each
/// frame what is to be heard. Without one no sample is ever made, and the game behaves the same.
/// </summary>
public sealed class SoundStage : Subsystem
{
    /// <summary>The mixer runs a little behind the game, so a clip that has ended stays on order this long.</summary>
    const float RingOutSeconds = 0.3f;

    internal float Volume = 1;
    internal bool IsPaused;
    internal float EngineVolume = 1;
    internal float TurboVolume = 1;

    readonly List<Playback> playbacks = new(SoundMixer.MaxOrders);
    readonly List<VoiceOrder> orders = new(SoundMixer.MaxOrders);
    long lastId;

    public SoundMixer? Mixer { get; set; }

    /// <summary>Raised for every clip that starts.</summary>
    public event Action<SoundClip>? Started;

    internal long NewId() => ++lastId;

    internal void Start(SoundSource source, SoundClip clip, bool loop, float volume)
    {
        playbacks.Add(new(NewId(), source, clip, loop, volume));
        Started?.Invoke(clip);
    }

    internal void Stop(SoundSource source)
    {
        for (int i = playbacks.Count - 1; i >= 0; i--)
            if (playbacks[i].Source == source)
                playbacks.RemoveAt(i);
    }

    internal bool IsPlaying(SoundSource source)
    {
        foreach (var playback in playbacks)
            if (playback.Source == source && !playback.HasEnded)
                return true;
        return false;
    }

    protected internal override void EndFrame()
    {
        if (Mixer != null)
            Submit(Mixer);
        if (Sound.IsHeld)
            return;
        foreach (ref var playback in CollectionsMarshal.AsSpan(playbacks))
            playback.Time += Clock.RealDelta * (playback.HasEnded ? 1 : playback.Source.Pitch);
        playbacks.RemoveAll(static playback =>
            !playback.Loop && playback.Time > playback.Clip.Seconds + RingOutSeconds
        );
    }

    protected internal override void Close() => Mixer?.Submit([], 0, pause: false);

    void Submit(SoundMixer mixer)
    {
        orders.Clear();
        var ears = SoundListener.Ears;
        if (ears != null)
        {
            foreach (var engine in Scenes.Listed<EngineSound>())
                if (engine.IsRunning)
                    orders.Add(engine.OrderFor(ears));
            foreach (var playback in playbacks)
                orders.Add(playback.OrderFor(ears));
        }
        var kept = CollectionsMarshal.AsSpan(orders)[..Math.Min(orders.Count, SoundMixer.MaxOrders)];
        mixer.Submit(kept, Maths.Saturate(Volume), Sound.IsHeld);
    }

    record struct Playback(long Id, SoundSource Source, SoundClip Clip, bool Loop, float Volume)
    {
        public float Time;

        public readonly bool HasEnded => !Loop && Time >= Clip.Seconds;

        public readonly VoiceOrder OrderFor(SceneObject ears) =>
            new(Id, Source.GainAt(ears) * Volume, MathF.Max(0, Source.Pitch)) { Samples = Clip.Samples, Loop = Loop };
    }
}
