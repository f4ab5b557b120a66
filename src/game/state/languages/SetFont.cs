namespace Zephrana.Game;

/// <summary>A font button: gives a text field and its mirror the font of its own label, and a 3-D text the same look.</summary>
public sealed class SetFont : Component
{
    public required Label uiText,
        uiFixedText;
    public required Text3D textMesh;
    public FontFamily font;

    public void SetText()
    {
        var own = Owner.Need<Label>().Style.Family;
        uiFixedText.Style = uiFixedText.Style with { Family = own };
        uiText.Style = uiText.Style with { Family = own };
        textMesh.Style = textMesh.Style with { Family = font };
    }
}
