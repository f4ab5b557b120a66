namespace Zephrana.Content;

/// <summary>The open world as scenes: one for each part, and what stays in sight whichever parts are loaded.</summary>
public static class WorldScenes
{
    public static void Register(Catalog catalog)
    {
        foreach (var (locality, isCity) in Places.All.Select(place => (place.Look, place.IsCity)))
            catalog.Scenes[locality.Part.SceneName] = root =>
            {
                if (isCity)
                    root.Add(
                        new CityStreets { area = new(locality.Part.Centre, new(WorldPart.Size, 2000, WorldPart.Size)) }
                    );
                if (locality.IsArid)
                    root.Add<SandGround>();
                AddStandIns(root, locality.Part);
                locality.Build(root);
                Streaming.AddTriggers(root, locality.Part);
                PartTraffic.Add(root, locality.Part);
            };
    }

    /// <summary>The sky, the land and the skylines, and what streams the parts in and out.</summary>
    public static void AddSurroundings(SceneObject root)
    {
        var world = root.Child("World");
        AddSkyAndLand(world);
        foreach (var place in Places.All)
            place.Look.ShowSkyline(world);
        Streaming.AddHub(world);
    }

    static void AddSkyAndLand(SceneObject world)
    {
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
    }

    /// <summary>Lets a part be looked at by itself, with `--scene openWorld3`. In play they are gone before they wake.</summary>
    static void AddStandIns(SceneObject root, WorldPart part)
    {
        var standIns = root.Child("Stand-ins");
        standIns.Add<WaitForMasterScene>();
        standIns.Add<LateSkyAndLand>();
        var turntable = standIns.Child("Turntable", part.Centre);
        turntable.Add(new DaynamicRotation { speed = 0.05f });
        turntable.Child("Camera", new(0, 110, -330), new(18, 0, 0)).Add(new Camera { Far = 1600 });
        var cover = new Template("Cover", it => it.Sheet("Cover", SheetOrder.Loading, Block(Color.Black, 0).Filling()));
        standIns.Add(new GetLightMapData { _loadingScreen = cover, lightMaps = [standIns.Add<PrefabLightmapData>()] });
    }

    /// <summary>The land takes too long to be built with every part that is streamed in.</summary>
    sealed class LateSkyAndLand : Component
    {
        protected override void OnFirstFrame() => new Template("World", AddSkyAndLand).Create(Owner);
    }
}
