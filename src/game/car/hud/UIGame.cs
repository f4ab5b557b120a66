/*
 * Refreshes both labels every frame from the car and Controler.
 */
namespace Zephrana.Game;

/// <summary>A plain read-out of speed and gear.</summary>
public sealed class UIGame(Label speed, Label gear) : Component
{
    CarControler car = null!;

    protected override void OnFirstFrame() => car = Scenes.Need<CarControler>();

    protected override void OnFrame()
    {
        speed.Text = Digits.Three(car.speede);
        // Neutral is tested first, so it hides whatever gear is engaged and keeps the reverse
        // lights below from being called.
        gear.Text =
            Controler.instance.n ? "N"
            : car.currentGear < 0 ? "R"
            : Digits.Of(car.currentGear);
        if (gear.Text == "R")
            CarLights.instance.ReverceLights();
    }
}
