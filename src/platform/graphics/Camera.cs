namespace Zephrana.Platform;

/// <summary>Looks along its object's forward axis.</summary>
public sealed partial class Camera : Component
{
    /// <summary>Top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>Of the running cameras that draw to the window, the highest is the one seen.</summary>
    public int Priority { get; set; }

    /// <summary>One bit for each layer that it sees.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>For each of the 32 layers, how far its objects are drawn.</summary>
    public float[]? LayerDistances { get; set; }
}
