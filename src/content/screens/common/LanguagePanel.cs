namespace Zephrana.Content;

/// <summary>The ten languages to choose from, each under its own name.</summary>
public static class LanguagePanel
{
    // In the order of Languegs.Languge.
    static readonly string[] OwnNames =
    [
        "English",
        "العربية",
        "Русский",
        "Türkçe",
        "ไทย",
        "Português",
        "हिन्दी",
        "Français",
        "Español",
        "Deutsch",
    ];

    public static string NameOf(Languegs.Languge language) => OwnNames[(int)language];

    public static LangugrChanger Add(SceneObject parent)
    {
        var sheet = new Canvas("Languages", SheetOrder.Tutorial).Hidden();
        var changer = parent.Child("Language changer").Add(new LangugrChanger { panel = sheet });
        var choices = LangugrChanger.Buttons.Select(
            (language, index) => TextButton(NameOf(language), () => changer.ChangeLang(index)).Wide()
        );
        var heading = Heading(Texts.Language, changer.CloseLangPanel);
        changer.Owner.Adopt(sheet.With(Popup("Language panel", 520, heading, Grid(2, choices).Wide()).Shown()));
        return changer;
    }
}
