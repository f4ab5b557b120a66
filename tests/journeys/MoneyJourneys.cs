using System.Text.RegularExpressions;

namespace Zephrana.Tests;

public class MoneyJourneys
{
    const int First = TempCloudVarebals.FirstCar;

    // Four digits in a row: a number that is not grouped in thousands.
    static readonly Regex Ungrouped = new(@"\d{4}");

    [Fact]
    public void EveryAmountOfMoneyInTheGarageAndTheMissionsIsGroupedAsTheWalletGroupsIt()
    {
        using var game = Play.AsGuest(money: 123_456, prepare: state => state.carTurpo[First] = 2);
        var (forSale, upgrade) = (Fleet.Car(2).Price, Fleet.Car(First).Turbo[2].price);
        var missions = MissionTable.Levels.Select(mission => mission.price).Where(price => price >= 1000).ToList();
        Assert.True(forSale >= 1000 && upgrade >= 1000 && missions.Count > 0);
        var shown = new List<string>();

        shown.AddRange(game.Press("Next car").Wait(1.1f).ShownTexts);
        shown.AddRange(game.Press("Previous car").Wait(1.1f).Press("Upgrade").Wait(0.6f).ShownTexts);
        shown.AddRange(game.Press("Back").Wait(0.6f).OpenMissionList().ShownTexts);

        Assert.Contains("123,456", shown);
        Assert.Contains(shown, text => text.EndsWith(Digits.Grouped(forSale)));
        Assert.Contains(Digits.Grouped(upgrade), shown);
        Assert.All(missions, price => Assert.Contains(Digits.Grouped(price), shown));
        Assert.DoesNotContain(shown, Ungrouped.IsMatch);
    }

    [Fact]
    public void MoneyStopsAtItsLimitAndAmountsBelowNothingCountAsNothing()
    {
        using var game = Play.AsGuest(money: 2_147_483_000);
        XGL4.instance.ADM(1_000);
        Assert.Contains("2,147,483,647", game.Frames(1).ShownTexts);
        var save = Scenes.Need<PlayGamesScript>().LocalPath;
        Assert.Equal(int.MaxValue, RecordReader.FromBytes(File.ReadAllBytes(save)).cM);

        game.NewRun(() => File.WriteAllBytes(save, RecordWriter.ToBytes(new() { cM = -5 })));
        game.Open("Login").UntilScene("Menu").Frames(2);
        Assert.Equal(0, game.State.cM);
        Assert.Contains("0", game.ShownTexts);
        XGL4.instance.ADM(7);
        Assert.Equal(7, game.State.cM);
    }
}
