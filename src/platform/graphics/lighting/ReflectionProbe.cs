namespace Zephrana.Platform;

/// <summary>While the camera is in its box, smooth surfaces reflect its picture instead of the atmosphere.</summary>
public sealed class ReflectionProbe : Component
{
    public Vector3 Size { get; set; } = new(40);

    /// <summary>Made by <see cref="Surroundings"/>; a probe without one does nothing.</summary>
    public Texture? Baked { get; set; }
}
