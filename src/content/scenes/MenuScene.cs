/*
 * Assembles the garage: shared parts, showroom, passing traffic, then the screen.
 */
namespace Zephrana.Content;

/// <summary>The scene "Menu": the garage.</summary>
public static class MenuScene
{
    public static void Build(SceneObject root)
    {
        HomeBars.ShapeFavourite();
        var commons = SceneCommons.Add(root);
        root.Add<DeletLocal>();
        root.Add(new Temp { DFV = NewGame.Defaults() });
        Showroom.Build(root);
        // Needs the finished showroom, since the street is looked up by its name.
        BackdropTraffic.Add(root, along: root.Find(Showroom.StreetName)!, Showroom.StreetHalfLength);
        GarageScreen.Add(root, commons, stand: root.Child("Car point", new(0, CarModel.OriginHeight, 0)));
    }
}
