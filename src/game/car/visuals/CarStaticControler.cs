/*
 * Works in the Menu scene only: elsewhere it removes itself when enabled, and there it destroys
 * the object of the car's dashboard. Camber is read from the live state each frame, so a moved
 * slider shows without any call to this class.
 */
namespace Zephrana.Game;

/// <summary>Poses the car in the showroom: braked, front wheels turned, camber as the sliders have it.</summary>
public sealed class CarStaticControler : Component
{
    public required Wheel[] wheelcolliders;
    public required SceneObject[] wheelTrans;
    int id;
    float spin;

    protected override void OnCreated() => id = Owner.Need<ImCar>().carID;

    protected override void OnEnabled()
    {
        if (Scenes.Active.Name != "Menu")
            Remove();
        else
            Owner.GetBelow<InsideCar>()?.Owner.Destroy();
    }

    protected override void OnFirstFrame()
    {
        foreach (var wheel in wheelcolliders)
            wheel.BrakeTorque = 1000;
        wheelcolliders[0].SteerAngle = wheelcolliders[1].SteerAngle = -25;
    }

    protected override void OnFrame()
    {
        var state = TempCloudVarebals.instance;
        for (var i = 0; i < wheelcolliders.Length; i++)
        {
            var wheel = wheelcolliders[i];
            spin = WheelPose.Spin(spin, wheel);
            // The rotation is read before the lean below is set, so a new camber reaches the mesh
            // a frame later.
            wheelTrans[i].Place(wheel.Center, WheelPose.Rotation(wheel, spin));
            // Wheels 0 and 1 are the front pair. Lean mirrors the sides: a camber of 5 turns a
            // right wheel by 5 and a left one by -5.
            WheelPose.Lean(wheel, i, (i < 2 ? state.frontWheelCamber : state.backWheelCamber)[id]);
        }
    }
}
