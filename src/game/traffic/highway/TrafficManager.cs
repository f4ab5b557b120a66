namespace Zephrana.Game;

/// <summary>Turns the drive's traffic amount into the values that highway lanes and cars read.</summary>
public sealed class TrafficManager : Component
{
    const int PlacementSpread = 50;

    static readonly RunValue<bool> RandomPaint = new(true);
    static readonly RunValue<int> KeptBack = new(0);
    static readonly RunValue<int> Reach = new(0);

    public bool _randomaizMaterial = true;

    /// <summary>Cars a lane.</summary>
    public int _CarsCount = 8;

    /// <summary>Cars are placed about this far from the camera, and taken back beyond it.</summary>
    public int _MaxDistance = 350;
    public int poolCarsCount = 8;

    public static ref bool randomaizMaterial => ref RandomPaint.Value;

    /// <summary>The idle cars that each lane keeps back.</summary>
    public static int CarsCount => KeptBack.Value;

    /// <summary>A squared distance.</summary>
    public static int MaxDistance => Reach.Value * Reach.Value;
    public static int mineRandomDistance => Reach.Value - PlacementSpread;
    public static int maxRandomDistance => Reach.Value + PlacementSpread;

    protected override void OnCreated()
    {
        randomaizMaterial = _randomaizMaterial;
        var game = GameManager.instance;
        _CarsCount =
            game.playMood == GameManager.GameMood.Free
                ? TrafficAmount.Stored(_CarsCount)
                : MissionManager.instance.misiion[game.level].trafficCount;
        if (_CarsCount == 0)
            Owner.Destroy();
        _CarsCount = Math.Clamp(_CarsCount, 0, poolCarsCount);
        KeptBack.Value = poolCarsCount - _CarsCount;
        Reach.Value = _MaxDistance;
    }
}
