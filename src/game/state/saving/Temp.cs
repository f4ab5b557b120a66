namespace Zephrana.Game;

/// <summary>Gives the cars that the player does not own their showroom paint when the garage opens.</summary>
public sealed class Temp : Component
{
    public required TempCloudVarebals DFV;

    protected override void OnFirstFrame()
    {
        var live = TempCloudVarebals.instance;
        for (var car = 0; car < live.carGo.Length; car++)
        {
            if (live.carGo[car])
                continue;
            live.carBodyColorMitallic[car] = DFV.carBodyColorMitallic[car];
            live.carBodyColorSmothness[car] = DFV.carBodyColorSmothness[car];
            live.carBodyColorString[car] = DFV.carBodyColorString[car];
            live.carWheelsColorSmothness[car] = DFV.carWheelsColorSmothness[car];
            live.carWheelsColorMitallic[car] = DFV.carWheelsColorMitallic[car];
        }
    }
}
