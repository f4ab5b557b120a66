/*
 * Cuts through three shots while the player's camera is off, from `Cam1` until `Cam4` turns it
 * back on and starts the countdown.
 */
namespace Zephrana.Game;

/// <summary>The three shots that open a mission. Each one's animation ends by calling the next operation.</summary>
public sealed class CameraMan : Component
{
    public required SceneObject cam1,
        cam2,
        cam3;
    public required Animator cam1Ani;

    public static CameraMan? instance => Statics.Instance<CameraMan>();

    static SceneObject playerCamera => CameraManager.Instance.Owner;

    protected override void OnCreated() => Statics.Register(this);

    public void Cam1()
    {
        playerCamera.Need<Camera>().Enabled = false;
        Cut(cam1, "camera1");
    }

    public void Cam2() => Cut(cam2, "camera2");

    public void Cam3() => Cut(cam3, "camera3");

    public void Cam4()
    {
        playerCamera.Need<Camera>().Enabled = true;
        playerCamera.PlaceAt(cam3);
        // `Cam3` has already turned the other two off, so only this one is left.
        cam3.Hide();
        Numbers.instance!.StartCountDown();
    }

    /// <summary>
    /// Leaves only the given object on; `cam1Ani` plays all three shots.
    /// </summary>
    void Cut(SceneObject to, string shot)
    {
        (cam1.IsOn, cam2.IsOn, cam3.IsOn) = (to == cam1, to == cam2, to == cam3);
        cam1Ani.Play(shot);
    }
}
