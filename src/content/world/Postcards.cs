using SkiaSharp;
using static Zephrana.Platform.Color;

namespace Zephrana.Content;

/// <summary>A place where free driving can start, as the menu offers it.</summary>
public sealed record Postcard(int Part, TextRow Name, Sprite Picture);

/// <summary>The painted pictures of world parts 1 to 9, sixteen by nine.</summary>
public static class Postcards
{
    const float Scale = 0.3f;

    public static readonly Postcard[] All =
    [
        Card(
            1,
            Texts.PlaceCity,
            0x1B1740,
            0xFFB347,
            0xD9576B,
            it => it.Sky(900, 330, 104).Towers(0.3f, 400).Towers(0.66f, 270)
        ),
        Card(
            2,
            Texts.PlaceDesert,
            0x7A3B4E,
            0xFFD07A,
            0xF0954A,
            it =>
                it.Sky(420, 300, 130)
                    .Hills(0.15f, 230, 1)
                    .Hills(0.32f, 160, 0)
                    .Hills(0.52f, 105, 0)
                    .Palms(0.88f, 90, 200, 1070, 1140, 1240)
        ),
        Card(
            3,
            Texts.PlaceAirport,
            0x1D4E89,
            0xFFE3B0,
            0x7FB2D9,
            it => it.Sky(780, 420, 80).Hills(0.2f, 90, 0.4f).Airfield()
        ),
        Card(
            4,
            Texts.PlaceSuburbs,
            0x3A3F87,
            0xFFD6A0,
            0xE58FA0,
            it => it.Sky(640, 330, 90).Hills(0.15f, 130, 0.2f).Bridge(0.5f).Houses(0.72f)
        ),
        Card(
            5,
            Texts.PlaceWoods,
            0x0F3A43,
            0xFFE9A8,
            0x6FB08A,
            it => it.Sky(900, 210, 70).Hills(0.2f, 330, 1).Pines(0.45f, 220).Pines(0.8f, 300)
        ),
        Card(6, Texts.PlacePort, 0x141B45, 0xFFBE8A, 0xA867A0, it => it.Sky(820, 380, 88).Harbour(820)),
        Card(
            7,
            Texts.PlaceHills,
            0x2E6A8E,
            0xFFF0B0,
            0xA8C47A,
            it =>
                it.Sky(260, 240, 76)
                    .Hills(0.2f, 260, 0.2f)
                    .Turbines(0.7f, 560, 850, 1130)
                    .Hills(0.42f, 190, 0)
                    .Hills(0.66f, 120, 0)
        ),
        Card(
            8,
            Texts.PlaceStuntYard,
            0x2A1030,
            0xFFA030,
            0xC23B32,
            it => it.Sky(1080, 380, 60).Hills(0.3f, 140, 1).Ramps()
        ),
        Card(
            9,
            Texts.PlaceCoast,
            0x14507A,
            0xFFD9A0,
            0x58B7C0,
            it => it.Sky(480, 390, 100).Seaside(480).Palms(0.88f, 60, 170)
        ),
    ];

    static Postcard Card(int part, TextRow name, uint zenith, uint glow, uint haze, Func<Poster, Poster> land)
    {
        return new(part, name, new Sprite(Poster.Width * Scale, Poster.Height * Scale, Paint));

        void Paint(SKCanvas canvas)
        {
            canvas.Scale(Scale);
            land(new Poster(canvas, Hex(zenith), Hex(glow), Hex(haze), Hex(0x131324))).Road();
        }
    }
}
