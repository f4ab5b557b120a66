namespace Zephrana.Content;

/// <summary>The words that screens are written in. This file has the layout and the texts.</summary>
public static partial class Kit
{
    public static Canvas Sheet(this SceneObject parent, string name, int order, params IEnumerable<Widget> children)
    {
        var canvas = new Canvas(name, order).With(children);
        parent.Adopt(canvas);
        return canvas;
    }

    /// <summary>As large as its parent; each child takes its own anchor.</summary>
    public static Widget Layer(string name, params IEnumerable<Widget> children) =>
        new Widget(name).Filling().With(children);

    /// <summary>One over the other.</summary>
    public static Widget Stack(params IEnumerable<Widget> children) => new Widget().With(children);

    public static Widget Row(params IEnumerable<Widget> children) =>
        Stack(children).Flowing(Flow.Row).Spaced(Theme.Gap);

    public static Widget Column(params IEnumerable<Widget> children) =>
        Stack(children).Flowing(Flow.Column).Spaced(Theme.Gap);

    public static Widget Grid(int columns, params IEnumerable<Widget> children) =>
        Stack(children).Flowing(Flow.Grid).Spaced(Theme.Gap).Set(grid => grid.Columns = columns);

    /// <summary>Takes up the spare room of a row.</summary>
    public static Widget Spacer() => new Widget("Spacer").Wide();

    /// <summary>Puts it at an edge or corner of the window, the usual margin away.</summary>
    public static T Pinned<T>(this T widget, Anchor anchor)
        where T : Widget =>
        widget.At(anchor, (int)anchor % 3 == 1 ? 0 : Theme.Margin, (int)anchor / 3 == 1 ? 0 : Theme.Margin);

    public static Image Block(Color color, float radius = Theme.Radius) => new() { Color = color, Radius = radius };

    public static Image Divider() => Block(Theme.Line, 0).Sized(Widget.Fill, 1);

    /// <summary>A dark column that keeps the pointer from what is behind it.</summary>
    public static Image Panel(params IEnumerable<Widget> children) =>
        Card(children)
            .Named("Panel")
            .Tinted(Theme.Panel)
            .Padded(20)
            .Set(panel => (panel.Radius, panel.BlocksPointer) = (16, true));

    /// <summary>A lighter column within a panel.</summary>
    public static Image Card(params IEnumerable<Widget> children) =>
        Block(Color.White.WithAlpha(0.05f))
            .Named("Card")
            .Flowing(Flow.Column)
            .Spaced(Theme.Gap)
            .Padded(14)
            .With(children)
            .Set(card => card.Border = Theme.Line);

    /// <summary>A small row of read-outs over the 3-D picture.</summary>
    public static Image Chip(params IEnumerable<Widget> children) =>
        Block(Theme.Glass)
            .Named("Chip")
            .Flowing(Flow.Row)
            .Spaced(8)
            .Padded(14, 7)
            .With(children)
            .Set(chip => chip.Border = Theme.Line);

    public static Image Picture(Sprite sprite) => new("Picture") { Sprite = sprite };

    public static Image Icon(Sprite sprite, float size = 26) =>
        Picture(sprite).Named("Icon").Sized(size, size).Tinted(Theme.Text);

    /// <summary>One bold line.</summary>
    public static Label Caption(Wording text, float size = 18)
    {
        var label = new Label(text.English) { Style = new(size, Bold: true), Color = Theme.Text };
        return text.Row is { } row ? label.Carrying(new Localizer { ID = row.ID }) : label;
    }

    /// <summary>Large and slanted: for headings and for figures that matter.</summary>
    public static Label Title(Wording text, float size = 28) =>
        Caption(text).Set(label => label.Style = new(size, Bold: true, FontFamily.Racing));

    /// <summary>Running text that wraps.</summary>
    public static Label Paragraph(Wording text, float size = 18) =>
        Caption(text).Set(label => (label.Style, label.Wraps) = (new(size), true));

    public static Label Note(Wording text, float size = 15) => Paragraph(text, size).Tinted(Theme.Muted);

    public static Label Aligned(this Label label, TextAlign align) => label.Set(it => it.Align = align);

    public static Label Shadowed(this Label label) => label.Set(it => it.HasShadow = true);

    /// <summary>A line of a form: a name at the left and what belongs to it at the right.</summary>
    public static Widget Entry(Wording name, params IEnumerable<Widget> controls) =>
        Row([Caption(name, 17).Wide().Aligned(TextAlign.Left), .. controls]).Wide();
}
