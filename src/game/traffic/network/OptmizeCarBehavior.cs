namespace Zephrana.Game;

/// <summary>
/// Drives one car of the lane network from record to record, by setting its pose. A newly placed car is first an unseen
/// probe, which goes back to the pool if the place is taken.
/// </summary>
public sealed partial class OptmizeCarBehavior : Component
{
    const float ProbeSeconds = 0.1f;
    const float FastestTurn = 400;

    public LineSpowner lineSpowner = null!;
    public LineManager lineManager = null!;
    public bool isFinalized;

    /// <summary>The trigger that is on while the car is a probe.</summary>
    public required SceneObject CheckTrigger;

    /// <summary>The model with its body collider and its braking trigger.</summary>
    public required SceneObject car;

    /// <summary>The lane speed, in metres a second.</summary>
    public float MaxSpeed = 15;
    public float hoursPower = 2;
    public float breakPower = 2;
    public float closeDistance = 0.3f;

    /// <summary>The height above a record that the car is steered to; it must end up within <see cref="closeDistance"/>.</summary>
    public float nodeY = 0.35f;
    public float currentSpeed;

    PathDataReceiver pathDataReceiver = null!;
    VehiclesSpawner vehiclesSpawner = null!;
    Body rb = null!;
    Node? nextPoint;
    float _MaxSpeed = 15;
    float dealyReceive;

    /// <summary>The record that the car heads for.</summary>
    public FinalNode? baked_nextPoint { get; private set; }

    /// <summary>The probe is over and the car is seen.</summary>
    public bool received { get; private set; }

    protected override void OnCreated()
    {
        SetReceived(false);
        pathDataReceiver = Owner.Need<PathDataReceiver>();
        rb = Owner.Need<Body>();
        if (Preferences.Text("PlayTime") != "Night")
            flearsBrightness /= 3;
    }

    protected override void OnEnabled()
    {
        if (isFinalized)
            baked_nextPoint = pathDataReceiver._NextPoint_Baked;
        else
            nextPoint = pathDataReceiver.nextPoint;
        _MaxSpeed = currentSpeed = MaxSpeed;
        dealyReceive = ProbeSeconds;
        SetStopLights(false);
        EndLineChange();
    }

    protected override void OnFirstFrame()
    {
        rb.CenterOfMass = -Vector3.UnitY;
        vehiclesSpawner = lineSpowner.settings!;
    }

    protected override void OnFrame()
    {
        if (!received && dealyReceive <= 0)
            SetReceived(true);
        dealyReceive -= Clock.Delta;

        var playerDistance = MathSpeed.Distance(Owner.Position, PathDataReceiver.playerPosition);
        if (playerDistance > vehiclesSpawner.carCullDistance || baked_nextPoint == null)
        {
            BackToPool();
            return;
        }
        AdjustSpeed();
        if (_break && IsClearOfObstacle())
            ReleaseBrake();
        if (playerDistance <= vehiclesSpawner.maxWheelRotateDistance)
            TurnWheels(GetPrevios(baked_nextPoint).rotation);
        Move(baked_nextPoint);
        DimFlares();
    }

    void AdjustSpeed()
    {
        _break |= currentSpeed > _MaxSpeed;
        SetStopLights(_break);
        if (_break)
            currentSpeed = Maths.Lerp(currentSpeed, 0, breakPower * Clock.Delta);
        else if (currentSpeed < MaxSpeed)
            currentSpeed = Maths.Lerp(currentSpeed, _MaxSpeed, hoursPower * Clock.Delta);
    }

    void Move(FinalNode target)
    {
        if (MathSpeed.Distance(Owner.Position, target.pos) < closeDistance)
        {
            baked_nextPoint = target = ChooseAfter(target);
            _MaxSpeed = MaxSpeed * target.speedOverride;
            if (isFlashingForLine)
                EndLineChange();
            else if (isFlashing && target.lsteNodeAfterCrossRoad)
                StopFlashing();
        }
        else if (MaxSpeed > 0)
        {
            var rotationSpeed = Math.Min(MaxSpeed * 20, FastestTurn);
            Owner.Rotation = MathSpeed.CulcRotation(
                Owner,
                target.pos,
                Clock.Delta * rotationSpeed * currentSpeed / MaxSpeed
            );
        }

        var way = target.pos + Vector3.UnitY * nodeY - Owner.Position;
        Owner.Position += way.Unit() * Math.Min(way.Length(), currentSpeed * Clock.Delta);
    }

    /// <summary>The record ahead or, once in four times, the start of its right branch in its place.</summary>
    FinalNode ChooseAfter(FinalNode reached)
    {
        var ahead = GetNextFront(reached);
        if (Dice.Roll(0, 10) >= 5 || ahead.nextRight == FinalNode.None || Dice.Roll(0, 10) >= 5)
            return ahead;
        StartFlashingRight();
        return GetRight(ahead);
    }

    FinalNode GetNextFront(FinalNode record) => lineManager.finalNode[record.nextFront];

    FinalNode GetPrevios(FinalNode record) => lineManager.finalNode[record.previos];

    FinalNode GetRight(FinalNode record) => lineManager.finalNode[record.nextRight];

    void BackToPool()
    {
        SetReceived(false);
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        StopFlashing();
        lineSpowner.ReSpown(pathDataReceiver);
    }

    void SetReceived(bool isSeen)
    {
        CheckTrigger.IsOn = !isSeen;
        car.IsOn = received = isSeen;
    }
}
