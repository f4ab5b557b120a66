/*
 * Plays one guest game through the store and its rewarded advertisement, photographing each stage;
 * the presses build on one another, so moving a step changes the later pictures.
 */
namespace Zephrana.Measure;

sealed class StorePictures() : PictureGroup("store")
{
    public override void Take(Studio studio)
    {
        using var game = studio.NewGame().SignInAsGuest(prepare: _ => Preferences.Set("00101", 10));
        Take("rate-request");
        game.Press("Remind me later").Press("Store");
        Take("store");
        game.Press("Free coins");
        Take("free-coins");
        game.Press("Watch and spin").Wait(1);
        Take("advertisement-rewarded");
        game.SkipAdvertisement();
        Take("free-coins-skipped");
        // The local Take waits another 0.5, so this picture falls 3.3 after the closing.
        game.Press("OK").Press("Watch and spin").CloseAdvertisement().Wait(2.8f);
        Take("free-coins-paid");
        game.Wait(1);
        Take("free-coins-won");
        ADS_Controller.Instance.ShowVideo();
        Take("advertisement");

        void Take(string name)
        {
            game.Wait(0.5f);
            studio.Take(name);
        }
    }
}
