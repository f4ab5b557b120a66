namespace Zephrana.Content;

/// <summary>Places the triggers that load and unload world parts, and that keep the player inside the world.</summary>
static class Streaming
{
    const float Half = WorldPart.Size / 2;

    /// <summary>A neighbour is loaded from this near its border, and unloaded beyond the part's middle.</summary>
    const float LoadWithin = 370;

    /// <summary>A car that sinks this low is under water or under the land.</summary>
    const float FallenBelow = -5;

    /// <summary>The triggers are whole zones rather than lines, so a car that starts or is put back in one enters it.</summary>
    public static void AddTriggers(SceneObject root, WorldPart part)
    {
        foreach (var neighbour in WorldMap.Neighbours(part))
        {
            var toward = (neighbour.Centre - part.Centre).Unit();
            // A side part keeps its stretch of the highway, because a car that falls is put back there.
            var isSidePart = part.Highway == null;
            var near = Trigger(
                root,
                "Near " + neighbour.SceneName,
                part,
                toward,
                isSidePart ? -Half : Half - LoadWithin,
                Half - 10
            );
            var far = isSidePart ? null : Trigger(root, "Far from " + neighbour.SceneName, part, toward, 10 - Half, 0);
            near.Add(new LoadTrigger { load = neighbour.SceneName });
            far?.Add(new LoadTrigger { unLoad = neighbour.SceneName });
            foreach (var beyond in WorldMap.Neighbours(neighbour).Where(other => other != part))
            {
                near.Add(new LoadTrigger { unLoad = beyond.SceneName });
                far?.Add(new LoadTrigger { unLoad = beyond.SceneName });
            }
        }
        foreach (var outward in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
            if (WorldMap.PartAt(part.Centre + outward * WorldPart.Size) == null)
                Zone(root, "Outer wall", part, outward, Half - 4, Half + 16, isTrigger: false);
    }

    public static void AddHub(SceneObject world)
    {
        world.Add<OpenWorldScenes>();
        var waitScreen = Modal("Wait screen", Panel(Title(Texts.Loading)).Padded(48, 24));
        world.Sheet("Border wait", SheetOrder.Loading, waitScreen);
        foreach (var part in WorldMap.Parts)
        foreach (var neighbour in WorldMap.Neighbours(part))
            Trigger(
                    world,
                    "Border of " + neighbour.SceneName,
                    part,
                    (neighbour.Centre - part.Centre).Unit(),
                    Half - 30,
                    Half - 5
                )
                .Add(new checkTrigger { scene = neighbour.SceneName, waitScreen = waitScreen });

        var abyss = AddAbyss(world);
        (abyss.openWorld1, abyss.openWorld2, abyss.openWorld3) = (ReturnPoint(1), ReturnPoint(2), ReturnPoint(3));
        (abyss.openWorld4, abyss.openWorld5, abyss.openWorld6) = (ReturnPoint(4), ReturnPoint(5), ReturnPoint(6));

        SceneObject ReturnPoint(int part) => world.Child("Return point", WorldMap.Parts[part].ReturnPoint);
    }

    /// <summary>What catches a car that falls through or off a scene's ground.</summary>
    public static OutWorldTriggers AddAbyss(SceneObject parent)
    {
        var abyss = parent.Child("Abyss", new(0, FallenBelow - 100, 0));
        abyss.Layer = Layers.Bounds;
        abyss.Add(new BoxCollider { IsTrigger = true, Size = new(16_000, 200, 16_000) });
        return abyss.Add<OutWorldTriggers>();
    }

    static SceneObject Trigger(SceneObject parent, string name, WorldPart part, Vector3 toward, float from, float to) =>
        Zone(parent, name, part, toward, from, to, isTrigger: true);

    /// <summary>A band across a whole part, between two distances from its centre.</summary>
    static SceneObject Zone(
        SceneObject parent,
        string name,
        WorldPart part,
        Vector3 toward,
        float from,
        float to,
        bool isTrigger
    )
    {
        var zone = parent.Child(name, part.Centre + toward * (from + to) / 2, new(0, toward.Heading(), 0));
        zone.Layer = Layers.Bounds;
        zone.Add(new BoxCollider { IsTrigger = isTrigger, Size = new(WorldPart.Size, 500, to - from) });
        return zone;
    }
}
