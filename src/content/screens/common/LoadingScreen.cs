namespace Zephrana.Content;

/// <summary>A poster with a progress bar, over the whole window.</summary>
public static class LoadingScreen
{
    /// <summary>The screen alone, for whoever sets its picture from <see cref="Posters.All"/> and moves its bar.</summary>
    public static Image Build(out Slider bar) =>
        Picture(Posters.City)
            .Named("Loading screen")
            .Filling()
            .Set(it => it.Crops = it.BlocksPointer = true)
            .With(
                Logo.At(260).At(Anchor.TopLeft, 40, 34),
                Row(Title(Texts.Loading, 22), Bar("Progress").As(out bar)).Spaced(22).Wide().At(Anchor.Bottom, 48, 18)
            );

    public static LoadLevel Add(SceneObject parent, YesOrNoUI dialog)
    {
        var screen = Build(out var bar).Hidden();
        parent.Sheet("Loading", SheetOrder.Loading, screen);
        return screen.Owner.Add(
            new LoadLevel
            {
                backgrounds = Posters.All,
                placePictures = Postcards.ByPart,
                slider = bar,
                yesOrNoPanel = dialog.Owner,
            }
        );
    }
}
