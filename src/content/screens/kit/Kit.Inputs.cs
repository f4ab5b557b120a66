/*
 * Makes the input widgets with the theme's look already set: sliders, switches, dropdowns, text
 * fields and scrolling lists. Bar and LabeledSlider both start from Track, and the switch,
 * dropdown and text field take their base look from Styled, then override parts of it. Handlers
 * for changes are optional, and the widget is returned or handed out so that the caller can attach
 * one later.
 */
namespace Zephrana.Content;

public static partial class Kit
{
    public static Slider Track(string name, float min, float max, Action<float>? changed = null) =>
        new Slider(name, min, max) { Accent = Theme.Amber, Changed = changed }.Sized(Widget.Fill, 30);

    /// <summary>A slider that only shows a value.</summary>
    public static Slider Bar(string name, float max = 1, float thickness = 8) =>
        Track(name, 0, max)
            .Tall(thickness)
            .Set(bar => (bar.KnobRadius, bar.Thickness, bar.IsInert) = (0, thickness, true));

    /// <summary>
    /// A slider under its name and, given how to write it (<see cref="Digits.Hundredths"/>, say), its value, as the
    /// language writes figures.
    /// </summary>
    public static Widget LabeledSlider(
        Wording name,
        float min,
        float max,
        Action<float>? changed,
        out Slider slider,
        Func<float, string>? written = null
    )
    {
        slider = Track(name.English, min, max, changed);
        // Shows the text for min until the first change; without a writer it stays empty.
        var value = Caption(written?.Invoke(min) ?? "", 16).Tinted(Theme.Amber);
        // Added after the caller's handler, so that one runs first. Code that later assigns
        // Changed with = instead of += would stop the figure from updating.
        if (written != null)
            slider.Changed += shown => value.Text = written(shown);
        return Column(Entry(name, value), slider).Spaced(0).Wide();
    }

    /// <summary>
    /// The empty widget at the end is as wide as the switch and keeps the caption from running
    /// under it.
    /// </summary>
    public static Toggle Switch(Wording name, Action<bool>? changed = null) =>
        new Toggle(name.English) { Changed = changed }
            .Styled()
            .Sized(Widget.Fill, 46)
            .Padded(14, 4)
            .Flowing(Flow.Row)
            .With(Caption(name, 17).Wide().Aligned(TextAlign.Left), new Widget().Wide(Toggle.SwitchSize.X));

    public static Dropdown Choice(string name, Wording[] options, Action<int>? changed = null)
    {
        const float OptionHeight = 38;
        // Made into an array because the dropdown and the stack below must share the same
        // captions; a lazy query would create a new set for each.
        Widget[] captions = [.. options.Select(option => Caption(option, 16))];
        // The height counts one gap per option and one more: 3 options give 3 * (38 + 4) + 4 =
        // 130, which is three rows, two gaps between them and the padding of 4 at both ends.
        var list = Panel(options.Select(option => TextButton(option).Sized(Widget.Fill, OptionHeight)))
            .Tinted(Theme.Panel.WithAlpha(1))
            .Padded(4)
            .Spaced(4)
            .Tall(options.Length * (OptionHeight + 4) + 4)
            .Set(it => it.Border = Theme.Amber);
        return new Dropdown(name, captions, list) { Changed = changed }
            .Styled()
            .Sized(190, 40)
            .Padded(12, 2)
            .Flowing(Flow.Row)
            .With(Stack(captions).Wide().Toward(Anchor.Left), Icon(Icons.Down, 16));
    }

    /// <summary>
    /// Styled has to come before the tint and the Sink of 0, because it sets the colour and Sink
    /// itself and would overwrite them.
    /// </summary>
    public static TextField TextBox(string name, Wording hint, int maxLength = 40) =>
        new TextField(name, Caption("", 20), Caption(hint).Tinted(Theme.Muted.WithAlpha(0.6f)))
        {
            MaxLength = maxLength,
        }
            .Styled()
            .Tinted(Color.Black.WithAlpha(0.4f))
            .Sized(Widget.Fill, Theme.ButtonHeight)
            .Padded(14, 4)
            .Toward(Anchor.Left)
            .Set(it => it.Sink = 0);

    public static ScrollList Scroller(Flow flow, params IEnumerable<Widget> children) =>
        new ScrollList
        {
            Flow = flow,
            Gap = Theme.Gap,
            Accent = Theme.Amber,
        }.With(children);
}
