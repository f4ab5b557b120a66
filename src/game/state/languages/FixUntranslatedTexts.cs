namespace Zephrana.Game;

/// <summary>Refreshes a text twice more, shortly after its scene has started.</summary>
public sealed class FixUntranslatedTexts : Component
{
    public required Localizer loc;

    protected override void OnFirstFrame()
    {
        CallAfter(0.2f, UpdateText);
        CallAfter(0.5f, UpdateText);
    }

    public void UpdateText() => loc.UpdateText();
}
