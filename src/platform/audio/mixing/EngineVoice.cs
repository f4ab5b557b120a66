namespace Zephrana.Platform;

/// <summary>
/// Synthesises an engine: each firing is a pulse of pressure and gas noise, which echoes down the exhaust pipe, rings
/// the silencer and the tail pipe, and is overdriven and opened up by the throttle.
/// </summary>
sealed class EngineVoice : Voice
{
    const float Tick = 1f / SoundClip.SampleRate;
    const float SoundSpeedInHotGas = 480;
    const float LongestPulseSeconds = 0.007f;
    const float LimiterCutsPerSecond = 13;
    const int PipeSamples = 1024;

    readonly float[] pipe = new float[PipeSamples];
    WhiteNoise noise = new(1);
    Filter gas = new(1800, 0.5f);
    Filter rumble = new(28);
    Filter air = new(3000, 2);
    Filter boom;
    Filter bark;
    Filter muffler;
    int pipeAt;
    float reflection;

    // What the order asks for, smoothed.
    float rpm;
    float load;
    float boost;
    float reverse;

    // The firing under way: which, how far through its gap, how strong and how late.
    int firing;
    float phase;
    float strength;
    float lateness;

    float limiterPhase;
    float whistlePhase;
    float whinePhase;

    EngineVoicing Voicing => Order.Engine.Voicing!;

    protected override void Rewind()
    {
        rpm = Order.Engine.CrankRpm;
        load = Order.Engine.OnThrottle ? 1 : 0;
        boost = reverse = 0;
    }

    protected override void Render(Span<float> samples)
    {
        var voicing = Voicing;
        bool cut = FollowEngine(samples.Length * Tick);
        float revs = rpm / voicing.RedlineRpm;
        boom.Tune(voicing.BoomHz, 1.6f);
        bark.Tune(voicing.BarkHz * (0.8f + 0.35f * revs), 2.2f);
        muffler.Tune(voicing.BrightnessHz * (0.4f + 0.6f * load) * (0.55f + 0.45f * revs));

        float firingsPerSecond = rpm / 120 * voicing.Firings.Length * Order.Pitch;
        float width = MathF.Min(0.9f - voicing.Lope, LongestPulseSeconds * firingsPerSecond);
        int echo = Math.Min((int)(2 * voicing.PipeMetres / SoundSpeedInHotGas / Tick), PipeSamples - 1);
        float rasp = voicing.Rasp * (0.7f + 0.9f * load);
        float steepness = 6 + 10 * load;
        float drive = 1 + 3 * voicing.Growl * load;
        float level = (0.38f + 0.1f * revs) * (0.62f + 0.38f * load) * (1 + 0.3f * drive) / drive;

        for (int i = 0; i < samples.Length; i++)
        {
            phase += firingsPerSecond * Tick;
            if (phase >= 1)
                Fire(voicing, cut, revs);

            float x = Math.Clamp((phase - lateness) / width, 0, 1);
            float pulse = Maths.Smooth(x * steepness) * (1 - x) * (1 - x) * (1 - x) * strength;
            float pressure = rumble.High(pulse * (1 + rasp * gas.Band(noise.Next())));

            // The open end of the pipe sends the wave back inverted and duller.
            reflection += (pipe[(pipeAt - echo) & (PipeSamples - 1)] - reflection) * 0.35f;
            float exhaust = pipe[pipeAt] = pressure - 0.33f * reflection;
            pipeAt = (pipeAt + 1) & (PipeSamples - 1);

            float body =
                drive * (1.15f * pressure + 0.6f * boom.Band(exhaust) + (1.3f + 0.5f * load) * bark.Band(exhaust));
            samples[i] = muffler.Low(body / MathF.Sqrt(1 + body * body)) * level;
        }

        AddWhines(samples, revs);
    }

    /// <summary>Moves towards the order; true while the limiter cuts the ignition.</summary>
    bool FollowEngine(float seconds)
    {
        var engine = Order.Engine;
        limiterPhase = engine.OnLimiter ? (limiterPhase + seconds * LimiterCutsPerSecond) % 1 : 0;
        bool cut = limiterPhase > 0.6f;
        rpm += (engine.CrankRpm * (cut ? 0.93f : 1) - rpm) * seconds / 0.05f;
        load += ((engine.OnThrottle ? 1 : 0) - load) * seconds / 0.07f;
        boost += (load * rpm / Voicing.RedlineRpm - boost) * seconds / (engine.OnThrottle ? 0.6f : 0.15f);
        reverse += ((engine.Reversing ? 1 : 0) - reverse) * seconds / 0.1f;
        // Flushes what has decayed to nothing before it turns denormal.
        (load, boost, reverse) = (load + 1e-9f, boost + 1e-9f, reverse + 1e-9f);
        return cut;
    }

    void Fire(EngineVoicing voicing, bool cut, float revs)
    {
        phase -= 1;
        firing = (firing + 1) % voicing.Firings.Length;
        // Under load the cylinders even out, and the burble hardens into one clear note.
        float share = float.Lerp(voicing.Firings[firing], 1, 0.55f * load);
        // No two firings are alike, least of all at idle and on the overrun.
        float roughness = 0.07f + 0.15f * (1 - load) + 0.06f * (1 - revs);
        strength = share * (1 + roughness * noise.Next()) * (cut ? 0.15f : 1);
        lateness = voicing.Lope * MathF.Min(1, 2 * (1 - share)) + noise.Between(0, 0.015f);
    }

    /// <summary>The turbo's whistle and the straight-cut reverse gear.</summary>
    void AddWhines(Span<float> samples, float revs)
    {
        float whistleHz = 1500 + 3600 * boost;
        float whistle = 0.03f * Voicing.Turbo * Order.Engine.TurboVolume * boost * boost;
        float whine = 0.04f * reverse * revs;
        air.Tune(whistleHz, 5);
        for (int i = 0; i < samples.Length; i++)
        {
            whistlePhase = (whistlePhase + whistleHz * Tick) % 1;
            whinePhase = (whinePhase + (250 + 1100 * revs) * Tick) % 1;
            samples[i] +=
                whistle * (0.5f * MathF.Sin(MathF.Tau * whistlePhase) + 4 * air.Band(noise.Next()))
                + whine * MathF.Sin(MathF.Tau * whinePhase);
        }
    }
}
