namespace Zephrana.Content;

/// <summary>The "Data" object: everything that is made in the sign-in scene and outlives it.</summary>
public static class LastingObjects
{
    public static void Add(SceneObject root)
    {
        var data = root.Child("Data");
        data.Tag = Tags.Data;
        // First, so that a second copy is gone before anything on it wakes.
        data.Add<DontDestroy>();
        data.Add(NewGame.Defaults());
        data.Add(
            new PlayGamesScript
            {
                carIds = [.. Fleet.Cars.Select(car => car.Id)],
                askScreen = ConnectionPanel.OfflineWarning,
            }
        );
        data.Add<GameManager>();
        data.Add(new MissionManager { misiion = MissionTable.Levels });

        var settings = Services.Current.Settings;
        data.Add(new ADS_Controller { canShowADS = settings.ShowInterstitials });
        data.Add(
            new ADS_MANAGER
            {
                gameId = settings.AdvertisementGameId,
                rewardedVideoName = settings.RewardedPlacement,
                videoName = settings.InterstitialPlacement,
                bannerName = settings.BannerPlacement,
            }
        );
        AdvertisementScreen.Add(data);
        data.Add(new DebuggingScreen { developerScreen = DeveloperScreen.Template });
    }
}
