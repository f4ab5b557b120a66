/*
 * Gives every car in the fleet its first look by writing straight into the per-car arrays of the
 * state, where the car's id is the index. SetLooks is a step of Defaults and relies on the string
 * arrays having been filled before it runs. Paint, wheels, spoiler and texture come from the car's
 * own look, while gloss values and window tint are the same for all cars.
 */
namespace Zephrana.Content;

public static partial class NewGame
{
    static readonly Color WindowTint = Color.Hex(0x0E161C, alpha: 0.72f);

    /// <summary>Each car as it leaves the factory.</summary>
    static void SetLooks(TempCloudVarebals state)
    {
        // Slots whose index belongs to no car in the fleet keep this white. It has to run before
        // the loop, or it would wipe the paint set there.
        Array.Fill(state.carBodyColorString, Color.White.ToHex());
        foreach (var car in Fleet.Cars)
        {
            // The id must lie inside every array written below, or the write throws.
            var (id, look) = (car.Id, car.Look);
            state.carBodyColorString[id] = state.carBackColorString[id] = Color.Hex(look.Paint).ToHex();
            state.carBodyColorSmothness[id] = state.carBackColorSmothness[id] = 0.85f;
            state.carBodyColorMitallic[id] = state.carBackColorMitallic[id] = look.Metallic;
            (state.carWindowsColorString[id], state.carWindowsColorSmothness[id]) = (WindowTint.ToHex(), 0.95f);
            state.carWheelsColorString[id] = Color.Hex(look.WheelPaint).ToHex();
            (state.carWheelsColorSmothness[id], state.carWheelsColorMitallic[id]) = (0.7f, 0.5f);

            (state.wheelsModleID[id], state.spilersModleID[id], state.mainTexture[id]) = (
                (int)look.Wheels,
                look.Spoiler,
                look.DetailTexture
            );
            // Both flags start true for each car in the fleet.
            state.fSadam[id] = state.bSadam[id] = true;
            state.frontwheelSize[id] = state.backwheelSize[id] = car.WheelSize;
            state.frontWheelwidth[id] = state.backWheelwidth[id] = car.WheelWidth;
            // The track spans the whole axle, so each wheel sits half of it from the middle.
            state.frontwheelDistance[id] = state.backwheelDistance[id] = car.Shape.Track / 2;

            // Derived from the id, so no two cars share a number: car 0 gets 1000, car 1 gets
            // 1587. It stays at four digits up to id 15 (9805).
            var number = $"{1000 + id * 587}";
            // Shifted by one and wrapped, so car 0 starts with plate 1 and the car whose id is
            // Count - 1 gets plate 0.
            state.spriteBordID[id] = (id + 1) % NumberPlates.Count;
            (state.boardOneValus[id], state.boardTwoValus[id]) = (number, "ز ف ر");
            (state.boardThreeValus[id], state.boardFoureValus[id]) = (number, "Z F R");
        }
    }
}
