/*
 * Gathers what the scenes share under one child object and returns the four parts that other
 * screens need to reach. The sounds and the listener stay on that object and are not handed out.
 */
namespace Zephrana.Content;

/// <summary>What every scene with an interface needs: texts, sounds, the dialog, the loading screen, save failures.</summary>
public sealed record SceneCommons(Languegs TextTable, YesOrNoUI Dialog, LoadLevel LoadLevel, ConnectInfo Connection)
{
    public static SceneCommons Add(SceneObject root)
    {
        var common = root.Child("Common");
        var table = common.Add(new Languegs { Lang_ID = Texts.Table });
        common.Add<AudioListenerValume>();
        common.Add<SoundSource>();
        common.Add(
            new UISounds
            {
                normalClick = Clips.Click,
                worngClick = Clips.WrongClick,
                swep = Clips.Swipe,
                swepClick = Clips.SwipeClick,
                buyCar = Clips.BuyCar,
                upgread = Clips.Upgrade,
                cash = Clips.Cash,
            }
        );
        // The order follows the needs: the loading screen takes the dialog, and the connection
        // panel takes the loading screen's LoadLevel.
        var dialog = QuestionDialog.Add(common);
        var loadLevel = LoadingScreen.Add(common, dialog);
        return new(table, dialog, loadLevel, ConnectionPanel.Add(common, loadLevel));
    }
}
