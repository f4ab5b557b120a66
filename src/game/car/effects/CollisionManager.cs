/*
 * Turns physics contacts into vibration, sparks and reports to the money and mission systems.
 * OnTouchBegan records the last thing hit and when, and OnFrame keeps isSkiding current;
 * OnOverlapEnded needs both to decide whether leaving a traffic car's trigger was a near miss.
 */
namespace Zephrana.Game;

/// <summary>Throws sparks when the car hits something, and reports its crashes and near misses.</summary>
public sealed class CollisionManager : Component, ICollisionListener, ITriggerListener
{
    const int SkidsAboveKmh = 50;

    public required Skidding[] wheels;

    /// <summary>Fast, and with a wheel skidding.</summary>
    public bool isSkiding;
    public float carSpeed;

    /// <summary>What was hit last, and when.</summary>
    public string? collidedName;
    public float collisinTime;

    /// <summary>
    /// Negative infinity lets the first crash through at any clock time.
    /// </summary>
    float sendedCollisionTime = float.NegativeInfinity;
    bool vibrate;
    CarControler car = null!;

    protected override void OnCreated()
    {
        if (Scenes.Active.Name == "Menu")
            Remove();
    }

    /// <summary>
    /// The vibration setting is read once, here.
    /// </summary>
    protected override void OnFirstFrame() =>
        (vibrate, car) = (Preferences.Int("vibration") == 1, Owner.Need<CarControler>());

    protected override void OnFrame()
    {
        carSpeed = car.currentSpeed;
        isSkiding = carSpeed > SkidsAboveKmh && Array.Exists(wheels, static wheel => wheel.isSkiding);
    }

    public void OnTouchBegan(in Collision collision)
    {
        if (vibrate)
            Services.Current.Device.Vibrate();
        (collidedName, collisinTime) = (collision.OtherObject.Name, Clock.Now);
        if (collision.OtherObject.Tag is not (Tags.Asphalt or Tags.Sand))
            ReportCrash();
        foreach (var point in collision.Points)
            OpjectsPool.instace.SpownSpark(OpjectsPool.Spark, point, Quaternion.Identity);
    }

    public void OnOverlapEnded(Collider own, Collider other)
    {
        var passed = other.Owner;
        if (!other.IsTrigger || passed.Tag != Tags.TrafficCar)
            return;
        // Any touch, the road included, blocks near misses for a second. The trigger's parent is
        // compared by name, so the car hit last earns nothing even later.
        if (isSkiding && collidedName != passed.Parent?.Name && Clock.Now > collisinTime + 1)
        {
            MoneySystem.Instance?.NearMass();
            NewFreecash.instance?.NearMass();
        }
    }

    void ReportCrash()
    {
        MoneySystem.Instance?.Collide();
        // One scrape touches many times, and is one crash to a mission.
        if (Clock.Now < sendedCollisionTime + 1)
            return;
        // Set only when a report goes out: of touches at 10.0, 10.6 and 11.2 seconds, the first
        // and third are reported.
        sendedCollisionTime = Clock.Now;
        NewFreecash.instance?.Collision();
    }
}
