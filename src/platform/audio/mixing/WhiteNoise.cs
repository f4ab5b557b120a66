namespace Zephrana.Platform;

/// <summary>Repeatable noise for sound, kept apart from the game's random source so that hearing changes no play.</summary>
public struct WhiteNoise(uint seed)
{
    uint state = seed * 2_654_435_761u | 1;

    /// <summary>The next value, from -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }

    public float Between(float low, float high) => low + (high - low) * (Next() + 1) / 2;
}
