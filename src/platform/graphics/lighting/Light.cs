namespace Zephrana.Platform;

/// <summary>A lamp, which casts no shadow. Only the few that matter most to the view are lit; the sun is the atmosphere's.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>1 is about as bright as daylight, close to the lamp.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which it has faded out.</summary>
    public float Range { get; set; } = 15;

    /// <summary>The full width of a beam along the object's forward axis, in degrees; 0 shines all round.</summary>
    public float Cone { get; set; }
}
