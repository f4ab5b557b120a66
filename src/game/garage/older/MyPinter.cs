/*
 * Paints stickers onto the car's body texture through a projector, with undo, save and clean.
 * UpdateProjector shows the sticker, the slider handlers place it, and Paint puts it into renTex
 * and hides it again. renTex is taken from the body at the first paint and kept until Forget drops
 * it together with the undo steps. Save and Clean show a waiting panel first and do their work
 * after a delay.
 */
namespace Zephrana.Game;

/// <summary>The older sticker painter, with keys of its own. Its undo steps hold the skin as it was after each paint.</summary>
public sealed class MyPinter : Component
{
    const int UndoSteps = 7;

    public required Projector proj;
    public required Button psatButton,
        moveButton,
        scalButton,
        rotateButton,
        colorButton,
        undoButton;
    public required Slider positionX,
        positionY,
        fullScale,
        longScale,
        rotation;
    public required YesOrNoUI yesOrNo;
    public required SceneObject plzWaite;

    public Texture? decalTexture;
    public Color DecalColor = Color.White;

    readonly List<uint[]> savedTexture = [];

    /// <summary>The step that dropped out of a full ring.</summary>
    uint[]? lastUndo;

    /// <summary>The skin that is being painted; the display may put the stored one back on the body meanwhile.</summary>
    Texture? renTex;

    public static MyPinter instance => Statics.Instance<MyPinter>()!;

    static CarDisplay Car => Scenes.Need<CarDisplay>();
    static MeshView[] targit => DecalTargit.On(Car);
    /// <summary>
    /// True once a step has dropped out of the list, which gives Undo a skin to return to when the
    /// list is empty.
    /// </summary>
    bool outOfUndo => lastUndo != null;
    Material projMat => proj.Material;

    protected override void OnCreated()
    {
        Statics.Register(this);
        ShowSticker(false);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.P))
            Paint();
        if (Input.WentDown(Key.X))
            Save();
        if (Input.WentDown(Key.C))
            Clean();
        if (Input.WentDown(Key.U))
            Undo();
    }

    public void _OnEnable()
    {
        Forget();
        ShowSticker(false);
        if (!SkinFile.Exists(Car.id))
            Clean();
    }

    public void UpdateProjector()
    {
        (proj.Targets, projMat.Color, projMat.MainTexture) = (targit, DecalColor, decalTexture);
        ShowSticker(true);
    }

    public void OnlyWhiteColor()
    {
        DecalColor = Color.White;
        UpdateProjector();
        colorButton.Usable = false;
    }

    public void Paint()
    {
        // Without a shown sticker there is nothing to paint, and a body without a texture has no
        // skin to paint on.
        if (!proj.Enabled || (renTex ??= Car.body.MainTexture) is not { } skin)
            return;
        DecalPainter.Paint(proj, Car.body.MainTexture = skin);
        SaveStep(skin);
        ShowSticker(false);
        undoButton.Usable = true;
    }

    public void Undo()
    {
        undoButton.Usable = savedTexture.Count > 0;
        if (savedTexture.Count == 0)
            return;
        // The newest step is the skin as it looks now, so it goes and the one before it is copied
        // back. After eight paints the list holds steps 2 to 8 and lastUndo step 1, so seven undos
        // lead back to step 1.
        savedTexture.RemoveAt(savedTexture.Count - 1);
        if (savedTexture.Count > 0 || outOfUndo)
            (savedTexture.LastOrDefault() ?? lastUndo)!.CopyTo(renTex!.Pixels, 0);
        (Car.body.MainTexture = renTex!).Changed();
    }

    public void Save()
    {
        plzWaite.Show();
        CallAfter(CreateImage.IndicatorSeconds, SaveNow);
    }

    public void Clean()
    {
        plzWaite.Show();
        CallAfter(CreateImage.IndicatorSeconds, CleanNow);
    }

    public void AskForClean() => yesOrNo.ShowYesOrNo("Clear", Clean);

    public void OnProjectorXPositinChange(float x) =>
        proj.Owner.LocalPosition = proj.Owner.LocalPosition with { X = x };

    public void OnProjectorYPositinChange(float y) =>
        proj.Owner.LocalPosition = proj.Owner.LocalPosition with { Y = y };

    public void OnProjectorFullScalChange(float value) => proj.Size = value;

    public void OnProjectorwidthScalYChange(float value) => proj.Aspect = value;

    public void OnProjectoRotationChange(float value) => proj.Owner.LocalEuler = new(0, 0, value);

    public void SetRotation(int rotat) => rotation.Value = rotat;

    public void UpdateSliders() { }

    void SaveStep(Texture skin)
    {
        // Arrays compare by reference, so Remove takes out exactly the oldest step.
        if (savedTexture.Count == UndoSteps)
            savedTexture.Remove(lastUndo = savedTexture[0]);
        // A copy is needed: Undo writes into the skin's own pixels, and would overwrite a step
        // that shared them.
        savedTexture.Add([.. skin.Pixels]);
    }

    void SaveNow()
    {
        if (renTex != null)
            SkinFile.SaveOrTell(Car.id, Car.body.MainTexture = renTex);
        Forget();
        plzWaite.Hide();
    }

    void CleanNow()
    {
        Forget();
        CreateImage.instance.Clean();
        ShowSticker(false);
        plzWaite.Hide();
    }

    /// <summary>
    /// These go together: steps left without renTex would make Undo fail, and an old renTex would
    /// carry the next paint onto a discarded skin.
    /// </summary>
    void Forget()
    {
        savedTexture.Clear();
        (renTex, lastUndo, undoButton.Usable) = (null, null, false);
    }

    /// <summary>
    /// One value goes to the projector and its buttons; undoButton is left out, since undo must
    /// work after Paint has hidden the sticker.
    /// </summary>
    void ShowSticker(bool isShown) =>
        proj.Enabled =
            psatButton.Usable =
            moveButton.Usable =
            scalButton.Usable =
            rotateButton.Usable =
            colorButton.Usable =
                isShown;
}
