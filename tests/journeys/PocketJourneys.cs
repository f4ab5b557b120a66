namespace Zephrana.Tests;

/// <summary>No wall beside a tunnel portal holds a car that has slid in beside it.</summary>
public class PocketJourneys
{
    /// <summary>
    /// Where a car used to end up lying across a gap, nose on one side and tail on the other: beside the city's tunnel
    /// portal, between its wall and the shop next to it, with the highway's pavement to its left.
    /// </summary>
    [Fact]
    public void ACarLeftLyingBesideAPortalDrivesOutWithTheThrottleOrInReverse()
    {
        using var game = new Play().FreeDrive(WorldMap.City, mood: Moods.Normal);
        var spot = WorldMap.City.Centre + new Vector3(26, 0, -366.5f);
        game.PutCarAt(spot, heading: 0);
        // Forward turning to the road, then back turning away, as a player gets out of a tight spot.
        foreach (var (pedal, steer) in new[] { (1, -1), (-1, 1), (1, -1) })
            if (Vector3.Distance(game.Car.Position.Flat(), spot) < 5)
                game.Drive(pedal, steer).Wait(5);
        Assert.True(
            Vector3.Distance(game.Car.Position.Flat(), spot) > 5,
            $"Held at {game.Car.Kmh:F0} km/h at {game.Car.Position}, with the throttle and in reverse"
        );
    }
}
