using System.CommandLine;

namespace Zephrana.Measure;

/// <summary>What a three-minute run pays a driver who drifts in the starting car, with keys only.</summary>
sealed class EarningMeasurement() : Measurement("earning", "Drifts through an earning run at the port")
{
    const int Minutes = 3;

    public static void PrintMoneyPerMinute()
    {
        using var game = new Play().FreeDrive(WorldMap.Port);
        int before = game.State.cM;
        game.Press("Earn money").Wait(0.3f).Press($"{Minutes} min").Press("Start run");
        using (new LotDriver(game, WorldMap.Port.Lots[0]))
            game.Wait(Minutes * 60);
        game.Until(() => game.CanPress("Collect"), mostSeconds: 30).Press("Collect");
        Print("earning.money_per_minute", (game.State.cM - before) / Minutes);
    }

    protected override void Run(ParseResult given) => PrintMoneyPerMinute();
}
