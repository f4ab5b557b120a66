/*
 * Builds the surroundings beyond the wall, out to the horizon. AddStands sweeps flat sections,
 * given as distance outward and height, across each bay of the oval and leaves the stepped rows to
 * Tier; AddFloodlights works from Masts, and AddSkyline scatters towers in a ring. Each method
 * gathers its geometry by material and shows it only at the end, so a new piece must go into the
 * builder whose material it needs.
 */
namespace Zephrana.Content;

// What stands around the lot.
public static partial class Arena
{
    static readonly Color Lamplight = Color.Hex(0xFFF4DC);

    /// <summary>
    /// The index counts corner bays only, eleven to a corner, so 1 and 9 pick the second and tenth:
    /// two masts placed evenly about the middle of each corner.
    /// </summary>
    static readonly Oval.Post[] Masts =
    [
        .. Oval.Bays.Where(bay => bay.IsCorner).Where((_, i) => i % 11 is 1 or 9).Select(bay => bay.Middle),
    ];

    /// <summary>A low tier all round, and a roofed upper tier along the straights.</summary>
    static void AddStands(SceneObject arena)
    {
        MeshBuilder crowd = new(),
            frame = new(),
            lamps = new();
        foreach (var bay in Oval.Bays)
        {
            bay.Sheet(frame.Tint(ArenaLooks.Concrete), new(4, WallHeight), new(4, 3));
            Tier(bay, crowd, frame, new(4, 3), new(15, 10));
            bay.Sheet(frame.Tint(ArenaLooks.Steel), new(15, 10), new(15, 12));
            var band = bay.Middle.Place.X < 0 ? ArenaLooks.Teal : ArenaLooks.Amber;
            bay.Sheet(lamps.Tint(band), new(14.9f, 10.8f), new(14.9f, 11.3f));
            if (bay.IsCorner)
                continue;

            Tier(bay, crowd, frame, new(15, 12), new(26, 20));
            bay.Sheet(frame.Tint(ArenaLooks.Steel), new(26, 20), new(26, 24));
            // Drawn from the back to the front, which turns the sheet's face down towards the lot;
            // the lamp strip below runs the same way for the same reason.
            bay.Sheet(frame.Tint(ArenaLooks.White), new(26, 24), new(6, 27));
            bay.Sheet(frame, new(6, 27), new(6, 28.2f));
            bay.Sheet(lamps.Tint(Lamplight), new(7.5f, 26.6f), new(6.8f, 26.7f));
            // Both ends are needed: the bay after the last one of a straight is a corner, skipped
            // above, and would not draw the shared post.
            foreach (var post in (Oval.Post[])[bay.Left, bay.Right])
            {
                frame.Tint(ArenaLooks.Steel).Tube(post.At(25.5f, 0), post.At(25.5f, 24), 0.45f, sides: 4, caps: false);
                frame.Tube(post.At(25.5f, 21), post.At(8, 26.4f), 0.25f, sides: 4, caps: false);
                frame.Triangle(post.At(15, 12), post.At(26, 20), post.At(26, 8));
                // The same triangle wound the other way, so that the panel under the upper tier
                // shows from both sides.
                frame.Triangle(post.At(15, 12), post.At(26, 8), post.At(26, 20));
            }
        }
        var stands = arena.Child("Stands");
        Show(stands, crowd, ArenaLooks.Crowd);
        Show(stands, frame, ArenaLooks.Plain);
        Show(stands, lamps, ArenaLooks.Glowing);
    }

