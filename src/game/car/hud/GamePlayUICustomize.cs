namespace Zephrana.Game;

/// <summary>Lets the player hide single elements of the HUD, and make them all more transparent.</summary>
public sealed class GamePlayUICustomize : Component
{
    const string OpacityKey = "UiAlpla";

    /// <summary>The one element that keeps its opacity.</summary>
    const int AlwaysSolid = 11;

    /// <summary>By index: the elements, and their switches in the panel.</summary>
    public SceneObject?[] uiElamants = [];
    public Image?[] uiElamantsButton = [];

    /// <summary>By index: what follows the opacity slider.</summary>
    public Widget?[] uiElamantsImage = [];

    /// <summary>A switch's colour while its element is hidden, and while it is shown.</summary>
    public Color buttonFalse;
    public Color buttonsTrue;
    public Slider slider = null!;

    protected override void OnFirstFrame()
    {
        UIUpdate();
        uiElamants[0]?.Show();
    }

    public void UICoztmizeClick(int button)
    {
        Preferences.Set(KeyOf(button), IsHidden(button) ? 0 : 1);
        UIUpdate();
        UIButtonsUpdate();
    }

    public void OnAlphaSliderChange(float slider)
    {
        Preferences.Set(OpacityKey, slider);
        UIUpdate();
    }

    public void UIUpdate()
    {
        foreach (var (i, element) in uiElamants.Index())
        {
            element?.IsOn = !IsHidden(i);
            if (i != AlwaysSolid && uiElamantsButton[i] != null)
                uiElamantsImage[i]?.Opacity = Preferences.Float(OpacityKey, 1);
        }
    }

    public void UIButtonsUpdate()
    {
        foreach (var (i, button) in uiElamantsButton.Index())
            button?.Color = IsHidden(i) ? buttonFalse : buttonsTrue;
        slider.Value = Preferences.Float(OpacityKey, 1);
    }

    static string KeyOf(int element) => $"uiElament{element}";

    static bool IsHidden(int element) => Preferences.Int(KeyOf(element)) == 1;
}
