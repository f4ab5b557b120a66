/*
 * Decides how the race ends and sets it up again. The finish line calls Winner and the aircraft
 * calls GameOver, and whichever comes first shuts out the other: the black lines being on mark a
 * loss, ended marks a win. Both stop the car through StopCar, and RePlay clears both marks and
 * undoes the rest.
 */
namespace Zephrana.Game;

/// <summary>The referee of the race against the aircraft.</summary>
public sealed class ChallangesMenus : Component
{
    const float StoppingBrake = 9000;

    /// <summary>For the first win of levels 1 to 4.</summary>
    public static readonly int[] Rewards = [0, 3000, 4000, 5000, 6000];

    public required SceneObject firstTrigger;

    /// <summary>By level.</summary>
    public required SceneObject[] challangeOneSpownPoints;

    /// <summary>The driving HUD, and the race's own read-out beside it.</summary>
    public required SceneObject canvas;
    public SceneObject? standings;
    public required Animator blackLines,
        winner;
    public required LoadLevel LoadingScreen;
    public required Label mony;

    /// <summary>Says, in place of the reward, that a chase won before was paid then.</summary>
    public SceneObject? paidBefore;

    /// <summary>The player has won.</summary>
    public bool ended;

    public static ChallangesMenus? instane => Statics.Instance<ChallangesMenus>();

    static int Level => GameManager.instance.level;
    static ImageEffects grayscale => CameraManager.Instance.Owner.Need<ImageEffects>();

    /// <summary>
    /// Looked up on first use and then kept, so the car must exist by the time a race ends or is
    /// replayed.
    /// </summary>
    CarControler player => field ??= Scenes.Need<CarControler>();

    protected override void OnCreated()
    {
        if (GameManager.instance.playMood == GameManager.GameMood.Challanges1)
            Statics.Register(this);
        else
            Owner.Destroy();
    }

    public void GameOver()
    {
        blackLines.Owner.Show();
        blackLines.Play("BlackLinesAnimation");
        // Picture and sound stay this way until RePlay restores them.
        grayscale.Greyscale = true;
        (Sound.IsPaused, Sound.Volume) = (true, 0);
        StopCar();
    }

    public void Winner(int stars)
    {
        // A car that has lost may still slide over the line.
        if (blackLines.Owner.IsOn)
            return;
        var progress = TempCloudVarebals.instance;
        int reward = 0;
        // Pays only for a level above the highest one won. With challanges1 at 2, winning level 3
        // pays Rewards[3], 5000, and raises it to 3; winning level 3 again pays 0.
        bool isFirstWin = progress.challanges1 < Level;
        mony.Owner.IsOn = isFirstWin;
        paidBefore?.IsOn = !isFirstWin;
        if (isFirstWin)
        {
            // A level past the end of the table pays 0 but still counts as won.
            reward = Rewards.ElementAtOrDefault(Level);
            progress.challanges1 = Level;
            progress.AddMony(reward);
            progress.Save();
        }
        mony.Text = Digits.Grouped(reward);
        ended = true;
        StopCar();
        winner.Owner.Show();
        // Another number of stars still wins and pays, only without an animation.
        if (stars is >= 1 and <= 3)
            winner.Play($"Winner{stars}start");
    }

    public void RePlay()
    {
        Scenes.FindAll<Skidding>().ForEach(wheel => wheel.EndSkidding());
        // Motion is taken off the car before it is placed, so that it does not carry over into the
        // new start.
        player.RemoveForce();
        player.Owner.PlaceAt(challangeOneSpownPoints[Level]);
        canvas.IsOn = firstTrigger.IsOn = player.Enabled = true;
        standings?.Show();
        // Clearing these lets Winner and the aircraft's finish count again.
        blackLines.Owner.IsOn = winner.Owner.IsOn = grayscale.Greyscale = ended = false;
        (Sound.IsPaused, Sound.Volume) = (false, Preferences.Float("SFX"));
        (GameManager.instance.ready, Controler.instance.n, Controler.instance.gas) = (false, true, 0);
        Numbers.instance!.StartCountDown();
    }

    public void StarChallange() { }

    public void Home() => LoadingScreen.LoadMainMenu();

    void StopCar()
    {
        canvas.Hide();
        standings?.Hide();
        // The wheels are braked before the controller is switched off; RePlay switches it on
        // again.
        player.SetAllWheel(StoppingBrake, 0);
        player.Enabled = false;
    }
}