    /// <summary>
    /// Steps of a metre from the near edge of a tier's section up to its far one, each with a row of people sitting
    /// on it, taller than the step, so that the row in front hides the laps of the row behind. A gangway runs up the
    /// bay's left side.
    /// </summary>
    static void Tier(Oval.Bay bay, MeshBuilder crowd, MeshBuilder frame, Vector2 near, Vector2 far)
    {
        const float SeatedHeight = 1.05f;
        var rows = (int)MathF.Round(far.X - near.X);
        // The lower tier, from (4, 3) to (15, 10), has 11 rows, each 1 deep and about 0.64 high.
        var step = (far - near) / rows;
        var seated = bay with { Left = Oval.Between(bay.Left, bay.Right, 0.1f) };
        for (var row = 0; row < rows; row++)
        {
            var front = near + step * row;
            var (riser, tread) = (front + new Vector2(0, step.Y), front + step);
            bay.Sheet(frame.Tint(ArenaLooks.Seats), front, riser);
            bay.Sheet(frame.Tint(ArenaLooks.Concrete), riser, tread);
            // Rows move on by 5 bands and bays by 3, so neighbours never show the same people: bay
            // 2, row 3 gives 21 % 8 = 5. Odd bays also take the right half of the picture.
            var band = (bay.Number * 3 + row * 5) % ArenaLooks.CrowdBands;
            seated.Sheet(
                crowd,
                riser + new Vector2(0.3f, 0),
                riser + new Vector2(0.3f, SeatedHeight),
                new Rect(bay.Number % 2 * 0.5f, (float)band / ArenaLooks.CrowdBands, 0.5f, 1f / ArenaLooks.CrowdBands)
            );
        }
    }

    static void AddFloodlights(SceneObject arena)
    {
        MeshBuilder steel = new(),
            lamps = new();
        foreach (var mast in Masts)
        {
            var head = arena.Child("Floodlight", mast.At(17, 40));
            // Must come before head.ToWorld is used below, as the housing and lamps take their
            // tilt from it.
            head.LookAt(mast.At(-55, 0));
            steel.Tint(ArenaLooks.Steel).Tube(mast.At(18, 0), mast.At(18, 40), 0.8f, 0.4f, sides: 6);
            // The vertices are put in world space, yet the mesh hangs on a child of the arena, so
            // the two agree only while the arena is neither moved nor turned. The box's front face
            // is at -0.1, just behind the lamps at 0.
            steel.At(head.ToWorld, bank => bank.Box(new(0, 0, -0.4f), new(10.4f, 5.6f, 0.6f)));
            for (var i = 0; i < 15; i++)
            {
                var place = new Vector3((i % 5 - 2) * 2, (i / 5 - 1) * 1.75f, 0);
                // The negative x side turns the panel's face to the head's forward z, towards the
                // lot.
                lamps.Tint(Lamplight).At(head.ToWorld, bank => bank.Panel(place, new(-0.78f, 0, 0), new(0, 0.66f, 0)));
            }
            head.Add(
                    new Light
                    {
                        Color = Lamplight,
                        Range = 190,
                        Cone = 120,
                        Intensity = 0.9f,
                    }
                )
                .Owner.Add<LightDisable>();
            head.Child("Glare", Vector3.UnitZ).Add(new LensFlare { Brightness = 0.45f });
        }
        var masts = arena.Child("Masts");
        Show(masts, steel, ArenaLooks.Plain);
        Show(masts, lamps, ArenaLooks.Glowing);
    }

    static void AddSkyline(SceneObject arena)
    {
        // The fixed seed gives the same skyline each time; one more draw in the loop would change
        // the towers after it.
        var random = new Random(17);
        var towers = new MeshBuilder();
        for (var heading = 0f; heading < 360; heading += random.Between(2, 5))
        {
            // Runs from 0 at headings 0, 90, 180 and 270 to 1 halfway between them, so the height
            // limit swells from 70 to 180 four times round.
            var downtown = MathF.Pow(MathF.Sin(heading * 2 * Maths.ToRadians), 2);
            var size = new Vector3(
                random.Between(22, 42),
                random.Between(35, 70 + 110 * downtown),
                random.Between(22, 42)
            );
            // The picture holds 16 by 16 windows, and a window takes about 4 metres: a tower 40
            // wide spans 10 / 16 of it. Starting and ending on whole windows cuts none in half;
            // areas past 1 rely on the picture repeating.
            var windows = new Rect(
                random.Next(16) / 16f,
                random.Next(16) / 16f,
                MathF.Round(size.X / 4) / 16,
                MathF.Round(size.Y / 4) / 16
            );
            towers.Tint(Color.Grey(random.Between(0.7f, 1)));
            towers.Box(Toward(heading) * random.Between(430, 620) + Vector3.UnitY * size.Y / 2, size, windows);
        }
        Show(arena.Child("Skyline"), towers, ArenaLooks.Towers);
        var land = new MeshBuilder().Tint(Color.Hex(0x3B4038)).Lathe([new(3000, -0.5f), new(0, -0.5f)], 12);
        Show(arena.Child("Land"), land, ArenaLooks.Plain);
    }
}
