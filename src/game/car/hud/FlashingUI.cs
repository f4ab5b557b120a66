namespace Zephrana.Game;

/// <summary>The flash over the whole window that rewards a near miss.</summary>
public sealed class FlashingUI : Component
{
    public required Image image;
    public SoundSource? audioSource;
    public SoundClip? flashSound;

    /// <summary>Opacity gained or lost a second, and the most it reaches.</summary>
    public float flashSpeed = 0.5f;
    public float maxValue = 100;

    /// <summary>Set to see one flash.</summary>
    public bool debug;
    public bool isFlashing;

    bool flashBack;
    float value;

    public static FlashingUI? instance => Statics.Instance<FlashingUI>();

    protected override void OnCreated() => Statics.Register(this);

    public void Flash()
    {
        (isFlashing, flashBack, debug) = (true, false, false);
        if (flashSound != null)
            audioSource?.PlayOver(flashSound);
    }

    protected override void OnFrame()
    {
        if (debug)
            Flash();
        if (!isFlashing)
            return;
        if (!flashBack && value >= maxValue)
            flashBack = true;
        else if (flashBack && value <= 0)
            isFlashing = false;
        else
            value += (flashBack ? -flashSpeed : flashSpeed) * Clock.Delta;
        image.Color = image.Color.WithAlpha(Math.Max(value, 0));
    }
}
