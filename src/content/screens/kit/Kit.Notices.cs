namespace Zephrana.Content;

// Popups that say one thing.
public static partial class Kit
{
    public static Image Emblem(Sprite icon) => Icon(icon, 48).Tinted(icon == Icons.Coin ? Color.White : Theme.Amber);

    public static Label Message(Wording text) => Paragraph(text, 21).Wide().Padded(0, 4);

    public static Widget Notice(Sprite icon, Wording text) => Column(Emblem(icon), Message(text)).Wide();

    /// <summary>A notice over a row of answers; the last is the one to press. It starts hidden.</summary>
    public static Widget NoticePopup(string name, Sprite icon, Wording text, params Button[] answers)
    {
        answers[^1].Primary();
        return Popup(name, 500, Notice(icon, text), Row(answers.Select(answer => answer.Wide())).Wide());
    }

    public static T Shown<T>(this T widget)
        where T : Widget => widget.Set(it => it.Owner.Show());

    /// <summary>Turns once a second, also in a pause.</summary>
    public static Image Spinning(this Image image)
    {
        image.Owner.Add(new Animator { RealTime = true }).State("Turn", 1, t => image.Rotation = 360 * t).Loop();
        return image;
    }
}
