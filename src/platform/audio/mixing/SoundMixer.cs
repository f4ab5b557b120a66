namespace Zephrana.Platform;

/// <summary>
/// Turns the game's orders into stereo samples. The game hands in what should be heard once a frame, and the device's
/// thread mixes from the latest orders at its own pace, so a slow frame does not interrupt the sound.
/// </summary>
public sealed class SoundMixer
{
    internal const int MaxOrders = 48;

    // Voices glide once a block, whatever amounts the device asks for.
    const int BlockFrames = 128;

    readonly Lock handover = new();
    readonly VoiceOrder[] orders = new VoiceOrder[MaxOrders];
    int orderCount;
    float orderedVolume;
    bool orderedPause;

    // The rest belongs to the mixing thread. There are more voices than orders, for those that are fading out.
    readonly Voice[] voices =
    [
        .. Enumerable.Range(0, 4).Select(_ => new EngineVoice()),
        .. Enumerable.Range(0, MaxOrders + 16).Select(_ => new ClipVoice()),
    ];
    readonly Vector2[] block = new Vector2[BlockFrames];
    readonly float[] scratch = new float[BlockFrames];
    readonly SoftLimiter limiter = new();
    int blockAt = BlockFrames;
    float volume;
    float wantedVolume;
    bool paused;

    /// <summary>Fills the buffer with the next frames, each a left and a right sample.</summary>
    public void Mix(Span<Vector2> frames)
    {
        TakeOrders();
        for (int i = 0; i < frames.Length; i++)
        {
            if (blockAt == BlockFrames)
                MixBlock();
            frames[i] = block[blockAt++];
        }
    }

    internal void Submit(ReadOnlySpan<VoiceOrder> wanted, float masterVolume, bool pause)
    {
        lock (handover)
        {
            wanted.CopyTo(orders);
            (orderCount, orderedVolume, orderedPause) = (wanted.Length, masterVolume, pause);
        }
    }

    void TakeOrders()
    {
        lock (handover)
        {
            var wanted = orders.AsSpan(0, orderCount);
            foreach (var voice in voices)
            {
                if (!voice.IsFree)
                    voice.FollowOrders(wanted);
            }
            foreach (ref readonly var order in wanted)
                FreeVoiceFor(order)?.Start(order);
            (wantedVolume, paused) = (orderedPause ? 0 : orderedVolume, orderedPause);
        }
    }

    /// <summary>None when the order has its voice already, or all are taken.</summary>
    Voice? FreeVoiceFor(in VoiceOrder order)
    {
        Voice? free = null;
        foreach (var voice in voices)
        {
            if (!voice.IsFree && voice.Id == order.Id)
                return null;
            if (voice.IsFree && (voice is ClipVoice) == (order.Samples != null))
                free ??= voice;
        }
        return free;
    }

    void MixBlock()
    {
        blockAt = 0;
        Array.Clear(block);
        bool standStill = paused && volume == 0;
        foreach (var voice in voices)
        {
            if (standStill)
                voice.SkipFade();
            else if (!voice.IsFree)
                voice.AddTo(block, scratch);
        }

        float next = MathF.Abs(wantedVolume - volume) < 1e-3f ? wantedVolume : float.Lerp(volume, wantedVolume, 0.25f);
        for (int i = 0; i < BlockFrames; i++)
            block[i] = limiter.Limit(block[i]) * float.Lerp(volume, next, (float)i / BlockFrames);
        volume = next;
    }
}
