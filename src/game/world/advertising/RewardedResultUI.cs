/*
 * Shows one popup for each way a free-coins advertisement can end, as Viewer calls for it, and
 * counts visits in the preferences to decide when to ask for a rating.
 */
namespace Zephrana.Game;

/// <summary>The popups that tell how a free-coins advertisement ended, and the request to rate the game.</summary>
public sealed class RewardedResultUI : Component
{
    const string ReatTemp = "00101";
    const int AskAfterVisits = 10;

    public required SceneObject successeded,
        falid,
        adSkiped,
        rateDialog;
    public required Label addedMony;

    public static RewardedResultUI? instance => Statics.Instance<RewardedResultUI>();

    protected override void OnCreated()
    {
        Statics.RegisterFirst(this);
        if (!Services.Current.Device.IsOnline)
            return;
        // From 0, ten online visits bring the count to 10 and the eleventh asks. The count then
        // stays at 10, so the dialog returns on each online visit until Rate or RemindMeLter moves
        // it.
        var visits = Preferences.Int(ReatTemp);
        if (visits == AskAfterVisits)
            rateDialog.Show();
        else
            Preferences.Set(ReatTemp, visits + 1);
    }

    public void ShowSuccesseded() => successeded.Show();

    public void ShowFalid() => falid.Show();

    public void ADSkiped() => adSkiped.Show();

    public void NoThanx() => successeded.IsOn = falid.IsOn = adSkiped.IsOn = false;

    public void GetMore()
    {
        // Hidden before the request, since with no unit ready the failure comes back at once
        // through Viewer and shows falid again.
        falid.IsOn = successeded.IsOn = false;
        ADS_Controller.Instance.ShowRewardedVideo(ADS_Controller.RewardedReason.freeCoines);
    }

    public void Rate()
    {
        rateDialog.Hide();
        // Past the mark, the count never meets it again.
        Preferences.Set(ReatTemp, AskAfterVisits + 1);
        Services.Current.Device.Open(Services.Current.Settings.StorePage);
    }

    public void RemindMeLter()
    {
        rateDialog.Hide();
        Preferences.Set(ReatTemp, 0);
    }
}
