/*
 * Shows missions and their endings without playing them through, by writing to the referee that
 * judges the run. An emptied timer brings the loss; a score equal to the wanted one, together with
 * the near-miss flag, brings the win. The chase is lost by really driving it too slowly and won by
 * calling the menu's Winner directly. UntilGo comes before these changes, so that they act on a
 * run that has begun.
 */
namespace Zephrana.Measure;

/// <summary>The list of missions, a mission from its intro to both ends, and the chase.</summary>
sealed class MissionPictures() : PictureGroup("missions")
{
    public override void Take(Studio studio)
    {
        using var game = studio.NewGame().SignInAsGuest(prepare: state => state.challanges1 = 3);
        game.OpenMissionList();
        studio.Take("mission-list");
        if (game.CanPress("Scroll down"))
        {
            game.Press("Scroll down").Wait(0.5f);
            studio.Take("mission-list-scrolled");
            game.Press("Scroll up");
        }
        game.Press("Mission 4").CloseAdvertisement().Wait(0.8f);
        // The wait is the loop's step and follows the third shot too, so the countdown picture
        // comes 1.7 + 1 = 2.7 seconds after it.
        for (int shot = 1; shot <= 3; shot++, game.Wait(1.7f))
            studio.Take($"mission-intro-{shot}");
        game.Wait(1);
        studio.Take("mission-countdown");

        // Read only now that the mission is open. It is used again after Replay, while after
        // Restart the code below reads the instance anew.
        var referee = NewFreecash.instance!;
        game.UntilGo().HoldKeys(2, Key.W);
        referee.NearMass();
        game.Wait(0.4f);
        studio.Take("mission-dashboard");
        referee.timerF = 0;
        game.Wait(1.5f);
        studio.Take("mission-lost");
        game.Press("Replay").CloseAdvertisement().UntilGo();
        (referee.forScore, referee.nearMass) = (referee.wantedDriftInt, true);
        game.Wait(1.5f);
        studio.Take("mission-won");
        game.Tap(Key.Escape).Wait(0.5f);
        studio.Take("mission-won-esc");
        game.Tap(Key.Escape);

        // Won while driving at a parked airliner from its side, where the roadside view must keep out of it.
        var beside = WorldMap.Airport.Centre + new Vector3(84, 0, 104) + Turn.Yaw(55).Apply(new(40, 0, 10));
        // The airliner stands turned by 55 degrees, and a heading of 55 - 90 = -35 is square to
        // that, so the car drives at its side.
        game.Restart().ChooseMission(1).UntilGo().PutCarAt(beside, heading: 55 - 90).HoldKeys(1.5f, Key.W);
        (NewFreecash.instance!.forScore, NewFreecash.instance.nearMass) = (NewFreecash.instance.wantedDriftInt, true);
        game.Wait(2.5f);
        studio.Take("mission-won-airport");

        game.Restart().ChooseMission(MissionTable.ChaseLevel).UntilGo();
        // Slower than the helicopter, so that the race ends in its loss.
        using (new RouteDriver(game, ChaseCourse.Line.Points) { Kmh = 75 })
        {
            game.Wait(1);
            studio.Take("chase-start");
            game.Wait(10);
            studio.Take("chase");
            var standings = Scenes.Need<ChaseStandings>();
            // Waits for the middle of the bend: with a turn from 400 to 500, the picture is taken
            // once the car is past 450. It gives up waiting after 30 seconds.
            game.Until(() => standings.CarAlong > (standings.turnFrom + standings.turnTo) / 2, 30);
            studio.Take("chase-turn");
        }
        // The route driver is already disposed here; the race is left to end by itself, and the
        // Replay button is the sign that it has.
        game.Until(() => game.CanPress("Replay"), 60).Wait(1);
        studio.Take("chase-lost");
        game.Press("Replay").UntilGo();
        ChallangesMenus.instane!.Winner(3);
        game.Wait(2.2f);
        studio.Take("chase-won");
    }
}
