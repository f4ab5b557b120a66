using static Zephrana.Game.GameManager;

namespace Zephrana.Content;

/// <summary>Starts the game as a guest and goes straight on to a scene, instead of to the garage.</summary>
public sealed class GuestStart(string scene) : Component
{
    public static void Open(string scene)
    {
        Preferences.Set("SMT", 2);
        Scenes.Load(GameContent.FirstScene);
        Scenes.Loaded += Redirect;

        void Redirect(Scene login)
        {
            Scenes.Loaded -= Redirect;
            login.Root.Child("Guest start").Add(new GuestStart(scene));
        }
    }

    protected override void OnFrame()
    {
        // The sign-in is done once it has asked for the garage.
        if (!Scenes.IsLoading)
            return;
        instance.playMood = scene.ToLowerInvariant() switch
        {
            "driftarea" or "capture" or "orbitview" => GameMood.DriftAria,
            "edit" => GameMood.Edit,
            _ => instance.playMood,
        };
        Scenes.Load(scene);
        Remove();
    }
}
