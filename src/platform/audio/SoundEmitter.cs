namespace Zephrana.Platform;

/// <summary>Something that sounds: either all around the player, or from the place of its object.</summary>
public abstract class SoundEmitter : Component
{
    /// <summary>How much of a sound that is fully to one side the other ear loses.</summary>
    const float Separation = 0.7f;

    public float Volume { get; set; } = 1;

    /// <summary>1 is as made; 2 is an octave up and, for a clip, twice as fast.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Heard from where its object is. The roll-off and the distances only count then.</summary>
    public bool IsPlaced { get; init; }

    public Rolloff Rolloff { get; init; }

    /// <summary>Up to here it has its full volume.</summary>
    public float NearDistance { get; init; } = 10;

    /// <summary>From here on it is silent.</summary>
    public float MaxDistance { get; init; } = 120;

    /// <summary>Its loudness in the left and the right ear.</summary>
    internal Vector2 GainAt(SceneObject ears)
    {
        if (!IsPlaced)
            return new(Volume);
        var offset = ears.DirectionToLocal(Owner.Position - ears.Position);
        float distance = MathF.Max(offset.Length(), NearDistance);
        float left = 1 - Maths.Fraction(NearDistance, MaxDistance, distance);
        float loudness = Rolloff == Rolloff.Even ? left : NearDistance / distance * Maths.Saturate(left * 4);
        float side = offset.X / distance * Separation;
        return Volume * loudness * Vector2.Min(new(1 - side, 1 + side), Vector2.One);
    }
}
