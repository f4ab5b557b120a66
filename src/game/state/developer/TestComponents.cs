namespace Zephrana.Game;

/// <summary>Logs when an object named "1" enters its trigger.</summary>
public sealed class NewBehaviourScript : Component, ITriggerListener
{
    public void OnOverlapBegan(Collider own, Collider other)
    {
        if (other.Owner.Name == "1")
            Log.Info("1");
    }
}

/// <summary>Holds the fog at one colour.</summary>
public sealed class NewBehaviourScript1 : Component
{
    public Color color;

    protected override void OnFrame() => Scenes.Need<Atmosphere>().HazeColor = color;
}

/// <summary>Shows the frame rate in the label on its object.</summary>
public sealed class Tester : Component
{
    readonly FrameCounter counter = new();

    protected override void OnFrame()
    {
        if (counter.Tick())
            Owner.Need<Label>().Text = Digits.Of(counter.LastSecond);
    }
}

/// <summary>Floods the log.</summary>
public sealed class ForTested2 : Component
{
    public bool foo;

    protected override void OnFrame()
    {
        if (foo)
            Log.Info("true");
        Log.Info("false");
    }
}

/// <summary>Sends a colour through its stored text and back.</summary>
public sealed class ForTesting : Component
{
    public Color col,
        col2;

    public static string colorToString(Color col) => col.ToHex();

    public static Color StringToColor(string col) => Color.Parse(col);

    protected override void OnFrame() => col2 = StringToColor(colorToString(col));
}

/// <summary>Logs each change of a number.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class testing : Component
#pragma warning restore CS8981
{
    public int x
    {
        get;
        set
        {
            if (field != value)
                Log.Info($"x has changed{value}");
            field = value;
        }
    }

    protected override void OnFirstFrame() => x = 0;

    public void ChangeX(int value) => x = value;
}
