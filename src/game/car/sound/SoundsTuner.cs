/*
 * Open reads the car's engine choice into the slider and the label, and each later control writes
 * to that choice and then has the car controller take it up. Open has to come first, since it ties
 * the choice to the car's id.
 */
namespace Zephrana.Game;

/// <summary>The panel in which the player picks and pitches the engine of the car being driven.</summary>
public sealed class SoundsTuner : Component
{
    public required Label exsustName;
    public required Slider sharp;
    public int exhustSound;

    EngineChoice choice;

    public void Open()
    {
        Owner.Show();
        choice = new(Scenes.Need<ImCar>().carID);
        sharp.Value = choice.Pitch;
        ShowRig(choice.Rig);
        ADS_Controller.Instance.HideBanner();
    }

    public void Close()
    {
        ADS_Controller.Instance.ShowBanner();
        Owner.Hide();
    }

    public void NextSound() => Step(1);

    public void PrevuiosSound() => Step(-1);

    public void OnSharpSliderChande(float value)
    {
        choice.Pitch = value;
        Scenes.Need<CarControler>().OnPitchMultiplierSliderChange();
    }

    void Step(int by)
    {
        // Adding the rig count before the remainder keeps a step back in range: from 0 it gives (0
        // - 1 + 14) % 14 = 13, and a step on from 13 gives 0.
        ShowRig(choice.Rig = (exhustSound + by + RESChanger.RigCount) % RESChanger.RigCount);
        Scenes.Need<CarControler>().UpdateEngineSound();
    }

    void ShowRig(int rig) => exsustName.Text = Digits.Of(exhustSound = rig);
}
