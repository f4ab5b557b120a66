namespace Zephrana.Platform;

/// <summary>How hard a tyre grips at a given slip: rising to a peak, then easing down to a sliding value.</summary>
public readonly record struct FrictionCurve(
    float PeakSlip,
    float PeakValue,
    float SlideSlip,
    float SlideValue,
    float Stiffness
)
{
    /// <summary>The grip at a slip of either sign, before <see cref="Stiffness"/>.</summary>
    public float At(float slip)
    {
        slip = MathF.Abs(slip);
        if (slip < PeakSlip)
        {
            float rise = slip / PeakSlip;
            return PeakValue * rise * (2 - rise);
        }
        if (slip >= SlideSlip)
            return PeakSlip < SlideSlip ? SlideValue : PeakValue;
        float fall = (slip - PeakSlip) / (SlideSlip - PeakSlip);
        return PeakValue + (SlideValue - PeakValue) * fall * fall * (3 - 2 * fall);
    }
}
