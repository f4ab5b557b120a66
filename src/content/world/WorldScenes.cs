namespace Zephrana.Content;

/// <summary>The open world as scenes: one for each part, and what stays in sight whichever parts are loaded.</summary>
public static class WorldScenes
{
    static readonly Locality[] Localities =
    [
        new OldTown(),
        new City(),
        new Desert(),
        new Airport(),
        new Suburbs(),
        new Woods(),
        new Port(),
        new Hills(),
        new StuntYard(),
        new Coast(),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var locality in Localities)
            catalog.Scenes[locality.Part.SceneName] = root =>
            {
                locality.Build(root);
                Streaming.AddTriggers(root, locality.Part);
                PartTraffic.Add(root, locality.Part);
            };
    }

    /// <summary>The sky, the land and the skylines, and what streams the parts in and out.</summary>
    public static void AddSurroundings(SceneObject root)
    {
        var world = root.Child("World");
        // The sun stands behind every start, so that the first sight of a place is lit.
        world.Add(
            new Atmosphere
            {
                SunHeading = -128,
                SunElevation = 31,
                HazeDistance = 1600,
                HazeColor = Color.Hex(0xCFD8DE),
            }
        );
        LandMeshes.Show(world);
        foreach (var locality in Localities)
            locality.ShowSkyline(world);
        Streaming.AddHub(world);
    }
}
