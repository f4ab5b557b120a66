namespace Zephrana.Platform;

/// <summary>The player's ears, usually on the camera. While none is running, nothing is heard.</summary>
public sealed class SoundListener : Component
{
    internal static SceneObject? Ears
    {
        get
        {
            foreach (var listener in Scenes.Listed<SoundListener>())
                if (listener.IsRunning)
                    return listener.Owner;
            return null;
        }
    }
}
