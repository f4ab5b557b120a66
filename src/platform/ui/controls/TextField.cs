/*
 * A click gives the field focus, which is recorded in three places that SetFocus keeps in step:
 * HasFocus, the input's IsTyping and the interface's Focus. While focused, OnFrame takes typed
 * letters and Backspace, and each edit goes through Text, which refreshes the label and hint and
 * notifies. EndEditing gives the focus up and reports the final text through Finished.
 */
using System.Globalization;

namespace Zephrana.Platform;

/// <summary>One line of text to type in. From a click until Enter, Esc or a click elsewhere, it has all the keys.</summary>
public sealed class TextField : Button
{
    const float RepeatAfter = 0.4f;
    const float RepeatEvery = 0.05f;

    readonly Label shown;
    readonly Widget hint;
    float untilRepeat;
    float blink;

    public TextField(string name, Label shown, Widget hint)
        : base(name)
    {
        (this.shown, this.hint) = (shown, hint);
        this.With(shown, hint);
    }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // The mask is applied only when the text changes, with one dot for each UTF-16 unit.
            shown.Text = IsMasked ? new('•', value.Length) : value;
            hint.Owner.IsOn = value.Length == 0;
            // Restarts the blink, so the cursor stays visible while typing.
            blink = 0;
            Changed?.Invoke(value);
        }
    } = "";

    public bool IsMasked { get; set; }
    /// <summary>
    /// Limits typing only, in UTF-16 units; text assigned from code may be longer.
    /// </summary>
    public int MaxLength { get; set; } = 40;
    public Action<string>? Changed { get; set; }

    /// <summary>When it loses the keys, in whichever way.</summary>
    public Action<string>? Finished { get; set; }

    public bool HasFocus { get; private set; }

    internal override void Click()
    {
        SetFocus(true);
        base.Click();
    }

    internal void EndEditing()
    {
        // Makes repeated calls harmless: Finished runs once for each time the focus is given up
        // here.
        if (!HasFocus)
            return;
        SetFocus(false);
        Finished?.Invoke(Text);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!HasFocus)
            return;
        var keys = Engine.Current.Input;
        blink += Clock.RealDelta;
        if (keys.Typed.Length > 0)
            Append(keys.Typed);
        untilRepeat -= Clock.RealDelta;
        if (keys.WentDown(Key.Backspace) || (keys.IsDown(Key.Backspace) && untilRepeat <= 0))
        {
            // The first press deletes at once and waits 0.4 seconds; after that, holding the key
            // deletes every 0.05 seconds, at most once a frame.
            untilRepeat = keys.WentDown(Key.Backspace) ? RepeatAfter : RepeatEvery;
            // Cuts at the start of the last text element, so a letter goes together with its
            // combining accents. Empty text yields 0 and stays empty.
            Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];
        }
        // Checked after the edits, so Finished receives what was typed in this same frame.
        if (!Usable || keys.WentDown(Key.Enter) || keys.WentDown(Key.Escape))
            EndEditing();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Dropping the focus first makes EndEditing return early, so a doomed field does not run
        // Finished.
        if (IsDoomed && HasFocus)
            SetFocus(false);
        EndEditing();
    }

    protected override void DrawInFront(Painter painter)
    {
        if (!HasFocus)
            return;
        painter.Outline(Place, Accent, Radius, 2);
        if (blink % 1 < 0.6f)
        {
            // The next letter goes after the last, which is at the left of a text that reads from the right.
            var fromRight = shown.Text.AsSpan().ContainsAnyInRange('\u0600', '\u06FF');
            var after = fromRight ? shown.Place.X - 3 : shown.Place.Max.X + 1;
            painter.Box(new(after, Place.Y + Place.Height / 4, 2, Place.Height / 2), Accent);
        }
    }

    void Append(string typed)
    {
        // Goes by whole runes, so a surrogate pair is added entire or not at all. Each accepted
        // letter raises Changed separately.
        foreach (var letter in typed.EnumerateRunes())
            if (!System.Text.Rune.IsControl(letter) && Text.Length + letter.Utf16SequenceLength <= MaxLength)
                Text += letter;
    }

    void SetFocus(bool focused)
    {
        HasFocus = Engine.Current.Input.IsTyping = focused;
        Engine.Current.Interface.Focus = focused ? this : null;
    }
}
