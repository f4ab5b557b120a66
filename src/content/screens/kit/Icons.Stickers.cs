/*
 * Draws the arrows for moving and scaling as stroked paths through Lines.
 */
namespace Zephrana.Content;

public static partial class Icons
{
    public static readonly Sprite Move = Lines("M12 3v18M3 12h18M9 6l3-3 3 3M9 18l3 3 3-3M6 9l-3 3 3 3M18 9l3 3-3 3");
    public static readonly Sprite Scale = Lines("M14 4h6v6M10 20H4v-6M20 4 4 20");
}
