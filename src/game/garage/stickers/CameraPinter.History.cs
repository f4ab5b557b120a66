/*
 * Keeps snapshots for undoing paints and puts off writing the skin until the wait indicator can be
 * drawn. Paint takes a snapshot through SaveStep before it draws, and Undo restores the newest.
 * Save notes the skin in unwritten for SaveNow, and OnDestroyed writes it if the scene ends first.
 */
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

    /// <summary>The skin before each of the last paints, oldest first.</summary>
    readonly List<TextureSnapshot> savedTexture = [];

    (int CarId, Texture Skin)? unwritten;

    public int savedState => savedTexture.Count;

    public void Undo()
    {
        if (savedTexture is not [.., var last])
            return;
        last.Restore();
        savedTexture.Remove(last);
        undoButton.Usable = savedState > 0;
    }

    public void Clear() => yesOrNoUI.ShowYesOrNo("Clear", _clear);

    public void Save()
    {
        DecalsUI.instance.Close();
        if (!isNeedToSave)
            return;
        ResetUndo();
        // The car's id and skin are noted now, because another car may be on the stand when the
        // write runs.
        unwritten = (Car.id, Car.body.MainTexture!);
        plzWaite.Show();
        CallAfter(CreateImage.IndicatorSeconds, SaveNow);
    }

    // The scene has gone, so only the log can tell that this write failed.
    protected override void OnDestroyed() => Write(static (car, skin) => SkinFile.Save(car, skin));

    void SaveNow()
    {
        Write(SkinFile.SaveOrTell);
        plzWaite.Hide();
    }

    void Write(Action<int, Texture> save)
    {
        if (unwritten is var (carId, skin))
            save(carId, skin);
        // Emptied after the write, so that SaveNow and OnDestroyed do not both write the same
        // order.
        unwritten = null;
    }

    void _clear()
    {
        CreateImage.instance.SetColorImage();
        ResetUndo();
    }

    TextureSnapshot SaveStep(Texture skin)
    {
        var before = new TextureSnapshot(skin);
        AddToSavedArray(before);
        undoButton.Usable = true;
        return before;
    }

    void AddToSavedArray(TextureSnapshot snapshot)
    {
        // At seven snapshots the oldest is dropped before the next is added.
        if (savedState == UndoSteps)
            savedTexture.RemoveAt(0);
        savedTexture.Add(snapshot);
    }

    void ResetUndo()
    {
        savedTexture.Clear();
        undoButton.Usable = isNeedToSave = false;
    }
}
