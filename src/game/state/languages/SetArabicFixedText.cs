namespace Zephrana.Game;

/// <summary>Shows a text of several lines, shaped line by line, in the label on its object.</summary>
public sealed class SetArabicFixedText : Component
{
    public bool useTashkeel,
        useHinduNumbers;

    protected override void OnFirstFrame()
    {
        if (Owner.Need<Label>().Text is { Length: > 0 } text)
            UpdateText(text);
    }

    public void UpdateText(string text)
    {
        var label = Owner.Need<Label>();
        label.Text = text;
        if (IsRunning)
            Run(CustomTextFunctions.ShapeOnceLaidOut(label, useTashkeel, useHinduNumbers));
    }
}
