namespace Zephrana.Platform;

/// <summary>
/// A texture that a camera draws into, on the frames in which a mesh that wears it is seen. The picture stays on the
/// graphics card; <see cref="Camera.Capture"/> gives pixels.
/// </summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height);
