namespace Zephrana.Game;

/// <summary>The chooser of drive moods. A choice is felt at once, and stored with the next save.</summary>
public sealed class DriveMoodsChanger : Component
{
    public SceneObject driverMoodPanel = null!;

    /// <summary>By mood id: its picture, and the button that opens its editor.</summary>
    public Sprite[] logo = [];
    public Button[] customizeButtons = [];
    public Image buttonLogo = null!;

    /// <summary>Lets the panel mark the current mood.</summary>
    public Action<int>? Chosen;

    protected override void OnFirstFrame() => ShowButtonLogo();

    public void ShowButtonLogo() => buttonLogo.Sprite = logo[TempCloudVarebals.instance.driveMood];

    public void ShowDriverMoods()
    {
        ADS_Controller.Instance.HideBanner();
        driverMoodPanel.Show();
        DriveMoodChanger(TempCloudVarebals.instance.driveMood);
    }

    public void DriveMoodChanger(int mood)
    {
        TempCloudVarebals.instance.driveMood = mood;
        Scenes.Need<CarControler>().GetValuesFromTemp();
        Controler.instance.ResetDabel();
        ShowButtonLogo();
        foreach (var wheel in Scenes.FindAll<Skidding>())
            wheel.Blur(false);
        for (var i = 0; i < customizeButtons.Length; i++)
            customizeButtons[i].Usable = i == mood;
        Chosen?.Invoke(mood);
    }

    public void CloseDriverMoods()
    {
        ADS_Controller.Instance.ShowBanner();
        Close();
    }

    public void Close() => driverMoodPanel.Hide();
}
