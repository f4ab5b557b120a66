namespace Zephrana.Game;

/// <summary>Keeps one lane's pool of cars, and places them on the lane's records around the player.</summary>
public sealed partial class LineSpowner : Component
{
    /// <summary>
    /// The lane's network. A world part names its own, as several parts are loaded at once; otherwise it is the
    /// registered one.
    /// </summary>
    public VehiclesSpawner? settings;

    /// <summary>In metres a second.</summary>
    public float lineSpeed;
    public List<Template?> LineCustorizeCars = [];
    public readonly List<PathDataReceiver> currentCarsInPool = [];

    /// <summary>How many more cars may be placed.</summary>
    public int ResidualCars;

    /// <summary>Seconds between two attempts.</summary>
    public float spownSpeed = 0.5f;
    public bool isFinalized;

    LineManager line = null!;
    SceneObject? pool;
    float lastSpownTime;

    protected override void OnCreated()
    {
        line = Owner.Need<LineManager>();
        isFinalized = line.isfinlized;
    }

    protected override void OnFirstFrame()
    {
        settings ??= VehiclesSpawner.Instance;
        if (settings is not { IsDoomed: false })
            return;
        ResidualCars = settings.Share;
        if (settings.testMood)
            MakePool("Line Pool test mood", settings.Share + 1, _ => settings.testCar);
        else if (LineCustorizeCars.Count == 0)
            Log.Error("ther is no cars in LineCustorizeCars list !!");
        else
            MakePool("Line Pool", settings.Share, EachKindThenAny);
    }

    protected override void OnFrame()
    {
        if (ResidualCars <= 0 || Clock.Now - lastSpownTime <= spownSpeed)
            return;
        ReSpown();
        lastSpownTime = Clock.Now;
    }

    protected override void OnDestroyed() => pool?.Destroy();

    /// <summary>One attempt to place an idle car.</summary>
    public void ReSpown()
    {
        if (currentCarsInPool.Count == 0 || FindPlace() is not { } place)
            return;
        var car = Dice.Pick(currentCarsInPool);
        car._NextPoint_Baked = line.finalNode[place.nextFront];
        car.Owner.Position = place.pos;
        car.Owner.LookAt(car._NextPoint_Baked.pos);
        car.Owner.Position += Owner.Up * car.upSpownFix;
        car.Owner.Show();
        ResidualCars--;
        currentCarsInPool.Remove(car);
    }

    /// <summary>Takes a car back into the pool.</summary>
    public void ReSpown(PathDataReceiver oldCar)
    {
        // A probe can touch several things in one step.
        if (currentCarsInPool.Contains(oldCar))
            return;
        oldCar.Owner.Hide();
        currentCarsInPool.Add(oldCar);
        ResidualCars++;
    }

    Template? EachKindThenAny(int index) =>
        index < LineCustorizeCars.Count ? LineCustorizeCars[index] : Dice.Pick(LineCustorizeCars);

    void MakePool(string name, int count, Func<int, Template?> kindOf)
    {
        // In the lane's own scene, so that the cars leave with their world part.
        pool = Owner.Scene!.Root.Child(name);
        for (var i = 0; i < count; i++)
        {
            if (kindOf(i)?.Build() is not { } copy)
            {
                Log.Error("pleas check LineCustorizeCars of this line");
                return;
            }
            // The near-miss rule tells cars apart by name.
            copy.Name = $"{copy.Name} {Owner.Name} {i}";
            copy.Hide();
            var driver = copy.Need<OptmizeCarBehavior>();
            (driver.lineSpowner, driver.lineManager) = (this, line);
            (driver.isFinalized, driver.MaxSpeed) = (line.isfinlized, lineSpeed);
            currentCarsInPool.Add(pool.Adopt(copy).Need<PathDataReceiver>());
        }
    }
}
