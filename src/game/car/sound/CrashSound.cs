namespace Zephrana.Game;

/// <summary>Makes a hit as loud as the speed that it took from the car, and a slide along a wall grind.</summary>
public sealed class CrashSound : Component, ICollisionListener
{
    // Changes of speed within one step, in metres a second.
    const float FaintestHit = 0.8f;
    const float HardestHit = 10;

    const float SecondsBetweenHits = 0.25f;
    const float LoudestScrapeFrom = 20;

    public required Body body;
    public required SoundSource hit,
        scrape;

    /// <summary>From the lightest to the heaviest.</summary>
    public required SoundClip[] clips;

    Vector3 velocityBefore;
    float quietUntil;
    bool isTouching;

    protected override void OnStep()
    {
        velocityBefore = body.Velocity;
        float wanted = isTouching
            ? Maths.Fraction(2, LoudestScrapeFrom, velocityBefore.Length()) * CarVolumes.Collision
            : 0;
        scrape.Volume = Maths.Approach(scrape.Volume, 2 * wanted, 5 * Clock.Delta);
        isTouching = false;
    }

    public void OnTouchBegan(in Collision collision) => OnTouching(collision);

    public void OnTouching(in Collision collision)
    {
        isTouching = true;
        float force = Maths.Fraction(FaintestHit, HardestHit, Vector3.Distance(velocityBefore, body.Velocity));
        if (force == 0 || Clock.Now < quietUntil)
            return;
        quietUntil = Clock.Now + SecondsBetweenHits;
        hit.PlayOver(clips[Maths.Round(force * (clips.Length - 1))], 0.7f + 1.3f * force);
    }
}
