namespace Zephrana.Game;

// Undoing, clearing and saving.
public sealed partial class CameraPinter
{
    const int UndoSteps = 7;

    public required Button undoButton;
    public required SceneObject plzWaite;
    public required YesOrNoUI yesOrNoUI;

    /// <summary>Something was painted since the skin file was written.</summary>
    public bool isNeedToSave;

    /// <summary>The skin's pixels before each of the last paints, oldest first.</summary>
    readonly List<uint[]> savedTexture = [];

    (int CarId, Texture Skin)? unwritten;

    public int savedState => savedTexture.Count;

    public void Undo()
    {
        if (savedTexture is not [.., var pixels] || Car.body.MainTexture is not { } skin)
            return;
        pixels.CopyTo(skin.Pixels, 0);
        skin.Changed();
        savedTexture.Remove(pixels);
        undoButton.Usable = savedState > 0;
    }

    public void Clear() => yesOrNoUI.ShowYesOrNo("Clear", _clear);

    public void Save()
    {
        DecalsUI.instance.Close();
        if (!isNeedToSave)
            return;
        ResetUndo();
        unwritten = (Car.id, Car.body.MainTexture!);
        plzWaite.Show();
        CallAfter(CreateImage.IndicatorSeconds, SaveNow);
    }

    protected override void OnDestroyed() => Write();

    void SaveNow()
    {
        Write();
        plzWaite.Hide();
    }

    void Write()
    {
        if (unwritten is var (carId, skin))
            SkinFile.Save(carId, skin);
        unwritten = null;
    }

    void _clear()
    {
        CreateImage.instance.SetColorImage();
        ResetUndo();
    }

    void SaveStep(Texture skin)
    {
        // A full ring hands its oldest snapshot's memory on to the newest.
        var pixels =
            savedState == UndoSteps ? savedTexture[0] : GC.AllocateUninitializedArray<uint>(skin.Pixels.Length);
        savedTexture.Remove(pixels);
        skin.Pixels.CopyTo(pixels, 0);
        savedTexture.Add(pixels);
        undoButton.Usable = true;
    }

    void ResetUndo()
    {
        savedTexture.Clear();
        undoButton.Usable = isNeedToSave = false;
    }
}
