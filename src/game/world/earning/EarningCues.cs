namespace Zephrana.Game;

/// <summary>Marks the moments of an earning run: a chime that climbs with the multiplier, and the last seconds.</summary>
public sealed class EarningCues : Component
{
    const int LastSeconds = 5;

    public required MoneySystem run;
    public required SoundSource chime,
        clock;
    public required Color drifting,
        resting;

    /// <summary>The multiplier that was last cheered. One that wavers at a step is cheered only once.</summary>
    float cheered;
    int seconds;

    protected override void OnEnabled() => (cheered, seconds) = (1, int.MaxValue);

    protected override void OnLateFrame()
    {
        run.diftOnSlider.Color = Color.Lerp(
            run.diftOnSlider.Color,
            run.IsDrifting ? drifting : resting,
            10 * Clock.Delta
        );

        if (run.x > cheered)
        {
            cheered = run.x;
            run.centerAnimator["playOne"] = true;
            chime.Pitch = MathF.Pow(2, (run.x - 3) / 3.5f);
            chime.Play();
        }
        else if (run.sliderValue < 0.5f)
            cheered = run.x;

        if ((int)run.fullTime < Math.Min(seconds, LastSeconds + 1))
        {
            seconds = (int)run.fullTime;
            run.dashbodrTime["playOne"] = true;
            clock.Play();
        }
    }
}
