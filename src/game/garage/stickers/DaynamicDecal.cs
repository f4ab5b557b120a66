namespace Zephrana.Game;

/// <summary>Turns a text into a sticker: white letters on a transparent picture as large as the window.</summary>
public sealed class DaynamicDecal : Component
{
    /// <summary>Stays hidden, and holds the chosen font.</summary>
    public required Text3D textmehs;

    /// <summary>Width over height at which a sticker shows undistorted.</summary>
    public float aspect = 16 / 9f;

    public static DaynamicDecal instance => Statics.Instance<DaynamicDecal>()!;

    protected override void OnCreated() => Statics.Register(this);

    public Texture GetShoot(string text)
    {
        var layout = TextLayout.Of(
            ArabicShaper.Shape(text, keepVowelMarks: true, hindiDigits: true),
            textmehs.Style with
            {
                Size = 100,
            }
        );
        var window = Engine.Current.WindowSize;
        var height = Math.Max(layout.Size.Y * 1.3f, layout.Size.X * 1.1f / aspect) + 1;
        var room = new Vector2(height * aspect, height);
        var picture = Texture.Paint(
            (int)window.X,
            (int)window.Y,
            canvas =>
            {
                canvas.Scale(window.X / room.X, window.Y / room.Y);
                layout.DrawCentered(canvas, room / 2, Color.White);
            }
        );
        return picture.Whitened();
    }
}
