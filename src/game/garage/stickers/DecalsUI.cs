/*
 * Moves the sticker screen between idle, picking and placing by switching scene objects on and
 * off. Picking a picture or entering a text stores that choice in the painter, and StartPlacing
 * then shows the placing controls and prepares the projector. Paint and PaintCansle both end in
 * Close, which goes back to idle. The three slider groups exclude one another, and each change of
 * state hides them all.
 */
namespace Zephrana.Game;

/// <summary>The stickers panel: idle with its add button, picking a sticker, or placing one.</summary>
public sealed class DecalsUI : Component
{
    public required UIAnimations uIAnimations;
    public required CameraPinter painter;

    /// <summary>The picker and its pages.</summary>
    public required SceneObject StickersPanel;
    public required SceneObject[] insideStickersPanels;
    public required TextField inputField;

    public required SceneObject addStickerButton,
        PaintButton,
        translatButtons,
        moveSlider,
        scaleSlider,
        rotateSlider;
    public required Button colorButton,
        connectButton;
    public required Sprite connect,
        disconnect;
    public required SceneObject mirrorButton;
    public required Label mirrorButtonText;
    /// <summary>
    /// Optional: ShowLearning does nothing when there is none.
    /// </summary>
    public SceneObject? learning;
    public bool isScaleConnect;

    public static DecalsUI instance => Statics.Instance<DecalsUI>()!;

    protected override void OnCreated() => Statics.Register(this);

    // The painter starts out switched on, so that it is created with the scene.
    protected override void OnFirstFrame() => ShowPlacing(false);

    public void OpenStickersPanel() => StickersPanel.Show();

    public void CloseStickersPanel() => StickersPanel.Hide();

    /// <summary>
    /// Turns on the page with this index and turns the others off; with three pages, page 1 leaves
    /// only the middle one on. An index outside the array hides them all.
    /// </summary>
    public void OpenInsideStickersPanle(int page)
    {
        for (var i = 0; i < insideStickersPanels.Length; i++)
            insideStickersPanels[i].IsOn = i == page;
    }

    /// <summary>
    /// The choice has to be in the painter before StartPlacing, which updates the projector. The
    /// colour button is left as it is here; SetColorStateToDeaclas sets it.
    /// </summary>
    public void ChoosSticker(int id)
    {
        (painter.isText, painter.Wanter_Decal) = (false, id);
        StartPlacing();
    }

    /// <summary>
    /// GetShoot returns white letters, so the colour button is made usable whatever the sticker
    /// before it allowed.
    /// </summary>
    public void CreareTextDecal()
    {
        (painter.isText, painter.textTexture, colorButton.Usable) = (
            true,
            DaynamicDecal.instance.GetShoot(inputField.Text),
            true
        );
        StartPlacing();
    }

    /// <summary>Whether the sticker takes a colour, or keeps its own.</summary>
    public void SetColorStateToDeaclas(bool takesColor)
    {
        colorButton.Usable = takesColor;
        // Goes back to white so that a colour picked for an earlier sticker does not tint one that
        // keeps its own. When colour is allowed, the present one stays.
        if (!takesColor)
            painter.DecalColor = Color.White;
    }

    public void SetMirrorFlipStateFromSteckers(bool flips) => painter.flipMirror = flips;

    public void OpenMoveSlider() => ToggleSliders(moveSlider);

    public void OpenRotateSlider() => ToggleSliders(rotateSlider);

    public void OpenScaleSlider() => ToggleSliders(scaleSlider);

    public void OpenColorPanel()
    {
        HideSliders();
        uIAnimations.ComeColerBacker("Decals");
    }

    public void ScaleConnect()
    {
        isScaleConnect = !isScaleConnect;
        connectButton.Icon.Sprite = isScaleConnect ? connect : disconnect;
    }

    public void Paint()
    {
        // Paints before closing, because Close switches the painter's object off.
        painter.Paint();
        Close();
    }

    public void PaintCansle() => Close();

    public void Close()
    {
        ShowPlacing(false);
        uIAnimations.GOColerBacker();
    }

    public void ShowLearning()
    {
        if (learning.Exists())
            learning.Show();
    }

    public void SetMirrorButtonActive(bool isShown)
    {
        mirrorButton.IsOn = isShown;
        // Written even when the button is being hidden, so the label matches the setting either
        // way.
        ON_MIRROR_BUTTON_ENABLE.Write(mirrorButtonText);
    }

    public void OnMirrorButtonClick()
    {
        // The key means "off", so storing 1 while mirroring is on turns it off, and storing 0
        // turns it on. The label is written afterwards to show the new state.
        Preferences.Set(CameraPinter.MirrorOffKey, CameraPinter.canMirror ? 1 : 0);
        ON_MIRROR_BUTTON_ENABLE.Write(mirrorButtonText);
    }

    void StartPlacing()
    {
        // Switches the painter's object on first; the calls below then work on an active painter.
        ShowPlacing(true);
        painter.UpdateProjector();
        painter.ResetTransform();
        ShowLearning();
    }

    void ShowPlacing(bool isPlacing)
    {
        // One flag drives both states: the painter and its buttons follow it, the add button gets
        // the opposite, and the picker closes in either case.
        painter.Owner.IsOn = translatButtons.IsOn = PaintButton.IsOn = isPlacing;
        (addStickerButton.IsOn, StickersPanel.IsOn) = (!isPlacing, false);
        HideSliders();
    }

    void ToggleSliders(SceneObject group)
    {
        // Read before HideSliders, which would clear it. With the move slider open, a second press
        // finds true and leaves everything off; a press on scale finds false, so move closes and
        // scale opens.
        var wasShown = group.IsOn;
        HideSliders();
        group.IsOn = !wasShown;
        uIAnimations.GOColerBacker();
    }

    void HideSliders() => moveSlider.IsOn = scaleSlider.IsOn = rotateSlider.IsOn = false;
}

/// <summary>Says whether mirrored painting is on, whenever its button appears.</summary>
public sealed class ON_MIRROR_BUTTON_ENABLE : Component
{
    public required Label mirrorText;

    /// <summary>
    /// Static so that DecalsUI can refresh the label while the button stays on, when OnEnabled does
    /// not run again.
    /// </summary>
    public static void Write(Label label) => label.Text = Languegs.Say(CameraPinter.canMirror ? "ON" : "OFF");

    protected override void OnEnabled() => Write(mirrorText);
}
