/*
 * Dresses the island: a lighthouse and boats that belong to the skyline as well, then the
 * furniture of its one named road, and plants and rocks scattered over the land. Most of the
 * roadside work follows "Coast road" by distance along it, and its points are in world space, so
 * they are brought back to the part's centre before use. The lookup throws if the map lacks that
 * name.
 */
namespace Zephrana.Content;

/// <summary>An island across the harbour bridge: a beach, a lighthouse, and a road that winds round its cliffs.</summary>
sealed class Coast() : Locality(WorldMap.Coast)
{
    protected override void Landmarks(Grounds grounds)
    {
        grounds.Take(-272, 205, 12, 12).Lighthouse();
        foreach (
            var (x, z) in ((float, float)[])
                [(-385, 190), (-350, 320), (-410, -120), (-290, 400), (60, 430), (420, 130), (380, -250)]
        )
        {
            // The sum of the coordinates serves as a heading, so boats point different ways yet
            // look the same each time: (60, 430) gives 490, which is 130. The height is replaced
            // so that they float at water level.
            var boat = grounds.At(x, z, x + z);
            (boat with { Position = boat.Position with { Y = Land.WaterLevel } }).SailingBoat();
        }
    }

    protected override void Furnish(Grounds grounds)
    {
        var road = Part.Road("Coast road");
        // The road runs clockwise, so the sea is on its left.
        grounds.Rail(road, -1, 300, road.Length - 120);
        grounds.At(-258, 28).StartBox();
        grounds.At(-301, 60, 90).ParkingBays(22, 0.2f);
        grounds.Frontage(
            road,
            6,
            (9, 14),
            11,
            3,
            Buildings.TownHouse,
            at => at.X is > -235 and < -200 && MathF.Abs(at.Z) < 150
        );
        for (var along = 0f; along < road.Length; along += 12)
        {
            // Compares the headings 8 before and 8 after this point. A turn of 17 degrees over 16
            // of road is a bend of radius 54 or so; gentler ones get no sign.
            var turn = Maths.AngleTo(road.DirectionAt(along - 8).Heading(), road.DirectionAt(along + 8).Heading());
            if (MathF.Abs(turn) < 17)
                continue;
            // Positive offsets lie to the right, so the minus puts the sign on the outside: left
            // of the road in a right-hand bend.
            var outside = road.PointAt(along, -MathF.Sign(turn) * (road.HalfWidth + 2.4f)) - Part.Centre;
            grounds.At(outside.X, outside.Z, (road.RightAt(along) * -turn).Heading()).BendSign(pointsRight: turn > 0);
        }
        grounds.Along(road, 19, 5.5f, Plants.Palm, stem: Plants.Stem);
        grounds.Scatter(new(-350, -110, -308, 170), 70, 5, Structures.Parasol, stem: Structures.ParasolStem);
        grounds.Scatter(new(-350, -200, -255, 260), 110, 4, Plants.Palm, stem: Plants.Stem);
        // The stem is given the largest radius the rocks can draw, so both numbers have to change
        // together.
        grounds.Scatter(
            Grounds.Everywhere,
            300,
            7,
            site => site.Rock(0xA09888, site.Random.Between(1.5f, 4)),
            stem: Plants.RockStem(4)
        );
        grounds.Scatter(Grounds.Everywhere, 450, 4, Plants.Cypress, at => at.Y > 2, Plants.Stem);
        grounds.Scatter(Grounds.Everywhere, 600, 7, Plants.Tree, at => at.Y > 2, Plants.Stem);
        grounds.Scatter(Grounds.Everywhere, 1600, 2, site => site.Bush());
    }
}
