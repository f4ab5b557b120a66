namespace Zephrana.Game;

/// <summary>Gives a new scene the stored master volume.</summary>
public sealed class AudioListenerValume : Component
{
    protected override void OnCreated() => Apply();

    public static void Apply() => Sound.Volume = Preferences.Float("SFX");
}
