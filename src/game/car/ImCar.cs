namespace Zephrana.Game;

/// <summary>A car's performance record: its own figures, its upgrade tables, and its totals with what was bought.</summary>
public sealed class ImCar : Component
{
    /// <summary>What one level of an upgrade costs and adds.</summary>
    public readonly record struct Values(int price, int speed, int hp, int acc, int stabiliti);

    public int carID;
    public int price;

    /// <summary>Km/h.</summary>
    public int maxSpeed;
    public int horsePower;
    public int Acceleration;

    public Values[] turpo = [];
    public Values[] horse = [];
    public Values[] gearBox = [];
    public Values[] nitro = [];

    /// <summary>With upgrades, as of the first frame.</summary>
    public float fullspeed;
    public float fullHorsePower;

    protected override void OnFirstFrame() => (fullspeed, fullHorsePower) = (GetValuse("Speed"), GetValuse("HP"));

    /// <summary>The "Speed" or "HP" with upgrades; anything else is 0.</summary>
    public float GetValuse(string kind) =>
        kind switch
        {
            "Speed" => maxSpeed + Bought().speed,
            "HP" => horsePower + Bought().hp,
            _ => 0,
        };

    /// <summary>The sum of all levels bought for this car. A gearbox adds no speed.</summary>
    public Values Bought()
    {
        var state = TempCloudVarebals.instance;
        Values[] levels =
        [
            .. horse.Take(state.carHorsePower[carID]),
            .. turpo.Take(state.carTurpo[carID]),
            .. nitro.Take(state.carNitro[carID]),
            .. gearBox.Take(state.carGearBox[carID]).Select(level => level with { speed = 0 }),
        ];
        return new(
            levels.Sum(level => level.price),
            levels.Sum(level => level.speed),
            levels.Sum(level => level.hp),
            levels.Sum(level => level.acc),
            levels.Sum(level => level.stabiliti)
        );
    }
}
