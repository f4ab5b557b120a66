/*
 * Ends a mission as won or lost and carries out the choices on the result panels. Win and GameOver
 * settle their own outcome and then share End, which holds the controls, swaps the driving
 * displays for a panel and plays its sound and animation. Replay reverses that in place, while
 * NextLevel and MainMenu leave through LoadLevel.
 */
namespace Zephrana.Game;

// The two ways a mission ends, and the buttons of their panels.
public sealed partial class NewFreecash
{
    // The places in the camera button's round from which the next press gives these views.
    const int BeforeRoadsideView = 2;
    const int BeforeChaseView = 3;

    public required int lastLevel;
    public required Label cash;

    /// <summary>Says, in place of the pay, that a mission won before was paid then.</summary>
    public SceneObject? paidBefore;

    /// <summary>The mission's dashboard, and the driving controls.</summary>
    public required SceneObject tablu,
        uiControl;
    public required SceneObject gameOverPanel,
        winnerPanel,
        nextLevelButton;
    public required LoadLevel loadLevel;
    public required SoundClip winnerSound,
        gameOverSound;

    SceneObject Car => collisionManager.Owner;

    public void Replay()
    {
        // A restart in place needs the mission's world part still loaded; otherwise the level goes
        // through the loading screen again.
        if (!Scenes.IsLoaded(CarInstantiate.sceneName(Mission.location)))
        {
            loadLevel.LoadChallangesOne(Game.level);
            return;
        }
        ShowDriving(true, BeforeChaseView);
        Controler.instance.isHeld = false;
        gameOverPanel.IsOn = winnerPanel.IsOn = false;
        GetChallangesData();
        Car.Need<CarControler>().RemoveForce();
        Car.Need<Body>().Kinematic = true;
        Scenes.Need<CarInstantiate>().ReplayFromChallange();
    }

    public void NextLevel()
    {
        winnerPanel.Hide();
        loadLevel.LoadChallangesOne(Game.level + 1);
    }

    public void MainMenu()
    {
        gameOverPanel.IsOn = winnerPanel.IsOn = false;
        loadLevel.LoadMainMenu();
    }

    void GameOver()
    {
        Log.Info(" GameOver");
        (gameOver, Game.ready) = (true, false);
        End(gameOverSound, gameOverPanel, "GameOverNew");
        Car.Need<CarControler>().RemoveForce();
    }

    void Win()
    {
        Log.Info(" Winner");
        winning = true;
        var progress = TempCloudVarebals.instance;
        // Compared before the progress is raised below, or no win would pay. With progress 3,
        // winning level 4 pays and stores 4, and winning level 3 again pays nothing.
        cash.Owner.IsOn = progress.challanges1 < Game.level;
        paidBefore?.IsOn = !cash.Owner.IsOn;
        if (cash.Owner.IsOn)
        {
            progress.challanges1 = Game.level;
            cash.Text = Digits.Grouped(Mission.price);
            XGL4.AMC(Mission.price);
        }
        nextLevelButton.IsOn = Game.level < lastLevel;
        End(winnerSound, winnerPanel, "WinnerNew");
    }

    void End(SoundClip sound, SceneObject panel, string animation)
    {
        infoAudioSource.PlayOver(sound);
        ShowDriving(false, BeforeRoadsideView);
        (Controler.instance.n, Controler.instance.gas, Controler.instance.isHeld) = (true, 0, true);
        panel.Show();
        panel.Need<Animator>().Play(animation);
    }

    void ShowDriving(bool isShown, int klicker)
    {
        // The info, timer sound and drift animation are turned off in both directions; only the
        // dashboard, controls and car sound follow isShown.
        uiInfo.Owner.Hide();
        timerAudio.Stop();
        driftanimator.Enabled = false;
        tablu.IsOn = uiControl.IsOn = Car.Need<SoundSource>().Enabled = isShown;
        // Set before the call, which works as a press of the camera button from that place.
        CameraManager.Instance.klicker = klicker;
        CameraManager.Instance.CameraCleckier();
    }
}
