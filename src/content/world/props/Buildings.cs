/*
 * Generates town buildings from a site and, for most, a footprint, with the street front at
 * negative z. A typical method draws its style from the site's random numbers, adds a collider,
 * walls and an occluder of matching size, and then dresses them with ledges, roofs and signs.
 * Shops and ShopRow are the shared ground floor: Shops calls ShopRow for four sides, and TownHouse
 * calls it for its front alone. Upper walls therefore begin at ShopHeight wherever shops lie
 * below.
 */
namespace Zephrana.Content;

/// <summary>Buildings of the towns, each filling a footprint that is centred on its spot.</summary>
public static class Buildings
{
    const uint Slate = 0x70747C;
    /// <summary>
    /// Walls, ledges and signs above a shop floor are measured from this height, so changing it
    /// moves them all together.
    /// </summary>
    const float ShopHeight = 4.4f;

    static readonly uint[] Renders = [0xE8DCC4, 0xD8B898, 0xC4866C, 0xD0D2D4, 0xE8D09C, 0xA8B8C0, 0xB87460, 0xF0ECE0];
    static readonly uint[] Pastels = [0xF4D890, 0xF0B890, 0xF4E8D0, 0xE09878, 0xD8DCB8, 0xF0C8B8, 0xC4D4DC];
    static readonly uint[] Tiles = [0xB85C3C, 0xA84E34, 0xC46C44];
    static readonly uint[] Glazes = [0x7CA8D0, 0x80B4B8, 0x90A4C4, 0xB8A88C, 0x6488B0];

    /// <summary>Flats or offices over a row of shops.</summary>
    public static void CityBlock(this Site site, float width, float depth, int storeys)
    {
        // The choices below draw from this generator in turn, so a new or moved draw changes the
        // ones after it.
        var random = site.Random;
        var (facade, color) = (random.Next(3) == 0 ? Facade.Offices : Facade.Flats, random.Pick(Renders));
        var top = ShopHeight + storeys * facade.Storey;
        // Collider and occluder run from the ground to the top, while the facade starts above the
        // shops that Shops adds later.
        site.Solid(0, 0, 0, width, top, depth)
            .Walls(facade, color, 0, ShopHeight, 0, width, top - ShopHeight, depth)
            .Occluder(0, 0, 0, width, top, depth);
        // This ledge spans 4.2 to 4.65 and so hides the seam between shops and facade at 4.4.
        site.Block(0xC8C2B6, 0, ShopHeight - 0.2f, 0, width + 0.5f, 0.45f, depth + 0.5f)
            .Block(0xB4B0A8, 0, top, 0, width + 0.7f, 0.7f, depth + 0.7f);
        // The roof hut may shift by 4 either way and needs a width of about 11.5 to stay on the
        // roof.
        site.Block(Slate, random.Between(-4, 4), top + 0.7f, 0, width * 0.3f, 2.8f, depth * 0.4f).Shops(width, depth);
        // One low block in four gets a billboard, 2 m behind its front edge. From five storeys up,
        // no number is drawn.
        if (storeys < 5 && random.Next(4) == 0)
            site.Moved(0, top, 2 - depth / 2).Billboard(above: 2);
    }

    /// <summary>A glass or concrete tower in up to three steps, on a podium of shops.</summary>
    public static void Tower(this Site site, float width, float height)
    {
        var random = site.Random;
        var (facade, color) =
            random.Next(3) == 0 ? (Facade.Offices, random.Pick(Renders)) : (Facade.Curtain, random.Pick(Glazes));
        // The collider stops at half the height and keeps the full width, whatever the steps above
        // do.
        site.Solid(0, 0, 0, width, height / 2, width)
            .Block(0xC8C2B6, 0, ShopHeight, 0, width + 1, 0.8f, width + 1)
            .Shops(width, width);
        // The glass begins at 5.2, on top of the podium's ledge, so height must be well above
        // that. The upper bound of Next is exclusive, which gives one to three steps.
        var (foot, steps) = (ShopHeight + 0.8f, random.Next(1, 4));
        // Width shrinks after the last step too, so the roof hut below starts from a narrower
        // measure: a single step 30 wide leaves 22.8.
        for (var step = 0; step < steps; step++, width *= 0.76f)
        {
            // Each step takes 62% of the height that is left, and the last takes all of it. With
            // height 100 and two steps, the first rises 58.8 from 5.2; after its 1.4 cap the
            // second fills 65.4 to 100.
            var rise = (height - foot) * (step == steps - 1 ? 1 : 0.62f);
            // Only the lowest step occludes. It is as wide as the footprint, and a box of that
            // width must not reach up beside the narrower steps.
            if (step == 0)
                site.Occluder(0, 0, 0, width, foot + rise, width);
            site.Walls(facade, color, 0, foot, 0, width, rise, width)
                .Block(0xC4C8CC, 0, foot + rise, 0, width + 0.6f, 1.4f, width + 0.6f);
            foot += rise + 1.4f;
        }
        site.Block(Slate, 0, foot, 0, width * 0.7f, 4, width * 0.6f)
            .Column(0xE0E0E0, 0, foot + 4, 0, 0.7f, height * random.Between(0.03f, 0.2f), 0.1f, 4);
    }

