/*
 * Writes each slider's value straight into the state's arrays for the chosen car, then has the car
 * on the stand refreshed, all through SetWheels. Nothing is saved here: Save does that at the end
 * of the visit, and ResetValues takes the values back. That works because TakeSnapshot keeps all
 * ten arrays used here, so an array for a new slider has to be added there too.
 */
namespace Zephrana.Game;

// The handlers of the fifteen wheel sliders.
public sealed partial class EditLookManager
{
    public void OnFrontWheelPositionChange(float value) => SetWheels(value, State.frontwheelPosition);

    public void OnFrontWheelSizeChange(float value) => SetWheels(value, State.frontwheelSize);

    public void OnFrontWheelsDistanceChange(float value) => SetWheels(value, State.frontwheelDistance);

    public void OnFrontWheelsCamberChange(float value) => SetWheels(value, State.frontWheelCamber);

    public void OnFrontWheelsWidthChange(float value) => SetWheels(value, State.frontWheelwidth);

    public void OnBackWheelPositionChange(float value) => SetWheels(value, State.backwheelPosition);

    public void OnBackWheelSizeChange(float value) => SetWheels(value, State.backwheelSize);

    public void OnBackWheelsDistanceChange(float value) => SetWheels(value, State.backwheelDistance);

    public void OnBackWheelsCamberChange(float value) => SetWheels(value, State.backWheelCamber);

    public void OnBackWheelsWidthChange(float value) => SetWheels(value, State.backWheelwidth);

    /// <summary>
    /// The "both" handlers give the two axles one value: with 0.4 in front and 0.6 at the back, a
    /// slider at 0.5 leaves 0.5 on both, and the difference is lost.
    /// </summary>
    public void OnBothWheelPositionChange(float value) =>
        SetWheels(value, State.frontwheelPosition, State.backwheelPosition);

    public void OnBothWheelSizeChange(float value) => SetWheels(value, State.frontwheelSize, State.backwheelSize);

    public void OnBothWheelsDistanceChange(float value) =>
        SetWheels(value, State.frontwheelDistance, State.backwheelDistance);

    public void OnBothWheelsCamberChange(float value) =>
        SetWheels(value, State.frontWheelCamber, State.backWheelCamber);

    public void OnBothWheelsWidthChange(float value) => SetWheels(value, State.frontWheelwidth, State.backWheelwidth);

    /// <summary>Camber needs no update: the car on the stand reads it each frame.</summary>
    static void SetWheels(float value, params ReadOnlySpan<float[]> axles)
    {
        foreach (var byCar in axles)
            byCar[Id] = value;
        // The updates take no value, so the arrays are written first. Both run whichever setting
        // moved, once for a call, even when two axles changed.
        Car.WheelsSizeUpdate();
        Car.WheelsDistanceUpdate();
    }
}
