/*
 * Picks a typeface for each character and turns runs of text into glyphs placed in ems. ShapedLine
 * asks for the font of one character after another, joins neighbours that share it, and has each
 * run appended while one pen carries on from run to run. Pixels enter only when a glyph is drawn
 * at a size. Both tables are never emptied and give the same instance for the same key, which
 * ShapedLine needs when it compares fonts to find where a run ends.
 */
using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zephrana.Platform;

/// <summary>One typeface of the system, with the shaper that turns characters into its glyphs.</summary>
sealed class Font
{
    /// <summary>
    /// The scale given to the shaper, not read from the typeface; an advance of 1024 comes back as
    /// 0.5 em.
    /// </summary>
    const int UnitsPerEm = 2048;

    static readonly ConcurrentDictionary<(string Name, bool Bold, bool Slanted), Font> ByName = new();
    static readonly ConcurrentDictionary<(int Character, FontFamily Family, bool Bold), Font> ByCharacter = new();

    readonly HarfBuzzSharp.Font shaper;

    Font(SKTypeface typeface)
    {
        Typeface = typeface;
        // HarfBuzz counts references, so the shaper keeps the face and its data alive after these
        // wrappers are disposed.
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    /// <summary>The Noto family of the character's script, or else whatever the system has for it.</summary>
    public static Font For(int character, TextStyle style) =>
        ByCharacter.GetOrAdd(
            (character, style.Family, style.Bold),
            static key =>
            {
                var slanted = key.Family == FontFamily.Racing;
                // The first family with a glyph for the character wins, so the order of the names
                // is the order of preference.
                foreach (var name in FamilyNames(key.Character, key.Family))
                    if (Named(name, key.Bold, slanted) is var font && font.Has(key.Character))
                        return font;
                // This last resort is not tested for the character, so it can still yield glyph 0,
                // which TextLayout.HasMissingGlyphs looks for.
                var match = SKFontManager.Default.MatchCharacter(key.Character);
                return Named(match?.FamilyName ?? "Noto Sans", key.Bold, slanted);
            }
        );

    public bool Has(int character) => shaper.TryGetGlyph(character, out _);

    public SKFont AtSize(float pixels) => new(Typeface, pixels) { Subpixel = true, Hinting = SKFontHinting.None };

    /// <summary>Appends a run's glyphs from left to right, in ems, and moves the pen past them.</summary>
    public void Shape(ReadOnlySpan<char> run, List<Glyph> glyphs, ref float pen)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(run);
        buffer.GuessSegmentProperties();
        // Arabic arrives here already in the order it is drawn.
        buffer.Direction = Direction.LeftToRight;
        shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            // HarfBuzz counts y upwards and the layout downwards, hence the minus; after shaping,
            // Codepoint holds a glyph's index, not a character.
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / UnitsPerEm;
            glyphs.Add(new(this, (ushort)infos[i].Codepoint, offset + new Vector2(pen, 0)));
            pen += (float)places[i].XAdvance / UnitsPerEm;
        }
    }

    /// <summary>
    /// Only "Noto Sans" itself turns italic; "Noto Sans Arabic" stays upright even when slanted is
    /// asked for.
    /// </summary>
    static Font Named(string name, bool bold, bool slanted) =>
        ByName.GetOrAdd(
            (name, bold, slanted),
            static key =>
                new(
                    SKTypeface.FromFamilyName(
                        key.Name,
                        key.Bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal,
                        SKFontStyleWidth.Normal,
                        key.Slanted && key.Name == "Noto Sans" ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright
                    )
                )
        );

    static string[] FamilyNames(int character, FontFamily family)
    {
        var script = character switch
        {
            >= 0x0600 and <= 0x06FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF => " Arabic",
            >= 0x0900 and <= 0x097F => " Devanagari",
            >= 0x0E00 and <= 0x0E7F => " Thai",
            _ => "",
        };
        var wanted = (family, script) switch
        {
            (FontFamily.Serif, " Arabic") => "Noto Naskh",
            (FontFamily.Serif, _) => "Noto Serif",
            (FontFamily.Racing, " Arabic") => "Noto Kufi",
            _ => "Noto Sans",
        };
        // A serif Thai letter tries "Noto Serif Thai", then "Noto Sans Thai", then the symbol
        // families.
        return [wanted + script, "Noto Sans" + script, "Noto Sans Symbols", "Noto Sans Symbols2", "Noto Sans Math"];
    }
}
