/*
 * Fills a new catalog with what the game can load. Scene names map to their builders, WorldScenes
 * registers its own entries, and the loop over the fleet files a template for each car under the
 * path made from its id.
 */
namespace Zephrana.Content;

/// <summary>The table of contents: every scene and resource of the game.</summary>
public static class GameContent
{
    /// <summary>
    /// Must equal one of the scene keys registered below, so rename both together.
    /// </summary>
    public const string FirstScene = "Login";

    public static Catalog Catalog()
    {
        var catalog = new Catalog { Meetings = Layers.Meetings() };
        catalog.Scenes["Login"] = LoginScene.Build;
        catalog.Scenes["Developer"] = DeveloperScene.Build;
        catalog.Scenes["Capture"] = CaptureScene.Build;
        catalog.Scenes["Menu"] = MenuScene.Build;
        catalog.Scenes["OldGarage"] = OldGarageScene.Build;
        catalog.Scenes["DriftArea"] = DriftAreaScene.Build;
        catalog.Scenes["OrbitView"] = OrbitViewScene.Build;
        catalog.Scenes["Stage1"] = StageScene.Build;
        catalog.Scenes["Lanes"] = LanesScene.Build;
        catalog.Scenes["Edit"] = TestPadScenes.BuildEdit;
        catalog.Scenes["EditMood"] = TestPadScenes.BuildEditMood;
        catalog.Scenes["Props"] = PropsScene.Build;
        WorldScenes.Register(catalog);
        foreach (var car in Fleet.Cars)
            catalog.Resources[CarTemplates.PathOf(car.Id)] = Chassis.Template(car);

        return catalog;
    }
}
