namespace Zephrana.Platform;

public enum ShadowQuality
{
    Off,
    Low,
    Medium,
}

/// <summary>What the game and its renderer share, apart from the scenes: the quality switches and the debug lines.</summary>
public sealed class Graphics : Subsystem
{
    public static Graphics Current => Engine.Current.Graphics;

    public ShadowQuality Shadows { get; set; } = ShadowQuality.Medium;

    /// <summary>How many times the textures of meshes are halved in size.</summary>
    public int TextureLimit { get; set; }

    /// <summary>
    /// The share of the window's width and height at which the world is drawn before it is stretched to the window:
    /// halved textures go with half the pixels, and a plain picture with a quarter. The interface is always drawn at
    /// the window's size.
    /// </summary>
    public float WorldScale =>
        IsPlain ? 0.5f
        : TextureLimit > 0 ? MathF.Sqrt(0.5f)
        : 1;

    /// <summary>
    /// With halved textures and no shadows the world is drawn plainly, for speed: lit at the corners of its triangles,
    /// under a sky without clouds, with a nearer haze and the simpler shapes sooner.
    /// </summary>
    public bool IsPlain => TextureLimit > 0 && Shadows == ShadowQuality.Off;

    public DebugLines Lines { get; } = new();

    /// <summary>Set by a host that can draw: fills a texture with what a camera sees.</summary>
    public Action<Camera, Texture>? Photograph { get; set; }

    protected internal override void BeginFrame() => Lines.Clear();
}
