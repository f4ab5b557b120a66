/*
 * Paints the lines and marks on a road. Markings picks the middle lines by the road's kind, adds
 * the edge lines, and hands runways and zebra crossings to their own methods. Line lays strips
 * along the stretches that Clear leaves, while Zebras and RunwayMarkings put single marks on
 * sites.
 */
namespace Zephrana.Content;

public sealed partial class Roadworks
{
    void Markings(Road road)
    {
        var kind = road.Kind;
        var edge = kind.HalfWidth - kind.Shoulder;
        if (kind == RoadKind.Runway)
            RunwayMarkings(road);
        else if (kind == RoadKind.Taxiway)
            Line(road, 0, Yellow, 0.4f);
        else if (kind == RoadKind.Highway)
            foreach (var side in (int[])[-1, 1])
            {
                Line(road, side * 0.8f, Yellow, 0.2f);
                for (var lane = 1; lane < kind.LanesEachWay; lane++)
                    Line(road, side * (kind.LaneOffset(lane) - kind.LaneWidth / 2), White, 0.18f, dash: 4);
            }
        else if (kind != RoadKind.Roundabout)
            Line(road, 0, kind == RoadKind.Street ? White : Yellow, 0.18f, dash: 3);
        foreach (var side in (int[])[-1, 1])
            Line(road, side * edge, kind == RoadKind.Taxiway ? Yellow : White, kind == RoadKind.Runway ? 0.8f : 0.18f);
        if (kind == RoadKind.Street || kind == RoadKind.CrossRoad)
            Zebras(road);
    }

    /// <summary>A painted line that stops short of other roads; dashes leave twice their length between them.</summary>
    void Line(Road road, float offset, uint color, float width, float dash = 0)
    {
        var (left, right) = (new Vector2(offset - width / 2, 0.012f), new Vector2(offset + width / 2, 0.012f));
        // The first dash starts one dash in: with a dash of 3, paint covers 3 to 6 and 12 to 15
        // metres from the stretch's start. A stretch no longer than two dashes gets none.
        foreach (var (from, to) in Clear(road, offset, margin: road.Kind == RoadKind.Highway ? 0 : 4.5f))
            if (dash == 0)
                Strip(road, (from, to), left, right, WorldMaterials.Marking, color, Sight.Normal);
            else
                for (var along = from + dash; along + dash < to; along += 3 * dash)
                    Strip(road, (along, along + dash), left, right, WorldMaterials.Marking, color, Sight.Normal);
    }

    void Zebras(Road road)
    {
        foreach (var crossing in part.Crossings)
        foreach (var arm in crossing.Arms)
        {
            // A street's own arm meets the second condition by itself, so it matters for cross
            // roads: they get a zebra only where a street or highway joins the crossing.
            if (
                arm.Road != road
                || !crossing.Arms.Any(other =>
                    other.Road.Kind == RoadKind.Street || other.Road.Kind == RoadKind.Highway
                )
            )
                continue;
            var site = scenery.At(
                road.PointAt(arm.Along + arm.Sign * (crossing.Clearance(arm) + 2.2f)),
                arm.Outward.Heading()
            );
            for (var x = -5.5f; x <= 5.5f; x += 1.1f)
                site.Mark(White, x, 0, 0.55f, 3);
        }
    }

    void RunwayMarkings(Road road)
    {
        // Strokes of 20 with gaps of 16; a runway of 150 metres or less gets none.
        for (var along = 70f; along < road.Length - 80; along += 36)
            scenery.At(road.PointAt(along + 10)).Mark(White, 0, 0, 0.9f, 20);
        // The far site is turned by 180, so the same positive distances lead inward from either
        // end. No heading is taken from the road, so the runway must be straight and lie along the
        // unturned direction.
        foreach (var end in (Site[])[scenery.At(road.Points[0]), scenery.At(road.Points[^1], 180)])
        foreach (var side in (int[])[-1, 1])
        {
            for (var x = 3f; x < 19; x += 3)
                end.Mark(White, side * x, 20, 1.6f, 28);
            end.Mark(White, side * 11, 125, 5, 36);
            for (var x = 9f; x < 15; x += 2.4f)
                end.Mark(White, side * x, 75, 1.2f, 18).Mark(White, side * x, 230, 1.2f, 18);
        }
    }
}
