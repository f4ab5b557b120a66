namespace Zephrana.Content;

// A button is named after its English caption, which is how journeys find it in any language.
public static partial class Kit
{
    /// <summary>The keys that mean "back" or "close".</summary>
    public static readonly Key[] BackKeys = [Key.Escape, Key.PadEast];

    /// <summary>The look and the click of every button, without any content.</summary>
    public static T Styled<T>(this T button)
        where T : Button =>
        button.Set(it =>
        {
            (it.Color, it.Border, it.Accent) = (Theme.Face, Theme.Line, Theme.Amber);
            (it.Radius, it.Sink, it.Gap) = (Theme.Radius, 0.04f, 10);
            it.Feedback = static () => UISounds.instance?.NormalClick();
            it.Refusal = static () => UISounds.instance?.WorngClick();
        });

    public static Button BareButton(string name, Action? clicked = null) =>
        new Button(name) { Clicked = clicked }.Styled();

    public static Button TextButton(Wording text, Action? clicked = null) =>
        BareButton(text.English, clicked)
            .Flowing(Flow.Row)
            .Tall(Theme.ButtonHeight)
            .Padded(20, 4)
            .With(Caption(text))
            .Set(it => it.MinWidth = 120);

    /// <summary>With an icon before the caption.</summary>
    public static Button TextButton(Sprite icon, Wording text, Action? clicked = null) =>
        TextButton(text, clicked).With(Icon(icon, 24)).Set(it => it.Label.Owner.MoveToFront());

    /// <summary>A tile: an icon over a caption.</summary>
    public static Button IconButton(Sprite icon, Wording text, Action? clicked = null) =>
        BareButton(text.English, clicked)
            .Flowing(Flow.Column)
            .Spaced(4)
            .Sized(112, 86)
            .Padded(7, 4)
            .With(Icon(icon, 34), Caption(text, 14).Set(it => it.Wraps = true));

    /// <summary>An icon alone.</summary>
    public static Button RoundButton(Sprite icon, string name, Action? clicked = null, float size = 48) =>
        BareButton(name, clicked)
            .Sized(size, size)
            .With(Icon(icon, MathF.Round(size * 0.27f) * 2))
            .Set(it => it.Radius = size / 2);

    public static Button PictureButton(Sprite picture, string name, Action? clicked = null) =>
        BareButton(name, clicked).Sized(88, 88).Padded(6).With(Picture(picture).Named("Icon").Filling());

    public static Button BackButton(Action? clicked) => TextButton(Icons.Left, Texts.Back, clicked).Keyed(BackKeys);

    public static Button CloseButton(Action? clicked) => RoundButton(Icons.Close, "Close", clicked, 42).Keyed(BackKeys);

    /// <summary>Amber: the thing to press on its screen.</summary>
    public static Button Primary(this Button button)
    {
        (button.Color, button.FadesTo, button.Border, button.Accent) = (
            Theme.Amber,
            Theme.DeepAmber,
            Color.Transparent,
            Color.White
        );
        foreach (var content in button.Owner.AllBelow<IColored>().Skip(1))
            content.Color = Theme.Ink;
        return button;
    }

    /// <summary>Marks it, or no longer, as the chosen one of its group.</summary>
    public static Button Chosen(this Button button, bool isChosen) =>
        button.Set(it => (it.Border, it.BorderWidth) = isChosen ? (Theme.Amber, 3) : (Theme.Line, 1));

    /// <summary>Makes the buttons a group in which the one pressed last is marked.</summary>
    public static Button[] OneOf(params Button[] buttons)
    {
        foreach (var button in buttons)
            button.Feedback += () => Array.ForEach(buttons, other => other.Chosen(other == button));
        return buttons;
    }
}
