/*
 * Shows the quality panel once: OnCreated stores the mark before the player has chosen, so leaving
 * without a choice does not bring it back, and later visits destroy the object at once. SetQuality
 * hands the choice to the settings panel and moves on to the closing button.
 */
namespace Zephrana.Game;

/// <summary>Asks for the graphics quality on the first visit to the garage.</summary>
public sealed class FirsTimeQuality : Component
{
    public const string ShownKey = "XX01XX1";

    public required Settings sittings;
    public required SceneObject panel,
        qualites,
        applaying,
        done,
        donebutton;

    protected override void OnCreated()
    {
        if (Preferences.Int(ShownKey) == 1)
        {
            Close();
            return;
        }
        Preferences.Set(ShownKey, 1);
        panel.Show();
    }

    public void SetQuality(int quality)
    {
        qualites.Hide();
        applaying.Show();
        sittings.SetQuallty(quality);
        applaying.Hide();
        done.Show();
        donebutton.Show();
    }

    public void Close() => Owner.Destroy();
}
