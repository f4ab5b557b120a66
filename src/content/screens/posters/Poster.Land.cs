/*
 * Paints the scenery behind the road as flat silhouettes, each public method adding one layer and
 * returning the poster so that calls chain. Later layers cover earlier ones, so callers go from
 * far to near, and the mist that closes hills, towers and pines also veils what lies behind them.
 * Sizes and positions come from the poster's one random sequence, so the order of the calls shapes
 * the picture as much as their arguments do.
 */
namespace Zephrana.Content;

// Each layer takes its nearness: 0 is lost in the haze, 1 is at the roadside.
public sealed partial class Poster
{
    public Poster Hills(float nearness, float height, float roughness)
    {
        // The foot sinks from 500 at nearness 0 to 560 at 1, so nearer hills stand lower in the
        // picture.
        var (phase, foot) = (random.Between(0, 60), Horizon + 60 * nearness);
        List<float> ridge = [0, Height];
        for (var x = 0f; x <= Width; x += 8)
        {
            // The weights keep the swell between 0.2 and 1, so a ridge of height 100 and roughness
            // 0 rises 20 to 100 above its foot.
            var swell = 0.6f + 0.26f * MathF.Sin(x / 170 + phase) + 0.14f * MathF.Sin(x / 83 + 2 * phase);
            var crags = 0.3f * MathF.Abs(MathF.Sin(x / 61 + phase)) + 0.06f * MathF.Abs(MathF.Sin(x / 17));
            ridge.AddRange(x, foot - height * (swell - roughness * crags));
        }
        Shape(Shade(nearness), [.. ridge, Width, Height]);
        Mist(foot - height * 0.6f, 0.5f * (1 - nearness));
        return this;
    }

    public Poster Towers(float nearness, float tallest)
    {
        for (var x = -20f; x < Width; )
        {
            var width = random.Between(28, 50) * (1 + nearness);
            // The cosine factor runs from 0.5 to 1 and lets the skyline rise and fall: with
            // tallest at 240, tops lie between 310 and 508.
            var top = 550 - tallest * random.Between(0.35f, 1) * (0.75f + 0.25f * MathF.Cos(x / 150));
            Box(x, top, width, Height, Shade(nearness));
            Box(x + width * 0.2f, top - random.Between(0, 14), width * 0.5f, 16, Shade(nearness));
            if (random.Next(4) == 0)
                Box(x + width * 0.45f, top - 44, 2, 44, Shade(nearness));
            for (var y = top + 9; y < 545; y += 11)
            for (var window = x + 6; window < x + width - 8; window += 8)
                if (random.Next(5) == 0)
                    Box(window, y, 4, 5, glow.WithAlpha(random.Between(0.3f, 1) * (0.2f + nearness)));
            x += width + random.Between(-4, 16);
        }
        Mist(360, 0.65f * (1 - nearness));
        return this;
    }

    public Poster Pines(float nearness, float tallest)
    {
        for (var x = 0f; x < Width; x += random.Between(0.1f, 0.42f) * tallest)
        {
            var height = tallest * random.Between(0.55f, 1);
            var top = 565 - height;
            for (var tier = 1; tier <= 7; tier++)
            {
                var (y, reach) = (top + height * tier / 7, height * 0.03f * (tier + 0.6f));
                // A tier's point may not rise above the treetop. This holds back tiers 1 and 2,
                // whose points would otherwise lie about 0.18 and 0.03 of the height too high.
                Shape(Shade(nearness), x, Math.Max(top, y - height * 0.32f), x + reach, y, x - reach, y);
            }
        }
        Box(0, 558, Width, 20, Shade(nearness));
        Mist(400, 0.5f * (1 - nearness));
        return this;
    }

    public Poster Palms(float nearness, params float[] places)
    {
        foreach (var x in places)
        {
            var (crown, top) = (x + random.Between(-30, 30), random.Between(290, 400));
            Outline($"M{x} 570 Q{x} {top + 90} {crown} {top}", 7, Shade(nearness), Shade(nearness));
            for (var frond = 0; frond < 9; frond++)
            {
                // Nine fronds fan out from about -20 to 200 degrees, so the outermost ones point
                // slightly downward.
                var (sin, cos) = MathF.SinCos(-0.35f + frond * 0.48f);
                var (x1, y1) = (crown + cos * 46, top - sin * 46);
                var tip = $"{crown + cos * 74} {top - sin * 62 + 20}";
                Outline(
                    $"M{crown} {top} Q{x1} {y1 - 22} {tip} Q{x1} {y1 + 2} {crown} {top + 4}Z",
                    0,
                    Shade(nearness),
                    Shade(nearness)
                );
            }
        }
        return this;
    }

    public Poster Harbour(float sunX)
    {
        Sea(sunX);
        Crane(1130, 0.62f, 0.45f);
        Crane(400, 0.75f, 0.5f);
        Crane(130, 1, 0.68f);
        // Stacks are one to four boxes high, since Next leaves out its upper bound. A tier takes
        // 22 and its box fills 21, which leaves a thin seam.
        for (var x = 0f; x < 560; x += 58)
        for (var tier = random.Next(1, 5); tier > 0; tier--)
            Box(x, 572 - tier * 22, 56, 21, Shade(random.Between(0.62f, 0.85f)));
        return this;
    }

    void Sea(float sunX)
    {
        Fade(new(0, Horizon - 30, Width, 572), Color.Lerp(haze, glow, 0.5f), Shade(0.45f));
        for (var y = Horizon - 26; y < 548; y += 5)
        {
            var glitter = random.Between(30, 150);
            Box(sunX - glitter / 2 + random.Between(-24, 24), y, glitter, 2, Color.White.WithAlpha(0.5f), 1);
        }
    }

    void Crane(float x, float size, float nearness)
    {
        var state = canvas.Save();
        // The origin moves to the crane's foot before scaling, so a smaller crane shrinks toward
        // the ground and does not float.
        canvas.Translate(x, 565);
        canvas.Scale(size);
        Outline("M-45 0V-215M45 0V-215M-45-95H45M-110-215H215", 10, Shade(nearness), Shade(nearness));
        Outline(
            "M-45-95L45-210M45-95L-45-210M-45-215L30-305L45-215M-105-218L30-305L195-218M150-215V-150",
            3.5f,
            Shade(nearness),
            Shade(nearness)
        );
        Box(-95, -243, 62, 26, Shade(nearness));
        Box(122, -152, 56, 22, Shade(nearness));
        canvas.RestoreToCount(state);
    }
}
