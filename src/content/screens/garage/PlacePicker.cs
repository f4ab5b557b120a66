namespace Zephrana.Content;

/// <summary>The menu's page of places: a card for each, three to a row, scrolling when there are more than nine.</summary>
public static class PlacePicker
{
    const float CardHeight = 174;

    public static Widget Build(LoadLevel loader, IReadOnlyList<Postcard> cards) =>
        ScrollingGrid(3, 3, CardHeight, [.. cards.Select(card => Card(card, loader))]);

    static Button Card(Postcard card, LoadLevel loader) =>
        BareButton(card.Name.English, () => loader.LoadOpenWorldLevel(card.Part))
            .Sized(300, CardHeight)
            .Padded(6)
            .With(
                Picture(card.Picture).Filling().Set(picture => picture.Crops = true),
                Block(Color.Transparent, 0)
                    .Sized(Widget.Fill, 64)
                    .At(Anchor.Bottom)
                    .Set(shade => shade.FadesTo = Color.Black.WithAlpha(0.75f)),
                Title(card.Name, 22).At(Anchor.BottomLeft, 12, 6)
            );
}
