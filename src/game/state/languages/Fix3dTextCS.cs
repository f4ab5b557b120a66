namespace Zephrana.Game;

/// <summary>Shapes the Arabic of the 3-D text on its object.</summary>
public sealed class Fix3dTextCS : Component
{
    public bool tashkeel = true;
    public bool hinduNumbers = true;

    protected override void OnFirstFrame() => UpdateFixing();

    public void UpdateFixing()
    {
        var text = Owner.Need<Text3D>();
        text.Text = ArabicShaper.Shape(text.Text, tashkeel, hinduNumbers);
    }
}
