/*
 * Collects the pairs noted during a step and compares them with those of the step before to tell
 * listeners of beginnings, continuations and ends. Note fills the current list and key set.
 * TellListeners then reports, swaps current with previous and empties the new current pair, so it
 * must run once after the step's contacts are noted. A touch is dropped unreported if either
 * collider has since left the simulation or is doomed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zephrana.Platform;

/// <summary>Which colliders touch in this step and did in the last, and the telling of their listeners.</summary>
sealed class Touches
{
    const int MostPoints = 4;

    enum Phase
    {
        Enter,
        Stay,
        Leave,
    }

    [InlineArray(MostPoints)]
    struct Places
    {
        Vector3 first;
    }

    struct Touch(Collider a, Collider b)
    {
        public readonly Collider A = a;
        public readonly Collider B = b;
        /// <summary>
        /// Fixed when the touch is noted. A collider's Id changes on joining and is 0 while out, so
        /// comparing this with a fresh key reveals any switching off in between.
        /// </summary>
        public readonly ulong Key = KeyOf(a, b);
        public Places Points;
        public int PointCount;

        /// <summary>Neither has been switched off since, however briefly.</summary>
        public readonly bool IsCurrent => Key == KeyOf(A, B);
    }

    List<Touch> now = [];
    List<Touch> before = [];
    HashSet<ulong> keysNow = [];
    HashSet<ulong> keysBefore = [];

    public void Note(Collider a, Collider b)
    {
        if (keysNow.Add(KeyOf(a, b)))
            now.Add(new Touch(a, b));
    }

    /// <summary>The points of one pair must be noted one after the other.</summary>
    public void Note(Collider a, Collider b, Vector3 point)
    {
        Note(a, b);
        // The pair is assumed to be the last in the list. If another pair had been noted in
        // between, the point would land on that one.
        ref var touch = ref CollectionsMarshal.AsSpan(now)[^1];
        // Further points are dropped, but the touch itself stands.
        if (touch.PointCount < MostPoints)
            touch.Points[touch.PointCount++] = point;
    }

    public void TellListeners()
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(now))
            Tell(touch, keysBefore.Contains(touch.Key) ? Phase.Stay : Phase.Enter);
        // Pairs missing from this step have ended. Their points are from the last step, so the
        // count is zeroed to hide them.
        foreach (ref var touch in CollectionsMarshal.AsSpan(before))
            if (!keysNow.Contains(touch.Key))
                Tell(touch with { PointCount = 0 }, Phase.Leave);

        (now, before, keysNow, keysBefore) = (before, now, keysBefore, keysNow);
        // After the swap these hold the step before last; clearing them reuses their storage.
        now.Clear();
        keysNow.Clear();
    }

    /// <summary>
    /// The larger Id goes in the upper half, so the order of the two does not matter: Ids 3 and 7
    /// give 7 &lt;&lt; 32 | 3 either way.
    /// </summary>
    static ulong KeyOf(Collider a, Collider b) => (ulong)Math.Max(a.Id, b.Id) << 32 | Math.Min(a.Id, b.Id);

    static void Tell(in Touch touch, Phase phase)
    {
        if (!touch.IsCurrent || touch.A.IsDoomed || touch.B.IsDoomed)
            return;
        var points = ((ReadOnlySpan<Vector3>)touch.Points)[..touch.PointCount];
        TellSide(new Collision(touch.A, touch.B, points), phase);
        TellSide(new Collision(touch.B, touch.A, points), phase);
    }

    static void TellSide(in Collision collision, Phase phase)
    {
        var own = collision.Own;
        TellObject(own.Owner, collision, phase);
        // The body's object is told as well, unless the collider sits on it, which would tell the
        // same components twice.
        if (own.Body is { } body && body.Owner != own.Owner)
            TellObject(body.Owner, collision, phase);
    }

    static void TellObject(SceneObject thing, in Collision collision, Phase phase)
    {
        bool isTrigger = collision.Own.IsTrigger || collision.Other.IsTrigger;
        for (int i = 0; i < thing.Components.Count; i++)
        {
            var component = thing.Components[i];
            if (!component.IsRunning || component.IsDoomed)
                continue;
            // Guards each listener by itself: an error that Log.Survives accepts does not keep the
            // remaining components from being told.
            try
            {
                if (isTrigger && component is ITriggerListener sensing)
                    Call(sensing, collision.Own, collision.Other, phase);
                else if (!isTrigger && component is ICollisionListener colliding)
                    Call(colliding, collision, phase);
            }
            catch (Exception error) when (Log.Survives(error)) { }
        }
    }

    static void Call(ITriggerListener listener, Collider own, Collider other, Phase phase)
    {
        if (phase == Phase.Enter)
            listener.OnOverlapBegan(own, other);
        else if (phase == Phase.Stay)
            listener.OnOverlapping(own, other);
        else
            listener.OnOverlapEnded(own, other);
    }

    static void Call(ICollisionListener listener, in Collision collision, Phase phase)
    {
        if (phase == Phase.Enter)
            listener.OnTouchBegan(collision);
        else if (phase == Phase.Stay)
            listener.OnTouching(collision);
        else
            listener.OnTouchEnded(collision);
    }
}
