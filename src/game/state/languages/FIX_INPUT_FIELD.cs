namespace Zephrana.Game;

/// <summary>Mirrors what is typed into a text field in a second label, shaped.</summary>
public sealed class FIX_INPUT_FIELD : Component
{
    public required Label mainText,
        myText;
    string lastSeen = "";

    protected override void OnFrame()
    {
        if (mainText.Text == lastSeen)
            return;
        lastSeen = mainText.Text;
        myText.Text = ArabicShaper.Shape(lastSeen, keepVowelMarks: false, hindiDigits: false);
        Log.Info("Fixed");
    }
}
