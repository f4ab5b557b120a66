namespace Zephrana.Game;

/// <summary>Shapes Arabic line by line, where a label breaks it, so that wrapped lines read in the right order.</summary>
public static class CustomTextFunctions
{
    public static string FixArabicUITextLines(Label textUIItem, bool useTashkeel, bool useHinduNumbers, string text)
    {
        var lines = GetTextGenerator(textUIItem, text)
            .Lines.Select(line => text.Substring(line.FirstCharacter, line.Length).TrimEnd().TrimStart('\n'));
        return string.Join('\n', lines.Select(line => ArabicShaper.Shape(line, useTashkeel, useHinduNumbers)));
    }

    public static string FixArabicRichTextLines(Label textMesh, bool useTashkeel, bool useHinduNumbers, string text) =>
        FixArabicUITextLines(textMesh, useTashkeel, useHinduNumbers, text) + '\n';

    /// <summary>Gives the label the text, and returns how it lays that out in its present place.</summary>
    public static TextLayout GetTextGenerator(Label textUI, string text)
    {
        textUI.Text = text;
        return textUI.Layout;
    }

    /// <summary>A label's place depends on its text, so its lines are known only a frame after it got that.</summary>
    public static IEnumerable<Wait> ShapeOnceLaidOut(Label label, bool useTashkeel, bool useHinduNumbers)
    {
        var text = label.Text;
        yield return Wait.NextFrame;
        if (label.Text == text && label.Place.Width > 0)
            label.Text = FixArabicUITextLines(label, useTashkeel, useHinduNumbers, text);
    }
}
