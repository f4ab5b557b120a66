namespace Zephrana.Game;

/// <summary>Spins its object about its upright axis.</summary>
public sealed class DaynamicRotation : Component
{
    /// <summary>Degrees a frame.</summary>
    public float speed;

    protected override void OnFrame() => Owner.Rotate(0, speed, 0);
}

/// <summary>Spins its object about its x axis, at a speed of its own.</summary>
public sealed class FansRotation : Component
{
    /// <summary>Degrees a frame.</summary>
    public int speed;

    protected override void OnFirstFrame() => speed = Dice.Roll(1, 9);

    protected override void OnFrame() => Owner.Rotate(speed, 0, 0);
}

/// <summary>Turns some fans while the player is in the box that its object's position and scale describe.</summary>
public sealed class FansRotations : Component
{
    const float DegreesAFrame = 2;

    static readonly RunValue<SceneObject?> PlayerCar = new(null);

    public SceneObject[] fans = [];
    public Box box;

    public static ref SceneObject? player => ref PlayerCar.Value;

    protected override void OnCreated() => box = new(Owner.Position, Owner.LocalScale);

    protected override void OnFrame()
    {
        if (!player.Exists())
            player = Scenes.Find<CarControler>()?.Owner;
        if (player != null && box.Contains(player.Position))
            foreach (var fan in fans)
                fan.Rotate(0, DegreesAFrame, 0);
    }
}
