using SkiaSharp;
using static Zephrana.Platform.Color;

namespace Zephrana.Content;

/// <summary>A place where free driving can start, as the menu offers it.</summary>
public sealed record Postcard(int Part, TextRow Name, Sprite Picture);

/// <summary>How a place is painted for the menu: its name, three colours of its sky, and its land, sixteen by nine.</summary>
public sealed record PostcardArt(TextRow Name, uint Zenith, uint Glow, uint Haze, Func<Poster, Poster> Land);

/// <summary>The painted pictures of the places that have a card.</summary>
public static class Postcards
{
    const float Scale = 0.3f;

    /// <summary>The places that the menu offers, in the order of the world's parts.</summary>
    public static readonly IReadOnlyList<Postcard> All =
    [
        .. Places.All.Where(place => place.Card != null).Select(place => Painted(place.Plan.Number, place.Card!)),
    ];

    /// <summary>The pictures by the number of their part, none for a place without a card: a loading screen shows them.</summary>
    public static readonly IReadOnlyList<Sprite?> ByPart =
    [
        .. Places.All.Select(place => All.FirstOrDefault(card => card.Part == place.Plan.Number)?.Picture),
    ];

    static Postcard Painted(int part, PostcardArt art)
    {
        return new(part, art.Name, new Sprite(Poster.Width * Scale, Poster.Height * Scale, Paint));

        void Paint(SKCanvas canvas)
        {
            canvas.Scale(Scale);
            art.Land(new Poster(canvas, Hex(art.Zenith), Hex(art.Glow), Hex(art.Haze), Hex(0x131324))).Road();
        }
    }
}
