namespace Zephrana.Platform;

/// <summary>A button that shows one of several captions, and opens a list to choose another from.</summary>
public sealed class Dropdown : Button
{
    const int ListOrder = 900;
    const float ListGap = 4;

    readonly Widget[] captions;
    readonly Widget list;
    readonly Canvas sheet = new("Options", ListOrder);

    /// <param name="captions">One for each choice, for the caller to place in the dropdown.</param>
    /// <param name="list">A panel of a fixed height that holds one button for each choice.</param>
    public Dropdown(string name, Widget[] captions, Widget list)
        : base(name)
    {
        (this.captions, this.list) = (captions, list);
        foreach (var (index, option) in list.Owner.AllBelow<Button>().Index())
            option.Clicked = () =>
            {
                sheet.Owner.Hide();
                Value = index;
            };
        var outside = new Button("Close list") { Accent = Color.Transparent, Clicked = sheet.Owner.Hide };
        this.With(sheet.Hidden().With(outside.Filling().Keyed(Key.Escape), list));
        ShowCaption();
    }

    /// <summary>The index of the choice. A change notifies, whoever makes it.</summary>
    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, captions.Length - 1);
            if (field == value)
                return;
            field = value;
            ShowCaption();
            Changed?.Invoke(value);
        }
    }

    public Action<int>? Changed { get; set; }

    internal override void Click()
    {
        var below = Place.Max.Y + ListGap;
        var fitsBelow = below + list.Height <= Engine.Current.WindowSize.Y / Ui.Scale;
        // The list's sheet mirrors with the language, and then measures its left edge from the right.
        list.Wide(Place.Width)
            .At(
                Ui.RightToLeft ? Platform.Anchor.TopRight : Platform.Anchor.TopLeft,
                Place.X,
                fitsBelow ? below : Math.Max(Place.Y - ListGap - list.Height, 0)
            );
        sheet.Owner.Show();
        base.Click();
    }

    void ShowCaption()
    {
        for (var i = 0; i < captions.Length; i++)
            captions[i].Owner.IsOn = i == Value;
    }
}
