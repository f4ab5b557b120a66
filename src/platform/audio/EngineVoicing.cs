namespace Zephrana.Platform;

/// <summary>What one engine and its exhaust sound like.</summary>
public sealed record EngineVoicing
{
    /// <summary>
    /// The strength of each firing in two turns of the crank. Equal strengths sing; unequal ones burble.
    /// </summary>
    public required float[] Firings { get; init; }

    /// <summary>How late a weak firing comes, as a share of the gap between two firings: the longer header.</summary>
    public float Lope { get; init; } = 0.1f;

    public float IdleRpm { get; init; } = 900;
    public float RedlineRpm { get; init; } = 7000;

    /// <summary>The length of the exhaust pipe, whose echo colours the note.</summary>
    public float PipeMetres { get; init; } = 2;

    /// <summary>The low resonance of the silencer.</summary>
    public float BoomHz { get; init; } = 140;

    /// <summary>The resonance of the tail pipe, which opens up on throttle.</summary>
    public float BarkHz { get; init; } = 700;

    /// <summary>Where the sound is rolled off at full throttle.</summary>
    public float BrightnessHz { get; init; } = 3200;

    /// <summary>Gas noise in each pulse, 0 to 1.</summary>
    public float Rasp { get; init; } = 0.3f;

    /// <summary>Overdrive on throttle, 0 to 1.</summary>
    public float Growl { get; init; } = 0.4f;

    /// <summary>The loudness of the turbo's whistle, 0 to 1.</summary>
    public float Turbo { get; init; }

    /// <summary>The same engine heard through the bulkhead.</summary>
    public EngineVoicing InCabin() =>
        this with
        {
            BrightnessHz = BrightnessHz * 0.22f,
            Rasp = Rasp * 0.5f,
            Turbo = Turbo * 0.5f,
        };
}