    /// <summary>A narrow plastered house under red tiles.</summary>
    public static void TownHouse(this Site site, float width, float depth)
    {
        var (random, color) = (site.Random, site.Random.Pick(Pastels));
        var hasShop = random.Next(3) == 0;
        // Over a shop come two or three storeys from 4.4; without one, two to four from a plinth
        // of 0.6.
        var (foot, rise) = (hasShop ? ShopHeight : 0.6f, random.Next(2, hasShop ? 4 : 5) * Facade.Shuttered.Storey);
        site.Solid(0, 0, 0, width, foot + rise, depth)
            .Walls(Facade.Shuttered, color, 0, foot, 0, width, rise, depth)
            .Occluder(0, 0, 0, width, foot + rise, depth);
        site.Roof(
            random.Pick(Tiles),
            color,
            foot + rise,
            width + 0.4f,
            3.4f,
            depth + 1.4f,
            random.Next(3) == 0 ? 3 : 0
        );
        site.Block(0xB09880, width / 4, foot + rise + 1, 1.5f, 0.9f, 3.4f, 0.9f);
        // With a shop, a plain block fills the ground floor and only the front gets a shop row.
        // Otherwise the plinth reaches 0.5 into the ground, and a door is added.
        if (hasShop)
            site.Block(color, 0, 0, 0, width, foot, depth).ShopRow(width, depth / 2);
        else
            site.Block(0xA89C88, 0, -0.5f, 0, width + 0.1f, 1.1f, depth + 0.1f)
                .Detail.Block(0x5A3C28, 0, 0, -depth / 2, 1.7f, 3.1f, 0.3f);
    }

    /// <summary>A family house at the back of its garden, with a garage and a drive.</summary>
    public static void House(this Site site, float width, float depth)
    {
        var (random, color, roof) = (
            site.Random,
            site.Random.Pick(Pastels),
            site.Random.Pick<uint>([0xA84E34, 0x585C68, 0x70504A])
        );
        // One or two storeys. The garage's centre lies 4 from the right edge, and the rest of the
        // plot is measured from it.
        var (rise, garage) = (random.Next(1, 3) * Facade.Shuttered.Storey, width / 2 - 4);
        // The house is 12 wide and 8.5 left of the garage's centre, so its wall meets the 5 wide
        // garage exactly. Both together need a plot at least 18.5 wide.
        var house = site.Moved(garage - 8.5f, 0, 3)
            .Solid(0, 0, 0, 12, rise, 9)
            .Walls(Facade.Shuttered, color, 0, 0, 0, 12, rise, 9)
            .Occluder(0, 0, 0, 12, rise, 9);
        house
            .Roof(roof, color, rise, 13.2f, 3, 10.4f, random.Next(2) * 3.5f)
            .Block(0x98604C, -3, rise + 1, 1, 0.8f, 2.6f, 0.8f);
        house.Detail.Block(0x6A4030, 1.5f, 0, -4.5f, 2.2f, 2.6f, 0.2f).Block(0xF0ECE0, 1.5f, 2.6f, -5, 3, 0.2f, 1.3f);
        // The garage's roof is turned by 90 degrees, so its 7.6 lies along the 7 m depth and its
        // 5.6 across the 5 m width.
        site.SolidBlock(color, garage, 0, 3, 5, 2.9f, 7)
            .Moved(garage, 0, 3, 90)
            .Roof(roof, color, 2.9f, 7.6f, 1.5f, 5.6f);
        // The drive reaches from 1.1 beyond the front of the plot to just under the garage door.
        // At depth 20 it runs from z -11.1 to -0.1, raised by 0.02 to lie clear of the ground.
        site.Patch(0xF4F4F0, garage, 1.15f, -0.55f, 3.8f, 2.3f)
            .Moved(garage, 0.02f, -depth / 4 - 0.6f)
            .Mark(0xA8A49C, 0, 0, 4, depth / 2 + 1);
        // Fence and hedge have the same length, which starts 0.5 inside the left edge and stops
        // 1.5 short of the drive.
        if (random.Next(2) == 0)
            site.Moved(-3.5f, 0, 0.5f - depth / 2).Fence(width - 8);
        else
            site.SolidBlock(0x44743A, -3.5f, 0, 0.8f - depth / 2, width - 8, 1.1f, 1);
        if (random.Next(6) == 0)
            site.Moved(garage, 0.03f, -4).ParkedCar();
        site.Moved(2 - width / 2, 0, 4 - depth / 2).Bush(random.Pick<uint>([0x4C7E38, 0xC06888, 0x6C9C40]));
    }

