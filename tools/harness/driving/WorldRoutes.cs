namespace Zephrana.Harness;

/// <summary>Ways through the open world for a <see cref="RouteDriver"/>.</summary>
public static class WorldRoutes
{
    static readonly float Lane = RoadKind.Highway.LaneOffset(1);

    /// <summary>From the city's start through all ten parts, turning round on the lots of the side parts.</summary>
    public static Vector3[] Tour =>
        [
            .. In(WorldMap.City, (42, 40), (42, 90), (80, 90), (80, 2)),
            .. In(WorldMap.OldTown, (30, 2), (30, 50), (-25, 50), (-25, -2)),
            .. In(WorldMap.City, (Lane, -2)),
            .. In(WorldMap.Desert, (Lane, -2)),
            .. In(WorldMap.StuntYard, (-160, -2), (-160, 50), (-215, 50), (-215, 2)),
            .. In(WorldMap.Desert, (90, 2), (Lane, 40)),
            .. In(WorldMap.Woods, (Lane, 2)),
            .. In(WorldMap.Hills, (225, 2), (225, 50), (175, 50), (175, -2)),
            .. In(WorldMap.Woods, (Lane, -2)),
            .. In(WorldMap.Port, (Lane, -40), (60, -2)),
            .. In(WorldMap.Coast, (-270, -2), (-270, 60)),
        ];

    /// <summary>From the city's start up the whole highway, round the port's quay, and back to where it began.</summary>
    public static Vector3[] HighwayAndBack =>
        [
            .. In(WorldMap.City, (42, 40), (Lane, 130)),
            .. In(WorldMap.Port, (Lane, 180), (70, 180), (70, 110), (-Lane, 30)),
            .. In(WorldMap.City, (-Lane, -60), (42, -60), (42, -20), (42, 20)),
        ];

    static IEnumerable<Vector3> In(WorldPart part, params (float X, float Z)[] points) =>
        points.Select(point => part.Centre + new Vector3(point.X, 0, point.Z));
}
