namespace Zephrana.Tests;

/// <summary>
/// A car that slides into a gap a little longer than itself, nose on one side and tail on the other, cannot turn in it
/// and is held there with the throttle or in reverse. Narrower gaps it does not get into.
/// </summary>
public class PocketTests
{
    static readonly float Widest = Fleet.Cars.Max(car => car.Shape.Width + 2 * car.Shape.Arch.Flare);
    static readonly float Longest = Fleet.Cars.Max(car => car.Shape.Length);

    public static TheoryData<int> Parts => [.. Enumerable.Range(0, WorldMap.Parts.Count)];

    [Theory]
    [MemberData(nameof(Parts))]
    public void NoRailPortalOrHillsideWoodLeavesAGapThatHoldsACar(int number)
    {
        var part = WorldMap.Parts[number];
        using var game = Play.WithPart(part);

        bool IsRailOrPortal(Gaps.Wall wall) =>
            wall.Name == "Barrier"
            || part.Tunnels.Any(tunnel =>
                tunnel.Stretch(-2, Tunnel.OpenLength + 2, Land.Cutting(tunnel) + 15).Contains(wall.Centre)
            );
        // Out on a far hillside, only its trees stand as narrow and as tall.
        bool IsHillTree(Gaps.Wall wall) =>
            wall.Size is { X: < 4, Y: >= 6 }
            && wall.Name != "Barrier"
            && MathF.Max(MathF.Abs(wall.Centre.X - part.Centre.X), MathF.Abs(wall.Centre.Z - part.Centre.Z)) > 365;
        var pockets = Gaps.Find(part.Area, Widest + 0.2f, Longest + 1)
            .Where(gap =>
                IsRailOrPortal(gap.First)
                || IsRailOrPortal(gap.Second)
                || IsHillTree(gap.First) && IsHillTree(gap.Second)
            )
            .Select(gap => gap with { At = gap.At - part.Centre });
        Assert.Empty(pockets);
    }

    /// <summary>The woods, the coast, the hills, the airport and the stunt yard.</summary>
    public static TheoryData<int> Country => [3, 5, 7, 8, 9];

    [Theory]
    [MemberData(nameof(Country))]
    public void NothingThatStandsAboutInTheCountryLeavesAGapThatHoldsACar(int number)
    {
        var part = WorldMap.Parts[number];
        using var game = Play.WithPart(part);

        // Told by their shapes: a trunk's is square and a storey high, a rock's as deep and high as its width makes it, a
        // row of barriers a metre high; and between a billboard's two legs.
        static bool IsTrunk(Gaps.Wall wall) =>
            wall.Size.X == wall.Size.Z && wall.Size is { X: >= 0.45f and <= 1.05f, Y: >= 2.5f and <= 6.5f };
        static bool IsRock(Gaps.Wall wall) =>
            MathF.Abs(wall.Size.Z - wall.Size.X * 1.1f / 1.4f) < 0.01f
            && MathF.Abs(wall.Size.Y - (wall.Size.X * 0.75f / 1.4f + 1)) < 0.01f;
        static bool IsGrownOrRow(Gaps.Wall wall) => IsTrunk(wall) || IsRock(wall) || wall.Size is { Y: 1, Z: 0.7f };
        static bool IsBillboardLeg(Gaps.Wall wall) => wall.Size is { X: 0.5f, Z: 0.4f };
        // The traffic puts up its signals after the scenery is made, so they are left out.
        var pockets = Gaps.Find(part.Area, Widest + 0.2f, Longest + 1)
            .Where(gap =>
                (
                    IsGrownOrRow(gap.First)
                    || IsGrownOrRow(gap.Second)
                    || IsBillboardLeg(gap.First) && IsBillboardLeg(gap.Second)
                )
                && gap.First.Name != "Signal"
                && gap.Second.Name != "Signal"
            )
            .Select(gap => gap with { At = gap.At - part.Centre });
        Assert.Empty(pockets);
    }

