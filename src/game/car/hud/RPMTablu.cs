/*
 * Eases the needle each frame toward the angle for the car's share of revs, starting it at the low
 * end on the first frame.
 */
namespace Zephrana.Game;

/// <summary>The tachometer's needle. Its angles run anticlockwise from straight up.</summary>
public sealed class RPMTablu : Component
{
    public float mineAngle = 90;
    public float maxAngle = -90;
    CarControler car = null!;
    Widget needle = null!;

    protected override void OnFirstFrame()
    {
        (car, needle) = (Scenes.Need<CarControler>(), Owner.Need<Widget>());
        needle.Rotation = -mineAngle;
    }

    protected override void OnFrame()
    {
        // A share of 0.5 gives 0, straight up.
        var ang = Maths.Lerp(mineAngle, maxAngle, car.RevShare(Controler.instance.n));
        // Rotation runs clockwise, hence the minus.
        needle.Rotation = Maths.Lerp(needle.Rotation, -ang, 5 * Clock.Delta);
    }
}
