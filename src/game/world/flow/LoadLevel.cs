using static Zephrana.Game.GameManager;

namespace Zephrana.Game;

/// <summary>The scene switcher. It sits on the loading screen, which is off until a load starts.</summary>
public sealed class LoadLevel : Component
{
    const int UsualTraffic = 15;

    public required Sprite[] backgrounds;

    /// <summary>The pictures of the places that have one, by the number of their part.</summary>
    public IReadOnlyList<Sprite?> placePictures = [];
    public required Slider slider;
    public Action? yesAction,
        noAction;
    public required SceneObject yesOrNoPanel;
    public string levelForLoad = "",
        quationForAsk = "";

    /// <summary>The menu's question for the amount of traffic.</summary>
    public SceneObject? trafficPanel;
    public Slider? trafficSlider;

    /// <summary>The world part that the traffic panel was opened for.</summary>
    public int levelNo;

    static GameManager Game => instance;

    /// <summary>Asks before leaving for "Menu" or "Edit".</summary>
    public void LoadMineMenu(string? quastion)
    {
        if (quastion == "Menu")
            AskForMenu(LoadMainMenu);
        else if (quastion == "Edit")
            Ask(
                quastion,
                "Go To Edit Mood ?",
                () =>
                {
                    Game.playMood = GameMood.Edit;
                    LoadEdit();
                }
            );
    }

    /// <summary>The question before leaving for the menu, for a screen that leaves in its own way.</summary>
    public void AskForMenu(Action leave) => Ask("Menu", "Go To Main Menu ?", leave);

    public void No() => yesOrNoPanel.Hide();

    public void LoadLevelByName(string level)
    {
        SoundOff();
        Clock.Scale = 1;
        Load(level);
    }

    public void LoadDriftArea()
    {
        Game.playMood = GameMood.DriftAria;
        LoadLevelByName("DriftArea");
    }

    public void LoadOpenWorldLevel(int level)
    {
        trafficPanel!.Show();
        trafficSlider!.Value = Preferences.Int(TrafficAmount.Key, UsualTraffic);
        levelNo = level;
    }

    public void StartOpenWorld()
    {
        SoundOff();
        Preferences.Set(TrafficAmount.Key, (int)trafficSlider!.Value);
        (Game.playMood, Game.openWorldLevel) = (GameMood.Free, levelNo);
        Load("Stage1");
    }

    public void BackFormTrafficCount() => trafficPanel!.Hide();

    public void LoadChallangesOne(int level)
    {
        (Game.playMood, Game.level) = (GameMood.Challanges1, level);
        Load("Stage1");
    }

    public void LoadChallangesTwo(int level)
    {
        (Game.playMood, Game.openWorldLevel) = (GameMood.Challanges2, level);
        Load("Stage1");
    }

    public void LoadMainMenu()
    {
        ADS_Controller.Instance.HideBanner();
        Game.tz = true;
        LoadMainMenuNoAds();
    }

    public void LoadMainMenuNoAds() => LoadLevelByName("Menu");

    public void LoadEdit() => LoadLevelByName("Edit");

    void Ask(string level, string question, Action yes)
    {
        (levelForLoad, quationForAsk, yesAction, noAction) = (level, question, yes, No);
        yesOrNoPanel.Need<YesOrNoUI>().ShowYesOrNo(question, yesAction, noAction);
    }

    // The next scene's UISounds and AudioListenerValume bring it back.
    static void SoundOff() => (Sound.IsPaused, Sound.Volume) = (true, 0);

    void Load(string scene)
    {
        // A drive shows where it goes, from this screen on to the one that waits for the car.
        Game.randomSprit = Dice.Roll(0, backgrounds.Length);
        Owner.Need<Image>().Sprite = Game.LoadingPicture(backgrounds, placePictures, scene == "Stage1" && Game.IsDrive);
        Owner.Show();
        Run(ShowProgress(Scenes.BeginLoad(scene)));
    }

    IEnumerable<Wait> ShowProgress(SceneLoad load)
    {
        while (!load.IsDone)
        {
            slider.Value = Maths.Saturate(load.Progress / 0.9f);
            yield return Wait.NextFrame;
        }
    }
}
