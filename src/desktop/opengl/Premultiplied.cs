namespace Zephrana.Desktop;

/// <summary>Between packed colours with straight alpha and the renderer's, which are multiplied by it.</summary>
static class Premultiplied
{
    public static uint From(uint straight)
    {
        var alpha = straight >> 24;
        var redAndBlue = (straight & 0xFF00FF) * (alpha + 1) >> 8 & 0xFF00FF;
        var green = (straight & 0xFF00) * (alpha + 1) >> 8 & 0xFF00;
        return alpha << 24 | redAndBlue | green;
    }

    /// <summary>With no alpha left, a colour covers nothing and only adds its light.</summary>
    public static uint From(Color color, bool glows = false) => From(color.Packed) & (glows ? 0xFFFFFF : uint.MaxValue);

    public static uint ToStraight(uint pixel) =>
        pixel >> 24 is 0 or 255 ? pixel : Color.FromPacked(pixel).Shade(255f / (pixel >> 24)).Packed;
}
