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

    public DebugLines Lines { get; } = new();

    /// <summary>Set by a host that can draw: fills a texture with what a camera sees.</summary>
    public Action<Camera, Texture>? Photograph { get; set; }

    protected internal override void BeginFrame() => Lines.Clear();
}
