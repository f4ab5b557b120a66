namespace Zephrana.Game;

/// <summary>What is being played, carried from the menu into the play scenes.</summary>
public sealed class GameManager : Component
{
    public enum GameMood
    {
        Free,
        Challanges1,
        Challanges2,
        Challanges3,
        Edit,
        DriftAria,
    }

    /// <summary>The background of the last loading screen, for the next scene to go on showing.</summary>
    public int randomSprit;
    public GameMood playMood;

    /// <summary>The world part where free driving starts.</summary>
    public int openWorldLevel = 1;

    /// <summary>The index into the mission table.</summary>
    public int level;

    /// <summary>The play clock and the controls run.</summary>
    public bool ready
    {
        get;
        set
        {
            if (value)
                Drives++;
            field = value;
        }
    } = true;

    /// <summary>How many times the controls were set going: the drives of this run, which the advertisements go by.</summary>
    public int Drives { get; private set; }

    /// <summary>The player has come back from a play scene, so the menu opens with an advertisement.</summary>
    public bool tz;

    public static GameManager instance => Statics.Instance<GameManager>()!;

    /// <summary>Whether the play is a drive in the open world, which goes to one of its parts.</summary>
    public bool IsDrive => playMood is GameMood.Free or GameMood.Challanges1;

    /// <summary>The number of the world part where the drive starts: the mission's, or free driving's.</summary>
    public int DrivePart =>
        playMood == GameMood.Challanges1 ? MissionManager.instance.misiion[level].location : openWorldLevel;

    /// <summary>
    /// The picture of a loading screen: on the way to a drive, its place's own if it has one (by part number), or
    /// else the background that was drawn.
    /// </summary>
    public Sprite LoadingPicture(Sprite[] backgrounds, IReadOnlyList<Sprite?> places, bool isToDrive) =>
        isToDrive && DrivePart < places.Count && places[DrivePart] is { } place ? place : backgrounds[randomSprit];

    protected override void OnCreated()
    {
        if (!Statics.RegisterFirst(this))
            Owner.Destroy();
    }
}
