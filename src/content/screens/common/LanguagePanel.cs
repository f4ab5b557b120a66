/*
 * Builds a hidden sheet of language buttons and the LangugrChanger that works it, and returns the
 * changer. A button's place in the grid is its index in LangugrChanger.Buttons, and both the click
 * and the marking of the chosen language rely on that.
 */
namespace Zephrana.Content;

/// <summary>The ten languages to choose from, each under its own name.</summary>
public static class LanguagePanel
{
    public static string NameOf(Languegs.Languge language) => Languegs.OwnName(language);

    public static LangugrChanger Add(SceneObject parent)
    {
        var sheet = new Canvas("Languages", SheetOrder.Tutorial).Hidden();
        var changer = parent.Child("Language changer").Add(new LangugrChanger { panel = sheet });
        Button[] choices =
        [
            .. LangugrChanger.Buttons.Select(
                (language, index) => TextButton(NameOf(language), () => changer.ChangeLang(index)).Wide()
            ),
        ];
        var heading = Heading(Texts.Language, changer.CloseLangPanel);
        var popup = Popup("Language panel", 520, heading, Grid(2, choices).Wide()).Shown();
        changer.Owner.Adopt(sheet.With(popup.WhenShown(MarkChosen)));
        return changer;

        // Compares with Languegs.Stored when it runs, not when the panel is built, so a language
        // changed in between is marked correctly.
        void MarkChosen()
        {
            for (var i = 0; i < choices.Length; i++)
                choices[i].Chosen(LangugrChanger.Buttons[i] == Languegs.Stored);
        }
    }
}
