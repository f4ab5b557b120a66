namespace Zephrana.Measure;

/// <summary>Every part of the open world from the chase camera: at its start, out on its roads, and from the air.</summary>
sealed class WorldPictures() : PictureGroup("world")
{
    /// <summary>More spots in the first parts, chosen by eye, relative to the part's centre.</summary>
    static readonly (float X, float Z, float Heading)[][] Views =
    [
        [(330, 2, -90), (-168, 90, 0)],
        [(6.6f, -60, 0), (-193, -260, 0)],
        [(-6.6f, 150, 180), (-60, 2, -80)],
        [(280, -320, 0), (80, -150, 180)],
        [(6.6f, -350, 0), (-188, 120, 0), (6.6f, 130, 0)],
        [(6.6f, -200, 0), (-228, 30, 0)],
        [(170, 60, 14), (6.6f, 280, 0)],
        [(66, 238, -160), (330, 2, -90)],
        [(-100, 100, 0), (10, 60, -40)],
        [(-520, -2, 90), (232, 128, 122)],
    ];

    public override void Take(Studio studio)
    {
        using var game = studio.NewGame().FreeDrive(WorldMap.City);
        foreach (var part in WorldMap.Parts)
        {
            game.PutCarAt(part.Start);
            studio.Take($"world-{part.Number}-start");
            studio.Take(
                $"world-{part.Number}-air",
                part.Centre + new Vector3(-130, 130, -230),
                part.Centre + new Vector3(30, 0, 120),
                60
            );
            foreach (var (index, (x, z, heading)) in SpotsIn(part).Index())
            {
                var spot = part.Centre + new Vector3(x, 0, z);
                Physics.CastRay(
                    spot with
                    {
                        Y = MathF.Max(Land.HeightAt(spot), 0) + 3,
                    },
                    -Vector3.UnitY,
                    6,
                    out var ground
                );
                game.PutCarAt(spot with { Y = ground.Point.Y }, heading);
                studio.Take($"world-{part.Number}-view-{index + 1}");
            }
        }
    }

    /// <summary>A part without spots of its own is seen from the middle of each of its lots.</summary>
    static IEnumerable<(float X, float Z, float Heading)> SpotsIn(WorldPart part) =>
        part.Number < Views.Length
            ? Views[part.Number]
            : part.Lots.Select(lot => (lot.Centre.X - part.Centre.X, lot.Centre.Z - part.Centre.Z, 0f));
}
