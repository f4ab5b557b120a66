/*
 * Slides six bars to the figures of the car in imCar. GetValues notes each bar's present value and
 * its target, and OnFrame moves them between the two until progress reaches 1. CarChanger sets
 * imCar before it calls GetValues, and that order is needed because the targets are worked out
 * during the call.
 */
namespace Zephrana.Game;

/// <summary>The shown car's figures as bars, each twice: its own, and with the upgrades bought for it.</summary>
public sealed class MenuCarInfo : Component
{
    const float Seconds = 1;

    public required Slider maxSpeed,
        horsePwoer,
        Acceleration,
        maxSpeedExtraSlider,
        horsePwoerExtraSlider,
        AccelerationExtraSlider;
    public required Label maxSpeedText,
        horsePoerText,
        accText;
    public ImCar imCar = null!;

    (Slider Bar, float From, float To, Label? Text)[] moving = [];
    float progress;

    public static MenuCarInfo instace => Statics.Instance<MenuCarInfo>()!;

    protected override void OnCreated() => Statics.Register(this);

    /// <summary>Sets every bar moving, from where it stands.</summary>
    public void GetValues()
    {
        // Restarts the move; a call halfway through carries on from the values the bars have
        // reached.
        progress = 0;
        moving =
        [
            Move(maxSpeed, imCar.maxSpeed),
            Move(horsePwoer, imCar.horsePower),
            Move(Acceleration, imCar.Acceleration),
            Move(maxSpeedExtraSlider, imCar.maxSpeed + GetValuse("Speed"), maxSpeedText),
            Move(horsePwoerExtraSlider, imCar.horsePower + GetValuse("HP"), horsePoerText),
            Move(AccelerationExtraSlider, imCar.Acceleration + GetValuse("ACC"), accText),
        ];

        // Bars without a label pass null, so the numbers shown are those with upgrades.
        static (Slider, float, float, Label?) Move(Slider bar, float to, Label? text = null) =>
            (bar, bar.Value, to, text);
    }

    /// <summary>What the bought upgrades add.</summary>
    public float GetValuse(string? kind) =>
        kind switch
        {
            "Speed" => imCar.Bought().speed,
            "HP" => imCar.Bought().hp,
            "ACC" => imCar.Bought().acc,
            "Stabiliti" => imCar.Bought().stabiliti,
            _ => 0,
        };

    protected override void OnFrame()
    {
        if (progress >= 1)
            return;
        // Scaled by frame time, so the speed does not depend on the frame rate: a quarter of the
        // way from 100 to 200 the bar stands at 125.
        progress += Clock.Delta / Seconds;
        foreach (var (bar, from, to, text) in moving)
        {
            bar.Value = Maths.Lerp(from, to, progress);
            text?.Text = Digits.Three(Maths.Round(bar.Value));
        }
    }
}
