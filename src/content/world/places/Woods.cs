namespace Zephrana.Content;

/// <summary>The highway as an avenue through deep forest, with a sawmill's yard and a lake.</summary>
sealed class Woods() : Locality(WorldMap.Woods)
{
    // The yard reaches past its fence, so that the forest stands a car's room and more from it.
    static readonly Plot Yard = new(30, 0, 106, 244),
        Cabin = new(105, -130, 145, -90);

    protected override void Landmarks(Grounds grounds)
    {
        var lookout = grounds.Take(150, 270, 12, 12);
        lookout
            .Solid(0, 0, 0, 4, 24, 4)
            .Column(0x70523A, 0, -1, 0, 3.2f, 27, 1.8f, 4)
            .Block(0x94683C, 0, 26, 0, 7, 3.4f, 7)
            .Roof(0x585C68, 0x585C68, 29.4f, 9, 2.6f, 9, hip: 4.4f);
        // The forest is seen down the highway from the neighbouring parts.
        foreach (var flank in (Plot[])[new(-140, -445, -34, 445), new(34, -445, 170, 445)])
            grounds.Scatter(flank, 650, 6, Plants.Pine, at => !Yard.Contains(at) && !Cabin.Contains(at), Plants.Stem);
    }

    protected override void Furnish(Grounds grounds)
    {
        var mill = grounds.Take(62, 224, 46, 24);
        mill.Warehouse(44, 22);
        for (var z = 60; z < 205; z += 24)
            grounds.At(91, z).LogPile();
        grounds.At(52, 52, 12).LogPile();
        grounds.Take(97, 108, 2, 200, 0).Moved(0, 0, 0, 90).Fence(200, 0x94683C);
        grounds.Take(125, -110, 24, 22, 20).House(24, 20);
        foreach (var road in Part.Roads)
        {
            grounds.Along(road, 13, 7, Plants.Tree, stem: Plants.Stem);
            // A car's room behind the first row.
            grounds.Along(road, 11, 16, Plants.Pine, stem: Plants.Stem);
        }
        grounds.Scatter(
            Grounds.Everywhere,
            140,
            4,
            site => site.Rock(0x8C8C84, site.Random.Between(1, 2.6f)),
            stem: Plants.RockStem(2.6f)
        );

        Greenery(grounds, trees: 400, pines: 1700, bushes: 1500);
    }
}
