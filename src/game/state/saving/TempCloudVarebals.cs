namespace Zephrana.Game;

/// <summary>The player's progress while the game runs. Whoever changes a field calls <see cref="Save"/>.</summary>
public sealed partial class TempCloudVarebals : Component
{
    /// <summary>Everyone owns this car.</summary>
    public const int FirstCar = 7;

    /// <summary>On an object of this name it holds the new-game defaults, and is not the live state.</summary>
    public const string DefaultsName = "DCV";

    public readonly CloudVariables cloudTemp = new();
    public PlayGamesScript? playGamesScript;

    public static TempCloudVarebals instance => Statics.Instance<TempCloudVarebals>()!;

    protected override void OnCreated()
    {
        if (Owner.Name == DefaultsName)
            return;
        playGamesScript = Scenes.Find<PlayGamesScript>();
        Statics.RegisterFirst(this);
    }

    public void Save()
    {
        carGo[FirstCar] = true;
        RecordFields.Store(this, cloudTemp);
        playGamesScript?.Save(cloudTemp);
    }

    public void Load() => playGamesScript?.Load();

    /// <summary>Takes the money and saves. Callers check that there is enough, and hand over what was bought first.</summary>
    public void CutMony(int mony, Action OnMonyCuted)
    {
        AddMony(-mony);
        var left = cM;
        Save();
        if (cM == left)
            OnMonyCuted();
    }

    /// <summary>Adds money, or takes it away; it stays between nothing and the most a record holds.</summary>
    public void AddMony(int mony) => cM = (int)Math.Clamp((long)cM + mony, 0, int.MaxValue);

    public static Color StringToColor(string? text) => Color.Parse(text);

    public static string colorToString(Color color) => color.ToHex();

    public static bool FloatToBool(float value) => value != 0;

    public static float boolToFloat(bool value) => value ? 1 : 0;
}
