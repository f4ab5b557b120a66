namespace Zephrana.Game;

/// <summary>Tells whether one wheel skids, and shows it: a mark on the road, smoke, a squeal and a blurred rim.</summary>
public sealed class Skidding : Component
{
    public enum WheelPos
    {
        Front,
        Back,
    }

    static readonly RunValue<bool> SandCounts = new(false);

    /// <summary>Rpm.</summary>
    public float blurAt = 150;

    /// <summary>The sideways and the forward slip from which it skids.</summary>
    public float skidat = 0.2f;
    public float skidatForword = 0.7f;

    public required SoundClip asphaltSkid;
    public required SoundClip sandSkid;
    public required SoundSource audioS;

    /// <summary>Its first child throws sand, its second smoke.</summary>
    public required SceneObject smokeRefrance;

    public SceneObject? normalWheel;
    public SceneObject? speedWheel;
    public int forceMood;
    public WheelPos wheelpos;
    public bool isSkiding;
    public bool isGround;
    public bool canSmoke;

    /// <summary>How much it slipped sideways and forward at its last test.</summary>
    public float cueeentfrunctionvalu;
    public float currentForwardFrunction;

    Wheel wheel = null!;
    CarControler car = null!;
    ParticleEmitter[] smokePartical = [];
    bool isOnSand;

    /// <summary>Ground tagged as sand counts as sand; only while a part of sand is near (<see cref="SandGround"/>).</summary>
    public static ref bool canSand => ref SandCounts.Value;

    int Index => Array.IndexOf(WheelPose.ColliderNames, Owner.Name);
    bool IsDriven => forceMood == 2 || forceMood == (wheelpos == WheelPos.Back ? 0 : 1);

    protected override void OnCreated()
    {
        if (Scenes.Active.Name == "Menu")
            Remove();
    }

    protected override void OnFirstFrame()
    {
        var state = TempCloudVarebals.instance;
        wheelpos = Index >= 2 ? WheelPos.Back : WheelPos.Front;
        canSmoke = VideoOption.Smoke.Value == 1;
        (wheel, car) = (Owner.Need<Wheel>(), Scenes.Need<CarControler>());
        smokePartical = [.. smokeRefrance.AllBelow<ParticleEmitter>()];
        forceMood = state.forceMood[state.driveMood];
        canSand |= SandGround.IsNear;
    }

    protected override void OnFrame()
    {
        if (!normalWheel.Exists() || !speedWheel.Exists())
            FindMeshes();
        var hub = Controler.instance;
        if ((car.currentSpeed <= 14 && hub.gas < 0.2f) || !IsDriven)
        {
            Blur(false);
            EndSkidding();
            return;
        }
        TestForSkid();
        Blur(wheel.Rpm > blurAt && !hub.slowMotion && !(hub.handBreak && wheelpos == WheelPos.Back));
    }

    /// <summary>Leaves the mark lying on the road.</summary>
    public void EndSkidding()
    {
        isSkiding = false;
        if (Owner.Children.Count == 1)
            Owner.Children[0].MoveUnder(null);
        audioS.Stop();
    }

    public void Blur(bool isBlurred)
    {
        normalWheel?.IsOn = !isBlurred;
        speedWheel?.IsOn = isBlurred;
    }

    void FindMeshes()
    {
        if (
            Index >= 0
            && car.Owner.Find(WheelPose.MeshNames[Index])?.Children is [{ Children: [var normal, var blurred, ..] }, ..]
        )
            (normalWheel, speedWheel) = (normal, blurred);
    }

    void TestForSkid()
    {
        var hit = wheel.Ground.GetValueOrDefault();
        isGround = wheel.Ground != null;
        if (isGround)
            isOnSand = canSand && hit.Collider.Owner.Tag == Tags.Sand;
        (cueeentfrunctionvalu, currentForwardFrunction) = (MathF.Abs(hit.SidewaysSlip), MathF.Abs(hit.ForwardSlip));
        var slips = cueeentfrunctionvalu >= skidat || currentForwardFrunction >= skidatForword;
        if (isGround && (slips || car.forceSkid))
            Skid(hit.Point.Y);
        else
            EndSkidding();
    }

    void Skid(float groundHeight)
    {
        isSkiding = true;
        if (canSmoke && Clock.Delta > 0)
            smokePartical[isOnSand ? 0 : 1].Emit();
        var onRoad = Owner.Position with { Y = groundHeight + 0.03f };
        if (Owner.Children.Count == 0)
        {
            var tag = wheelpos == WheelPos.Back ? OpjectsPool.SkidBack : OpjectsPool.SkidFront;
            var skider = OpjectsPool.instace.SpownSkid(tag, onRoad, Turn.Euler(-90, 0, 145));
            skider.MoveUnder(Owner);
            skider.Show();
        }
        // The body rolls in a drift, and would take the mark under the road with it.
        Owner.Children[0].Position = onRoad;
        if (!audioS.IsPlaying)
            audioS.PlayOver(isOnSand ? sandSkid : asphaltSkid);
    }
}
