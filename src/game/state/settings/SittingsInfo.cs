namespace Zephrana.Game;

/// <summary>Sits on a camera and turns the stored video options into renderer state and three flags for the scenes.</summary>
public sealed class SittingsInfo : Component
{
    static readonly RunValue<bool> Lights = new(false),
        Mirrors = new(false),
        Screen = new(false);

    public static SittingsInfo? instace => Statics.Instance<SittingsInfo>();

    // Scene objects read these on their first frame.
    public static ref bool lights => ref Lights.Value;
    public static ref bool mirrors => ref Mirrors.Value;
    public static ref bool screen => ref Screen.Value;

    protected override void OnCreated()
    {
        if (Owner.Parent?.Name == "car" && Scenes.Active.Name == "Menu")
            return;
        Statics.Register(this);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        LightsUpdate();
        MirrorsUpdate();
        ScreenUpdate();
    }

    public void LightsUpdate() => lights = Preferences.Int("lights") != 0;

    public void MirrorsUpdate() => mirrors = Preferences.Int("realMirror") != 0;

    public void ScreenUpdate() => screen = Preferences.Int("screen") != 0;
}
