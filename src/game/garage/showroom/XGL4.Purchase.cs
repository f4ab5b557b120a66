namespace Zephrana.Game;

// Buying the car on the stand.
public sealed partial class XGL4
{
    public const string MoneyQuestion = "NO ENAGH MONY , GET SOME MONY ?";

    public ParticleEmitter? buyCar;

    public void BC()
    {
        if (Live.cM < CarChanger.instace.Record.price)
            yesOrNoUI.ShowYesOrNo(MoneyQuestion, ShowShop);
        else
            yesOrNoUI.ShowYesOrNo("X[][]X", YesBuy, CarChanger.instace.Record.price);
    }

    public void YesBuy()
    {
        var car = CarChanger.instace.Record;
        buyCar?.Play();
        UISounds.instance?.BuyCar();
        // Owned and chosen before it is paid for, so that the save of the payment holds the car too.
        Live.carGo[car.carID] = true;
        CarChanger.instace.UpdateCarButtons();
        DM(car.price);
    }

    public void ShowShop() => UIAnimations.inctance.Store("open");
}
