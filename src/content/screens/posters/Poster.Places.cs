/*
 * Paints the landmarks at fixed heights on the canvas, with the same shapes, outlines and halos as
 * the rest of the poster. Each public method draws over what is already there, from its own back
 * to its front, and returns the poster for the next call. Parts that turn, the aeroplane and the
 * turbine blades, go through Framed and are drawn around an origin of their own. Houses, turbines
 * and the sea take numbers from the shared random sequence, so their place in the chain affects
 * later layers.
 */
namespace Zephrana.Content;

// The landmarks that tell one postcard from another.
public sealed partial class Poster
{
    public Poster Airfield()
    {
        var near = Shade(0.72f);
        Shape(near, 1050, 572, 1062, 330, 1098, 330, 1110, 572);
        Shape(near, 1044, 334, 1018, 268, 1080, 246, 1142, 268, 1116, 334);
        Shape(glow, 1040, 304, 1030, 278, 1130, 278, 1120, 304);
        Box(1078, 196, 4, 54, near);
        foreach (var x in (float[])[20, 290])
        {
            Outline($"M{x} 572V490Q{x + 120} 390 {x + 240} 490V572Z", 0, Shade(0.58f), near);
            Box(x + 45, 494, 150, 70, glow.WithAlpha(0.4f));
        }
        // The nose lies at positive x, so a turn of -13 degrees, counterclockwise on a canvas
        // whose y runs downward, lifts it into a climb.
        return Framed(
            520,
            230,
            -13,
            () =>
            {
                Outline(
                    "M-250-22L-290-118H-256L-180-28H170Q235-24 262 6Q250 26 190 26H-140Q-220 18-272-10Z",
                    0,
                    near,
                    ink
                );
                Shape(ink, -50, 10, 70, 10, -90, 92, -130, 92);
                Box(-22, 44, 76, 28, ink, 13);
                for (var x = -140f; x < 190; x += 19)
                    Box(x, -12, 9, 9, glow, 4);
            }
        );
    }

    public Poster Houses(float nearness)
    {
        for (var x = -20f; x < Width; x += random.Between(150, 190))
        {
            var eaves = random.Between(478, 505);
            Box(x, eaves, 116, 90, Shade(nearness));
            Shape(Shade(nearness + 0.1f), x - 12, eaves, x + 58, eaves - 48, x + 128, eaves);
            // The chimney ends 16 above the eaves, while the roof's slope is 22 to 30 above them
            // here, so its foot is sunk in the roof and no gap shows.
            Box(x + 84, eaves - 46, 12, 30, Shade(nearness + 0.1f));
            Box(x + 18, eaves + 14, 24, 22, glow);
            Box(x + 72, eaves + 14, 24, 22, glow.WithAlpha(random.Between(0.2f, 1)));
            Disc(x + 142, 520, 32, Shade(nearness + 0.06f));
        }
        return this;
    }

    public Poster Bridge(float nearness)
    {
        Box(0, 440, Width, 12, Shade(nearness));
        foreach (var x in (float[])[330, 950])
        {
            Shape(Shade(nearness), x - 16, 572, x - 6, 130, x + 6, 130, x + 16, 572);
            // The outer cables start highest: the first pair runs from y 232 on the pylon to 49
            // either side, the sixth from 142 to 294.
            for (var i = 1; i <= 6; i++)
                Outline($"M{x - i * 49} 442L{x} {250 - i * 18}L{x + i * 49} 442", 3, Shade(nearness), Shade(nearness));
        }
        return this;
    }

    public Poster Turbines(float nearness, params float[] places)
    {
        foreach (var x in places)
        {
            // A turn of 0 to 120 degrees covers every pose, as three blades spaced 120 degrees
            // apart look the same after that.
            var (hub, turn) = (random.Between(190, 290), random.Between(0, 120));
            Shape(Shade(nearness), x - 10, 572, x - 4, hub, x + 4, hub, x + 10, 572);
            for (var blade = 0; blade < 3; blade++)
                Framed(x, hub, turn + blade * 120, () => Shape(Shade(nearness), -4, 0, 0, -135, 11, -28, 4, 0));
        }
        return this;
    }

    /// <summary>A take-off and a landing ramp, with a ring of fire between them.</summary>
    public Poster Ramps()
    {
        var near = Shade(0.8f);
        Outline("M-10 572V560Q220 550 400 420V572ZM880 572V440L1290 560V572Z", 0, near, ink);
        Outline("M-10 560Q220 550 400 420M880 440L1290 560", 8, glow, glow);
        Halo(640, 300, 330, glow.WithAlpha(0.5f));
        // An SVG arc whose ends coincide draws nothing, so this one goes the long way round to a
        // point 1 to the right and looks closed.
        Outline("M640 150A150 150 0 1 0 641 150", 18, Color.White, glow, haze);
        Outline("M560 572L600 448M720 572L680 448", 10, near, near);
        return this;
    }

    public Poster Seaside(float sunX)
    {
        Sea(sunX);
        var near = Shade(0.78f);
        Shape(near, 800, 572, 880, 500, 930, 492, 965, 430, 1130, 418, 1200, 380, 1280, 370, 1280, 572);
        Shape(Shade(0.1f), 1020, 430, 1032, 230, 1068, 230, 1080, 430);
        Shape(near, 1024, 370, 1026, 330, 1074, 330, 1076, 370);
        Shape(near, 1029, 290, 1031, 250, 1069, 250, 1071, 290);
        Shape(Color.White.WithAlpha(0.25f), 1050, 208, 560, 130, 560, 250);
        Halo(1050, 210, 90, Color.White.WithAlpha(0.9f));
        Shape(near, 1024, 196, 1050, 170, 1076, 196);
        Box(1020, 224, 60, 9, near);
        return this;
    }

    /// <summary>Draws in a frame of its own, moved and turned.</summary>
    Poster Framed(float x, float y, float degrees, Action draw)
    {
        // Moving before turning makes (x, y) the pivot. Restoring to the saved count also undoes
        // any saves that draw leaves open.
        var state = canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        draw();
        canvas.RestoreToCount(state);
        return this;
    }
}
