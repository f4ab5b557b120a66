/*
 * Checks how a car's full speed and power add up from its base values and the levels bought for
 * it. The levels are held in the state under the car's ID, and both objects are put into a fixture
 * before the totals are read.
 */
namespace Zephrana.Tests;

public class ImCarTests
{
    [Theory]
    [InlineData(0, 0, 0, 0, 200, 250)]
    [InlineData(2, 0, 0, 0, 203, 280)]
    [InlineData(1, 1, 0, 1, 203, 280)]
    [InlineData(0, 0, 2, 0, 200, 280)]
    [InlineData(9, 0, 0, 0, 207, 320)]
    public void TotalsAddTheBoughtLevelsButAGearboxAddsNoSpeed(
        int engine,
        int turbo,
        int gearbox,
        int nitro,
        int speed,
        int power
    )
    {
        // All four upgrades share this table, and a level adds every entry up to it. Engine level
        // 2 adds 1 + 2 to speed and 10 + 20 to power, giving 203 and 280; level 9 stops at the end
        // of the table with 7 and 70. Gearbox level 2 adds the 30 power only.
        ImCar.Values[] table = [new(0, 1, 10, 0, 0), new(0, 2, 20, 0, 0), new(0, 4, 40, 0, 0)];
        var state = new TempCloudVarebals();
        (state.carHorsePower[3], state.carTurpo[3], state.carGearBox[3], state.carNitro[3]) = (
            engine,
            turbo,
            gearbox,
            nitro
        );
        var car = new ImCar
        {
            carID = 3,
            maxSpeed = 200,
            horsePower = 250,
            horse = table,
            turpo = table,
            gearBox = table,
            nitro = table,
        };

        using var game = Play.Fixture(scene =>
        {
            scene.Child("Data").Add(state);
            scene.Child("Car").Add(car);
        });

        Assert.Equal((speed, power), (car.fullspeed, car.fullHorsePower));
    }
}
