/*
 * Shapes the label's text from neededText, the unshaped source, so that shaping is not applied to
 * its own result. UpdateText replaces that source; text put straight into the label is overwritten
 * at the next shaping. With updateInRealTime on, OnFrame repeats the shaping each frame or, with
 * updateOnlyOnChange, after a change.
 */
namespace Zephrana.Game;

/// <summary>Keeps the label on its object shaped line by line while its text, style or size change.</summary>
public sealed class FixArabicRichText : Component
{
    public bool editTextHere,
        textAlreadySet,
        updateInRealTime,
        updateOnlyOnChange,
        useTashkeel,
        useHinduNumbers;
    public string customText = "";

    string? neededText;
    (string Text, TextStyle Style) shown;
    float previousWorldRectWH;
    bool previousFrameNeededEdit;

    Label Label => field ??= Owner.Need<Label>();

    /// <summary>
    /// Keeps a text that UpdateText delivered earlier.
    /// </summary>
    protected override void OnCreated() => neededText ??= Label.Text;

    protected override void OnFirstFrame()
    {
        if (textAlreadySet)
            Shape();
        else if (editTextHere)
            UpdateText(customText);
    }

    protected override void OnFrame()
    {
        if (!updateInRealTime)
            return;
        var extent = Label.Place.Width + Label.Place.Height;
        // A change found in one frame only sets the flag; the next frame shapes and clears it.
        if (updateOnlyOnChange && !previousFrameNeededEdit)
            previousFrameNeededEdit = shown != (Label.Text, Label.Style) || extent != previousWorldRectWH;
        else
        {
            Shape();
            previousFrameNeededEdit = false;
        }
        previousWorldRectWH = extent;
    }

    public void UpdateText(string text)
    {
        neededText = text;
        Shape();
    }

    void Shape()
    {
        Label.Text = CustomTextFunctions.FixArabicRichTextLines(Label, useTashkeel, useHinduNumbers, neededText!);
        // Remembered after shaping, so the label's own new text does not count as a change.
        shown = (Label.Text, Label.Style);
    }
}