    /// <summary>A big low store with its name over the entrance.</summary>
    public static void Store(this Site site, float width, float depth, Rect name, uint band)
    {
        // Shops fill the lowest 4.4, ribbed walls the next 5, and the band closes the top from
        // 9.4.
        site.Solid(0, 0, 0, width, 10, depth)
            .Shops(width, depth)
            .Walls(Facade.Ribbed, 0xE8E4DC, 0, ShopHeight, 0, width, 5, depth)
            .Occluder(0, 0, 0, width, ShopHeight + 5, depth);
        site.Block(band, 0, ShopHeight + 5, 0, width + 1, 1.2f, depth + 1)
            .Block(band, 0, ShopHeight, -depth / 2 - 1.5f, width, 0.5f, 3);
        // The panel spans 4.9 to 13.9, and the sign is centred on it at 9.4, 0.1 in front so that
        // the two faces do not coincide. The store must be wider than the panel's 20.
        site.Block(0xF0ECE4, 0, ShopHeight + 0.5f, -depth / 2 - 0.5f, 20, 9, 2)
            .Sign(name, 0, ShopHeight + 5, -depth / 2 - 1.6f, 18, 7.6f);
    }

    public static void Warehouse(this Site site, float width, float depth)
    {
        var (color, height) = (
            site.Random.Pick<uint>([0xB8C0C4, 0x6C94B0, 0xC8B898, 0xA86850, 0x7C9C88]),
            site.Random.Between(8, 12)
        );
        // The walls start at 1.2, where the plinth ends; the plinth goes 0.3 into the ground.
        site.Solid(0, 0, 0, width, height, depth)
            .Walls(Facade.Ribbed, color, 0, 1.2f, 0, width, height - 1.2f, depth)
            .Occluder(0, 0, 0, width, height, depth)
            .Block(0xA09C94, 0, -0.3f, 0, width + 0.2f, 1.5f, depth + 0.2f);
        site.Roof(0x8C9094, color, height, width + 1, depth * 0.13f, depth + 1)
            .Sign(site.Random.Pick(SignSheet.Billboards), 0, height - 1.7f, -depth / 2 - 0.1f, 5.6f, 2.4f);
        // Gates stand every 10 m, and the limit keeps the last one at least 1.5 from the corner. A
        // width of 44 gives x -16, -6, 4 and 14.
        for (var x = 6 - width / 2; x < width / 2 - 4; x += 10)
            site.Block(0x4C545C, x, 0, -depth / 2, 5, 4.6f, 0.4f)
                .Block(0xE0B030, x, 4.6f, -depth / 2, 5.6f, 0.35f, 1.4f);
    }

    public static void FuelStation(this Site site)
    {
        site.Block(0xF0ECE4, 0, 5.4f, 0, 27, 0.4f, 15)
            .Block(0xC8302A, 0, 5.8f, 0, 27.4f, 1.1f, 15.4f)
            .Sign(SignSheet.Fuel, 0, 6.6f, -7.8f, 5.6f, 2.4f);
        foreach (var x in (float[])[-8, 0, 8])
        {
            // One box covers the post and both pumps of an island. Islands are 8 apart, which
            // leaves 6.8 for cars, and the canopy above has no collider.
            site.Solid(x, 0, 0, 1.2f, 5.4f, 6)
                .Block(0xC0BCB0, x, 0, 0, 1.4f, 0.2f, 7)
                .Block(0xF0ECE4, x, 0, 0, 0.6f, 5.4f, 0.6f);
            foreach (var z in (float[])[-2.2f, 2.2f])
                site.Block(0xC8302A, x, 0.2f, z, 0.8f, 1.1f, 1.1f).Block(0xF0ECE4, x, 1.3f, z, 0.8f, 0.7f, 1.1f);
        }
        site.Moved(0, 0, 20).Solid(0, 0, 0, 26, 5, 10).Shops(26, 10).Block(0xC8302A, 0, ShopHeight, 0, 27, 0.9f, 11);
    }

