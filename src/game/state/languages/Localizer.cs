namespace Zephrana.Game;

/// <summary>Keeps a label showing one row of the text table in the current language.</summary>
public sealed class Localizer : Component
{
    public int ID;
    public bool useTashkeel = true;
    public bool useHinduNumbers;

    /// <summary>The label on its own object, unless set.</summary>
    public Label? UIText;

    public static void UpdateAll() => Scenes.FindAll<Localizer>().ForEach(text => text.UpdateText());

    protected override void OnEnabled() => UpdateText();

    public void UpdateText()
    {
        if (Languegs.Instance is not { } table)
        {
            CallAfter(0.1f, UpdateText);
            Log.Info(Owner.Name + "return from localizer");
            return;
        }
        UIText ??= Owner.Need<Label>();
        UIText.Text = table.Lang_ID[ID].Current;
        if (Languegs.languge == Languegs.Languge.Arabic && IsRunning)
            Run(CustomTextFunctions.ShapeOnceLaidOut(UIText, useTashkeel, useHinduNumbers));
    }
}