    public static TheoryData<int> Towns => [WorldMap.OldTown.Number, WorldMap.City.Number, WorldMap.Suburbs.Number];

    /// <summary>
    /// What stands beside the towers and big stores, and the garages and parked cars beside a house or a shop: close up
    /// or a car's length and more away, also where two streets' rows of houses with yards meet. The lane of the
    /// pavement between the lamps and the walls is a way along them, not a pocket.
    /// </summary>
    [Theory]
    [MemberData(nameof(Towns))]
    public void NothingInTownStandsAPocketAwayFromALandmarkOrAYard(int number)
    {
        var part = WorldMap.Parts[number];
        using var game = Play.WithPart(part);

        static bool IsBuilding(Gaps.Wall wall) => wall.Size is { X: >= 8, Z: >= 8 };
        static bool IsLandmark(Gaps.Wall wall) => wall.Size is { X: >= 30, Z: >= 26 };
        // A garage, or a parked car.
        static bool IsCarSized(Gaps.Wall wall) =>
            MathF.Min(wall.Size.X, wall.Size.Z) is > 1.5f and < 5.5f && MathF.Max(wall.Size.X, wall.Size.Z) < 8;
        static bool Holds(Gaps.Gap gap, Gaps.Wall building, Gaps.Wall other) =>
            IsBuilding(building) && (IsLandmark(building) && !IsBuilding(other) && gap.Width > 3 || IsCarSized(other));
        var pockets = Gaps.Find(part.Area, Widest + 0.2f, Longest + 1)
            .Where(gap => Holds(gap, gap.First, gap.Second) || Holds(gap, gap.Second, gap.First))
            .Select(gap => gap with { At = gap.At - part.Centre });
        Assert.Empty(pockets);
    }

    [Fact]
    public void TreesScatteredBesideABuildingStandCloseUpOrACarsLengthOffAndAboutAsMany()
    {
        List<int> counts = [];
        foreach (var hasBuilding in (bool[])[false, true])
        {
            using var game = Play.Fixture(root =>
            {
                var scenery = new Scenery(root, seed: 3);
                var grounds = new Grounds(scenery, WorldMap.City);
                if (hasBuilding)
                    grounds.Building(0, 0, 30, 30).Solid(0, 0, 0, 30, 10, 30);
                var before = scenery.Solids.Count;
                grounds.Scatter(new(-50, -50, 50, 50), 400, 3, site => site.Solid(0, 0, 0, 0.6f, 4, 0.6f), stem: 0.43f);
                counts.Add(scenery.Solids.Count - before);
            });
            var besideTheBuilding = Gaps.Find(Plot.Around(Vector3.Zero, 120, 120), Widest + 0.2f, Longest + 1)
                .Where(gap => gap.First.Size.X > 20 || gap.Second.Size.X > 20);
            Assert.Empty(besideTheBuilding);
        }
        // But for the building's own land: without a try elsewhere for each spot beside it, a fifth fewer would stand.
        Assert.InRange(counts[1], 0.82f * counts[0], counts[0]);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5.5f, true)]
    [InlineData(9, false)]
    public void AGapIsOneThatACarFitsAcrossButCannotTurnIn(float apart, bool isAPocket)
    {
        using var game = Play.Fixture(root =>
        {
            var scenery = new Scenery(root);
            scenery.Solid(new(0, 1, 0), new(4, 2, 4), Quaternion.Identity);
            scenery.Solid(new(4 + apart, 1, 0), new(4, 2, 4), Quaternion.Identity);
            // Nothing lies on the ground, however close.
            scenery.Slab(new Plot(-20, -20, 20, 20));
        });
        var gaps = Gaps.Find(Plot.Around(Vector3.Zero, 60, 60), Widest + 0.2f, Longest + 1);
        Assert.Equal(isAPocket, gaps.Count == 1);
    }
}
