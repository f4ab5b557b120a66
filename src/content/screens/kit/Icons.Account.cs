/*
 * Adds more stroked icons to the set, each a path for Lines; BellOff and Still share the diagonal
 * strike "M3 3l18 18".
 */
namespace Zephrana.Content;

public static partial class Icons
{
    /// <summary>
    /// Three quarters of a circle, clockwise from the top to the left.
    /// </summary>
    public static readonly Sprite Spinner = Lines("M12 3a9 9 0 1 1-9 9", width: 2.4f);
    public static readonly Sprite BellOff = Lines(
        "M4 17.5c2-2 2-4 2-7.5a6 6 0 0 1 12 0c0 3.5 0 5.5 2 7.5zM10 21h4M3 3l18 18"
    );
    public static readonly Sprite Vibrating = Lines("M8 3.5h8v17H8zM4.5 8v8M19.5 8v8M1.5 10.5v3M22.5 10.5v3");
    public static readonly Sprite Still = Lines("M8 3.5h8v17H8zM3 3l18 18");
    public static readonly Sprite SpaceBar = Lines("M2 10v6h20v-6");
}
