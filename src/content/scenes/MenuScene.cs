namespace Zephrana.Content;

/// <summary>The scene "Menu": the garage.</summary>
public static class MenuScene
{
    public static void Build(SceneObject root)
    {
        var commons = SceneCommons.Add(root);
        root.Add<DeletLocal>();
        root.Add<SoundListener>();
        root.Sheet(
            "Garage",
            SheetOrder.Screen,
            Picture(Posters.Port).Filling(),
            Chip(Picture(Icons.Coin).Sized(26, 26), Title("").As(out var money)).Pinned(Anchor.TopRight)
        );
        root.Add(
            new XGL4
            {
                mony = money,
                mony2 = money,
                yesOrNoUI = commons.Dialog,
            }
        );
    }
}
