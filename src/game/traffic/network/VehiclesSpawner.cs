namespace Zephrana.Game;

/// <summary>The settings of one lane network: its budget and distances. It also publishes the player's position.</summary>
public sealed partial class VehiclesSpawner : Component
{
    public static VehiclesSpawner? Instance => Statics.Instance<VehiclesSpawner>();

    public SceneObject? player;
    public Template? testCar;
    public int carCullDistance = 200;
    public int mineSpownDistance_Runtime = 300;
    public float maxWheelRotateDistance = 30;

    /// <summary>Every pool is filled with <see cref="testCar"/>, whatever traffic amount the player chose.</summary>
    public bool testMood;
    public float maxCarsCount;

    /// <summary>The cars that each lane may have out.</summary>
    public int Share => (int)maxCarsCount / Math.Max(1, Lanes.Count);

    List<LineManager> Lanes => Owner.Need<TrafficNetwork>().lineManager;

    protected override void OnCreated()
    {
        Statics.Register(this);
        if (testMood)
            return;
        maxCarsCount = TrafficAmount.Stored();
        if (maxCarsCount == 0)
            Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (player.Exists())
            PathDataReceiver.playerPosition = player.Position;
        else
            player = Scenes.Find<CarControler>()?.Owner;
    }
}
