namespace Zephrana.Platform;

/// <summary>What is done to the finished picture of the camera on the same object.</summary>
public sealed class ImageEffects : Component
{
    public bool Fxaa { get; set; }
    public bool Bloom { get; set; }
    public bool ColorGrading { get; set; }

    /// <summary>Bloom, colour grading and a vignette together.</summary>
    public bool FullStack { get; set; }
    public bool Greyscale { get; set; }
}
