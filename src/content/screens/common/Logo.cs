/*
 * Draws the name in two scripts over a pair of tapering marks, and makes a logo picture that
 * carries both sprites, so that UILogo has each at hand.
 */
using SkiaSharp;

namespace Zephrana.Content;

/// <summary>The game's name over two tyre marks, in Arabic letters to those who play in Arabic.</summary>
public static class Logo
{
    public static readonly Sprite English = Lettered("ZEPHRANA", 92);
    public static readonly Sprite Arabic = Lettered("زفرانا", 96);

    /// <summary>
    /// The height is a quarter of the width because the sprites are drawn on 600 by 150: a width of
    /// 260 gives 65.
    /// </summary>
    public static Image At(float width) =>
        Picture(English)
            .Named("Logo")
            .Sized(width, width / 4)
            .Carrying(new UILogo { arabic = Arabic, english = English });

    static Sprite Lettered(string name, float size) =>
        new(
            600,
            150,
            canvas =>
            {
                using var marks = SKPath.ParseSvgPathData(
                    "M22 122Q300 104 588 116Q300 113 18 132ZM14 139Q240 122 470 131Q240 129 11 146Z"
                );
                using var amber = new SKPaint { Color = Theme.Amber, IsAntialias = true };
                canvas.DrawPath(marks, amber);
                var letters = TextLayout.Of(name, new(size, Bold: true, FontFamily.Racing));
                // The dark copy goes first and lies 3 to the right and 4 below the bright one, so
                // it shows as a shadow.
                letters.DrawCentered(canvas, new(301, 62), Color.Black.WithAlpha(0.3f));
                letters.DrawCentered(canvas, new(298, 58), Theme.Text);
            }
        );
}
