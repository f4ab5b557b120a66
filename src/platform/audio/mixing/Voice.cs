namespace Zephrana.Platform;

/// <summary>One channel of the mixer. Its loudness only ever glides, so that starts, stops and moves do not click.</summary>
abstract class Voice
{
    const float Follow = 0.2f;
    const float Release = 0.07f;
    const float Inaudible = 1e-4f;

    Vector2 gain;
    bool released;

    public bool IsFree { get; private set; } = true;
    public long Id => Order.Id;
    protected VoiceOrder Order { get; private set; }

    public void Start(in VoiceOrder order)
    {
        Order = order;
        IsFree = released = false;
        // A single clip begins in silence by itself and keeps its attack; an endless sound is faded in.
        gain = order.Samples != null && !order.Loop ? order.Gain : Vector2.Zero;
        Rewind();
    }

    /// <summary>Takes this voice's order from the list, or begins to fade out when it has none.</summary>
    public void FollowOrders(ReadOnlySpan<VoiceOrder> orders)
    {
        released = true;
        foreach (ref readonly var order in orders)
        {
            if (order.Id == Id)
            {
                Order = order;
                released = false;
                return;
            }
        }
    }

    /// <summary>Ends a fade-out at once, while nothing is heard anyway.</summary>
    public void SkipFade() => IsFree |= released;

    public void AddTo(Span<Vector2> block, Span<float> scratch)
    {
        var next = released ? gain * (1 - Release) : Vector2.Lerp(gain, Order.Gain, Follow);
        if (next.X + next.Y < Inaudible)
        {
            next = Vector2.Zero;
            SkipFade();
        }

        Render(scratch);
        var step = (next - gain) / block.Length;
        for (int i = 0; i < block.Length; i++)
            block[i] += (gain + step * i) * scratch[i];
        gain = next;
    }

    protected abstract void Rewind();

    /// <summary>Writes the next samples, at full loudness.</summary>
    protected abstract void Render(Span<float> samples);
}