    /// <summary>A stone tower with a clock on every face.</summary>
    public static void ClockTower(this Site site)
    {
        site.SolidBlock(0xD4BC94, 0, 0, 0, 9, 30, 9)
            .Block(0xE8D8B8, 0, 21, 0, 9.8f, 0.7f, 9.8f)
            .Block(0xE8D8B8, 0, 30, 0, 10.4f, 0.9f, 10.4f);
        // A hip of 4.49 is just under half the roof's 9, so the ridge shrinks almost to a point.
        site.Block(0xD4BC94, 0, 30.9f, 0, 7.6f, 6, 7.6f).Roof(0x5C9484, 0x5C9484, 36.9f, 9, 11, 9, hip: 4.49f);
        // The four quarter turns repeat one face. Its pieces sit 0.1 outside the wall behind them:
        // 4.6 on the shaft, 3.9 on the narrower belfry.
        for (var yaw = 0; yaw < 360; yaw += 90)
            site.Moved(0, 0, 0, yaw)
                .Sign(SignSheet.Clock, 0, 25.8f, -4.6f, 6, 6)
                .Patch(0x382C24, -1.7f, 33.8f, -3.9f, 1.8f, 4)
                .Patch(0x382C24, 1.7f, 33.8f, -3.9f, 1.8f, 4)
                .Patch(0x382C24, 0, 14, -4.6f, 1.2f, 3.4f)
                .Patch(0x5A3C28, 0, 2.2f, -4.6f, 2.8f, 4.4f);
    }

    public static void Fountain(this Site site, float radius)
    {
        site.Column(0xCCC0A8, 0, 0, 0, radius, 0.9f, sides: 16)
            .Column(0x58A8C8, 0, 0.9f, 0, radius - 0.6f, 0.03f, sides: 16)
            .Column(0xCCC0A8, 0, 0, 0, 1, 3, 0.5f);
        site.Column(0xCCC0A8, 0, 3, 0, 0.5f, 0.6f, radius * 0.42f, 12)
            .Column(0xD8F0F8, 0, 3.6f, 0, 0.5f, radius * 0.6f, 0.05f, 6);
        // Four crossed boxes form an octagon for the round basin, and as each reaches both rims,
        // half a turn is enough. At radius 5 they are 9.25 by 3.85, which puts their corners 5.01
        // from the centre.
        for (var yaw = 0; yaw < 180; yaw += 45)
            site.Moved(0, 0, 0, yaw).Solid(0, 0, 0, radius * 1.85f, 1, radius * 0.77f);
    }

    /// <summary>A ground floor with shop fronts all round.</summary>
    static Site Shops(this Site site, float width, float depth)
    {
        site.Mesh(0x8C867C).Walls(new(0, -0.3f, 0), new(width, ShopHeight + 0.3f, depth));
        // Sides 0 and 2 run along the width, 1 and 3 along the depth, and the other measure,
        // halved, is the distance to the front. For 64 by 26, side 0 is 64 long at 13 and side 1
        // is 26 long at 32.
        for (var side = 0; side < 4; side++)
            site.Moved(0, 0, 0, side * 90)
                .ShopRow(side % 2 == 0 ? width : depth, (side % 2 == 0 ? depth : width) / 2, hasAwnings: side == 0);
        // Returned unturned, so that callers can go on chaining from the building's own spot.
        return site;
    }

    static void ShopRow(this Site site, float width, float front, bool hasAwnings = true)
    {
        // Shops are at least 8 wide, except that a shorter front still gets one. A front of 26 has
        // three, each 8.67 wide.
        var count = Math.Max(1, (int)(width / 8));
        // Where the awnings next to each other began, for the collider that they share.
        float? awnings = null;
        for (var i = 0; i < count; i++)
        {
            // The shops are centred on the front: for 26 they lie at x -8.67, 0 and 8.67. Half is
            // half the pane, which leaves 0.8 between neighbours and never exceeds 9.5 in full.
            var (x, half) = ((i + 0.5f - count / 2f) * width / count, MathF.Min(width / count - 0.8f, 9.5f) / 2);
            site.Sign(site.Random.Pick(SignSheet.ShopFronts), x, 2.05f, -front - 0.06f, 2 * half, 4.1f);
            var hasAwning = hasAwnings && site.Random.Next(2) == 0;
            if (hasAwning)
            {
                site.Detail.Mesh(site.Random.Pick<uint>([0xC8402E, 0x2E7C5C, 0xE0A838, 0x34609C]))
                    .Plate(
                        new(x - half, 2.95f, -front),
                        new(x + half, 2.95f, -front),
                        new(x + half, 2.45f, -front - 1.4f),
                        new(x - half, 2.45f, -front - 1.4f)
                    );
                // Only the first awning of a run sets the start; later ones leave it as it is.
                awnings ??= x - half;
            }
            var isLast = i == count - 1;
            // A run ends at the first shop without an awning, or at the last shop, since no later
            // pass could close it.
            if (awnings is { } from && (!hasAwning || isLast))
            {
                // If this shop has no awning, the run ended at the right edge of the shop before.
                // With awnings on the first two of three in a front of 26, it goes from -12.6 to
                // 3.93.
                var to = hasAwning ? x + half : x - width / count + half;
                // Cars pass under it, but a camera that backs in keeps out of it.
                site.Solid((from + to) / 2, 2.45f, -front - 0.7f, to - from, 0.5f, 1.4f);
                awnings = null;
            }
        }
    }
}
