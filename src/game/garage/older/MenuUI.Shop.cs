/*
 * Fits upgrades to the car and takes the money for them. Choosing an unbought level first only
 * opens a question. Yes then calls the same Add method with the remembered level while cash is
 * set, and this time Choose pays.
 */
namespace Zephrana.Game;

// Upgrade levels are bought one by one in any order, and one that was bought can be chosen again for nothing.
public sealed partial class MenuUI
{
    int lucalTurpoID,
        lucalHourseID,
        lucalGearBoxID,
        lucalNitroID;

    /// <summary>Set only while a yes is carried out.</summary>
    bool cash;

    public void AddTurpoe(int turpoID) =>
        Choose(lucalTurpoID = turpoID, Record.turpo, tempCloud.carTurpoGo, tempCloud.carTurpo, "BoyTurpo");

    public void AddHorsePower(int horseID) =>
        Choose(
            lucalHourseID = horseID,
            Record.horse,
            tempCloud.carHorsePowerGo,
            tempCloud.carHorsePower,
            "BoyHorsePower"
        );

    public void AddGearBox(int gearBoxID) =>
        Choose(lucalGearBoxID = gearBoxID, Record.gearBox, tempCloud.carGearBoxGo, tempCloud.carGearBox, "BoyGearBox");

    public void AddNitro(int NitroID) =>
        Choose(lucalNitroID = NitroID, Record.nitro, tempCloud.carNitroGo, tempCloud.carNitro, "BoyNitro");

    /// <summary>
    /// With 800 in hand and a price of 500, the first call asks, and the repeat after a yes pays
    /// and leaves 300. Pay is the last test because it takes the money as it answers.
    /// </summary>
    void Choose(int level, ImCar.Values[] table, bool[,] bought, int[] chosen, string question)
    {
        var price = table[level].price;
        if (bought[level, Id] || (cash && Pay(price)))
        {
            (bought[level, Id], chosen[Id]) = (true, level);
            currentCare.Get<CarControlValus>()?.UpdateValus();
        }
        else if (tempCloud.cM < price)
            YesOrNo("you dont have enagh mony get from store ?", "GetMony");
        else
            YesOrNo("do you want to buy it  " + Digits.Grouped(price), question);
    }

    /// <summary>
    /// The left side of || settles it for an owned car, so Pay runs only for one not yet bought.
    /// </summary>
    void BuyCar() => tempCloud.carGo[Id] = tempCloud.carGo[Id] || Pay(Record.price);

    bool Pay(int price)
    {
        if (tempCloud.cM < price)
            return false;
        tempCloud.AddMony(-price);
        ShowMoney();
        return true;
    }

    void ShowMoney() => mony.Text = Digits.Grouped(tempCloud.cM);
}
