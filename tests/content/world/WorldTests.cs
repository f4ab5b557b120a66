/*
 * Checks the world's map data and the scenery built from it. Two tests read only WorldMap,
 * Postcards and WorldRoutes; the other two run a game fixture, disposed with the test, and look at
 * its meshes and colliders. The lane test runs once for each index in Parts and gathers its faults
 * in a list, so one run reports several bad spots of a part together.
 */
namespace Zephrana.Tests;

public class WorldTests
{
    /// <summary>
    /// Limits the casts to the World layer, so a collider on another layer counts neither as ground
    /// nor as an obstacle.
    /// </summary>
    static readonly int Scenery = Layers.Mask(Layers.World);

    public static TheoryData<int> Parts => [.. Enumerable.Range(0, WorldMap.Parts.Count)];

    [Fact]
    public void EachPlaceHasItsNumberASquareOfItsOwnAndARoadToAnother()
    {
        // A part's Number has to equal its index in the list, because the lane test picks parts by
        // index. The postcards follow the same order but begin at 1: part 0 has none.
        var parts = WorldMap.Parts;
        Assert.Equal(Enumerable.Range(0, parts.Count), parts.Select(part => part.Number));
        Assert.Equal(parts.Count, parts.Select(part => part.Centre).Distinct().Count());
        Assert.All(parts, part => Assert.NotEmpty(WorldMap.Neighbours(part)));
        Assert.Equal(Enumerable.Range(1, parts.Count - 1), Postcards.All.Select(card => card.Part));
    }

    /// <summary>The tour is written by hand, since it turns round on lots; <c>./measure world</c> drives it.</summary>
    [Fact]
    public void TheWorldTourGoesThroughEveryPart()
    {
        // Each leg is sampled at 100 points, from its start to 99% of its length; its end is the
        // start of the next leg. A sample that lies in no part makes PartAt return null, and the
        // test fails there.
        var tour = WorldRoutes.Tour;
        var passed = tour.Zip(tour.Skip(1))
            .SelectMany(leg =>
                Enumerable.Range(0, 100).Select(step => Vector3.Lerp(leg.First, leg.Second, step / 100f))
            )
            .Select(point => WorldMap.PartAt(point)!.Number);
        Assert.Equal(WorldMap.Parts.Select(part => part.Number), passed.Distinct().Order());
    }

    /// <summary>The land is not drawn under a town's squares, so their paving must be there while the town is not.</summary>
    [Fact]
    public void TheLandIsLeftOutOnlyUnderPavingThatIsAlwaysSeen()
    {
        using var game = Play.Fixture(WorldScenes.AddSurroundings);
        var views = Scenes.FindAll<MeshView>().Where(view => view.Material == WorldMaterials.Paving).ToList();
        var squares = WorldMap.Parts.SelectMany(part => part.Squares.Select(square => (part, square))).ToList();
        Assert.NotEmpty(squares);
        foreach (var (part, square) in squares)
        {
            // The paving is found by the name of its skyline object, not by the town itself, since
            // the skyline is what stands while the town is not loaded.
            var paving = views
                .Where(view => view.Owner.ToString().Contains("Skyline of " + part.SceneName))
                .Select(view => view.WorldBounds)
                .ToList();
            // Samples the middle of each 10-unit cell: a square from 0 to 40 is tried at 5, 15, 25
            // and 35. The box's own centre height is used, so only x and z decide whether a point
            // is covered.
            for (var x = square.West + 5; x < square.East; x += 10)
            for (var z = square.South + 5; z < square.North; z += 10)
                Assert.True(paving.Any(box => box.Contains(new(x, box.Center.Y, z))), $"{part.SceneName} at {x}, {z}");
        }
    }

    [Theory]
    [MemberData(nameof(Parts))]
    public void EveryLaneIsGroundToDriveOnWithNothingInTheWay(int number)
    {
        var part = WorldMap.Parts[number];
        using var game = Play.WithPart(part);

        List<string> faults = [];
        foreach (var road in part.Roads)
        foreach (var side in (int[])[-1, 1])
        {
            // One unit inside the shoulder, on either side: a half width of 8 with a shoulder of 2
            // gives offsets of -5 and 5.
            var offset = side * (road.HalfWidth - road.Kind.Shoulder - 1);
            // Stopping 4 before the end keeps the far point, 3 further on, within the road. On a
            // road of length 100 the last pair is 94 and 97.
            for (var along = 1f; along < road.Length - 4; along += 3)
                Check(road.Name, OnSurface(road, along, offset), OnSurface(road, along + 3, offset));
        }
        Check("The start", part.Start, part.Start + Vector3.UnitZ * 45);
        // The ray ends 0.1 above height zero, so this fails if any scenery lies between there and
        // the return point.
        Assert.False(Physics.CastRay(part.ReturnPoint, -Vector3.UnitY, part.ReturnPoint.Y - 0.1f, out _, Scenery));
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(8)));

        // Where the ground is sand, the skids know it.
        var isSand = Scenes.FindAll<Collider>().Exists(collider => collider.Owner.Tag == Tags.Sand);
        Assert.Equal(isSand, SandGround.IsNear);
        Assert.True(isSand || part != WorldMap.Desert);

        // One mesh with a broken vertex is never drawn, and takes a whole chunk of scenery with it.
        Assert.All(Scenes.FindAll<MeshView>(), view => Assert.True(float.IsFinite(view.Mesh.Bounds.Size.Length())));

        // The downward ray starts 2 above the point and is 2.15 long, so together with the height
        // test the ground must lie within 0.15 of the expected height, above or below. The line to
        // the next point runs 0.6 above the surface, which lets low unevenness pass, and is cast
        // only when ground was found.
        void Check(string name, Vector3 from, Vector3 to)
        {
            var isGround =
                Physics.CastRay(from + Vector3.UnitY * 2, -Vector3.UnitY, 2.15f, out var ground, Scenery)
                && ground.Collider.Owner.Tag is Tags.Asphalt or Tags.Sand
                && ground.Point.Y < from.Y + 0.15f;
            if (!isGround || Physics.CastLine(from + Vector3.UnitY * 0.6f, to + Vector3.UnitY * 0.6f, out _, Scenery))
                faults.Add(
                    $"{name} at {from - part.Centre}: {(isGround ? "blocked" : $"no ground but {ground.Point.Y}")}"
                );
        }

        // A track takes its height from the land under it; other kinds of road use the height that
        // PointAt gives.
        static Vector3 OnSurface(Road road, float along, float offset) =>
            road.Kind == RoadKind.Track ? Land.Under(road.PointAt(along, offset)) : road.PointAt(along, offset);
    }
}
