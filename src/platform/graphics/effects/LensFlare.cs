namespace Zephrana.Platform;

/// <summary>The glare of a lamp. All flares together cost one draw call.</summary>
public sealed class LensFlare : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Its size on the screen, whatever the distance: 1 is a third of the picture's height.</summary>
    public float Brightness { get; set; } = 0.15f;

    /// <summary>Seen only from in front of its object, as a headlamp is.</summary>
    public bool IsDirectional { get; set; }
}
