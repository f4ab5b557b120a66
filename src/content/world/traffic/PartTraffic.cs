/*
 * Adds highway lights and a LineChangeCaller if the part has a highway, then lights and a baked
 * lane network if it has streets that suit network traffic.
 */
namespace Zephrana.Content;

/// <summary>All the traffic that comes and goes with one world part.</summary>
public static class PartTraffic
{
    public static void Add(SceneObject root, WorldPart part)
    {
        var traffic = root.Child("Traffic");
        if (part.Highway != null)
        {
            // First throws if no crossing lies within 1 of the part's centre, so a part with a
            // highway must have its crossing there.
            CrossingLights.AddToHighway(
                traffic,
                part.Crossings.First(crossing => Vector3.Distance(crossing.Position, part.Centre) < 1)
            );
            traffic.Add(
                new LineChangeCaller
                {
                    sceneName = part.SceneName,
                    Home = new Box(part.Centre, new(WorldPart.Size - 1)),
                }
            );
        }

        var plan = new StreetPlan(part);
        if (plan.Streets.Length == 0)
            return;
        CrossingLights.AddToStreets(traffic, plan);
        var network = StreetTraffic.AddNetwork(traffic);
        StreetTraffic.AddLane(network, traffic, "Streets of " + part.SceneName, plan);
        // Bakes last, once the lane has been added.
        network.Bake();
    }
}
