using static Zephrana.Game.Languegs.Languge;

namespace Zephrana.Game;

/// <summary>The language panel.</summary>
public sealed class LangugrChanger : Component
{
    /// <summary>The language of each of the panel's buttons.</summary>
    public static readonly IReadOnlyList<Languegs.Languge> Buttons =
    [
        English,
        Arabic,
        Turkish,
        Russian,
        Thai,
        por,
        hindi,
        France,
        Espanol,
        Deutsch,
    ];

    public required SceneObject panel;

    /// <summary>For the texts that code sets, which no <see cref="Localizer"/> refreshes.</summary>
    public Action? Changed;

    public void ChangeLang(int lan)
    {
        if (lan >= 0 && lan < Buttons.Count)
            Languegs.Choose(Buttons[lan]);
        Localizer.UpdateAll();
        Changed?.Invoke();
        CloseLangPanel();
    }

    public void ChangeTo(Languegs.Languge language) => ChangeLang(Buttons.ToList().IndexOf(language));

    public void OpenLangPanel() => panel.Show();

    public void CloseLangPanel() => panel.Hide();
}
