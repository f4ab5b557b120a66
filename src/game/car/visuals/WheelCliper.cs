namespace Zephrana.Game;

/// <summary>A brake caliper. It comes with the wheel model, and moves out of it so as not to spin.</summary>
public sealed class WheelCliper : Component
{
    protected override void OnFirstFrame()
    {
        var index = Array.IndexOf(WheelPose.MeshNames, Owner.Parent?.Parent?.Name);
        if (index < 0)
            return;
        if (Scenes.IsLoaded("Menu"))
        {
            if (WheelPose.IsRight(index))
                Owner.Rotate(230, 0, 0);
        }
        else if (Owner.GetAbove<CarControler>() is { } car)
        {
            var holder = car.wheelClipper[index];
            holder.DestroyChildren();
            holder.PlaceAt(car.wheelTrans[index]);
            Owner.MoveUnder(holder);
            car.haveWheelClipper |= index == 0;
        }
    }
}
