namespace Zephrana.Game;

/// <summary>Shapes the Arabic of the one-line label on its object.</summary>
public sealed class FixGUITextCS : Component
{
    public bool tashkeel = true;
    public bool hinduNumbers = true;
    public bool justFix;

    protected override void OnFirstFrame()
    {
        if (justFix)
            ReFix();
    }

    public void ReFix()
    {
        var label = Owner.Need<Label>();
        label.Text = ArabicShaper.Shape(label.Text, tashkeel, hinduNumbers);
    }
}
