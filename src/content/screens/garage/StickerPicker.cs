/*
 * Builds a tabbed popup in which choosing a sticker or confirming a text hands the work to
 * DecalsUI. Names, tabs and pages share one index, with the sticker pages first and the text page
 * last. StickerTools creates DecalsUI from this object's Pages and Words, so the click handlers
 * look up its instance when they run and not while the popup is built.
 */
namespace Zephrana.Content;

/// <summary>The popup with the pages of stickers, and a last page on which a text becomes one.</summary>
sealed class StickerPicker
{
    const int Columns = 4;

    public readonly Widget Root;
    public readonly SceneObject[] Pages;
    /// <summary>
    /// Made by the field initializer, so it exists before the constructor calls TextPage, which
    /// uses its label.
    /// </summary>
    public readonly TextField Words = TextBox("Sticker text", Texts.StickerWords, maxLength: 24);

    public StickerPicker(SceneObject tools)
    {
        Widget[] pages =
        [
            .. Stickers.Pages.Select(page => Grid(Columns, page.Stickers.Select(Choice)).Wide()),
            TextPage(tools),
        ];
        // Must match the pages above one for one, because a tab passes its own position as the
        // page to open.
        TextRow[] names = [.. Stickers.Pages.Select(page => page.Name), Texts.StickerText];
        var tabs = OneOf([
            .. names.Select(
                (name, page) =>
                    TextButton(name, () => Decals.OpenInsideStickersPanle(page)).Sized(Widget.Fill, 44).Padded(6, 2)
            ),
        ]);
        tabs[0].Chosen(true);
        // The first page stays visible to agree with the tab chosen above.
        Pages = [.. pages.Select((page, i) => (i == 0 ? page : page.Hidden()).Owner)];
        Root = Popup(
            "Sticker picker",
            860,
            Heading(Texts.LookStickers, () => Decals.CloseStickersPanel()),
            Row(tabs).Spaced(6).Wide(),
            Stack(pages).Sized(Widget.Fill, 244)
        );
    }

    static DecalsUI Decals => DecalsUI.instance;

    /// <summary>
    /// The colour and flip settings are sent before the sticker itself. Its index in Stickers.All
    /// also serves for the decals array that StickerTools builds from that list, so the two must
    /// keep one order.
    /// </summary>
    static Button Choice(Sticker sticker) =>
        PictureButton(
                sticker.Sprite,
                sticker.Name,
                () =>
                {
                    Decals.SetColorStateToDeaclas(sticker.TakesColor);
                    Decals.SetMirrorFlipStateFromSteckers(sticker.Flips);
                    Decals.ChoosSticker(Array.IndexOf(Stickers.All, sticker));
                }
            )
            .Sized(Widget.Fill, 116)
            .Padded(12);

    Widget TextPage(SceneObject tools)
    {
        // Hidden at once, since the preview is what the player sees; DaynamicDecal takes these
        // letters, and so does each font button.
        var letters = tools.Child("Sticker letters").Add(new Text3D());
        letters.Owner.Hide();
        tools.Add(new DaynamicDecal { textmehs = letters, aspect = Sticker.Width / Sticker.Height });

        var preview = Title("", 40).Tall(54).Set(it => it.Style = it.Style with { Family = FontFamily.Sans });
        preview.Owner.Add(new FIX_INPUT_FIELD { mainText = Words.Label, myText = preview });
        var fonts = OneOf([.. Enum.GetValues<FontFamily>().Select(FontButton)]);
        fonts[0].Chosen(true);
        var use = TextButton(Icons.Check, Texts.Ok, () => Decals.CreareTextDecal())
            .Named("Use text")
            .Primary()
            .Set(it => it.Usable = false);
        // Spaces alone don't count, so a box holding only blanks leaves the button as unusable as
        // it was at the start.
        Words.Changed += text => use.Usable = !string.IsNullOrWhiteSpace(text);
        return Column(Row(Words, use).Wide(), Row(fonts).Wide(), Card(preview).Wide()).Wide();

        // Shows the sample in its own family. A click runs the SetFont that the button's label
        // carries, which is given the typed text, the preview and the letters together.
        Button FontButton(FontFamily family)
        {
            var button = TextButton("Abc 123 أبجد").Named($"{family} font").Sized(Widget.Fill, 60);
            button.Label.Style = new(26, Bold: true, family);
            button.Clicked = button
                .Label.Owner.Add(
                    new SetFont
                    {
                        uiText = Words.Label,
                        uiFixedText = preview,
                        textMesh = letters,
                        font = family,
                    }
                )
                .SetText;
            return button;
        }
    }
}
