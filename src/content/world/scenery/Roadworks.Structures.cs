/*
 * Builds what stands beside, under and over a road. Rail and Parapet divide its sides between them
 * by IsAloft, rails on the ground and parapets on bridges and ramps; each draws a shape with
 * Profile and has Barrier lay the solid boxes that stop cars. Piers holds up the raised decks.
 * Portal builds a tunnel's front, cover and solid walls around its site, whose Z axis points
 * inward, and calls Bore for the lining seen from inside.
 */
namespace Zephrana.Content;

// Rails, bridges and tunnels.
public sealed partial class Roadworks
{
    const uint Steel = 0xC4C8CC;

    /// <summary>How far beyond the road's edge a guard rail's barrier stands, to its outer face.</summary>
    public const float RailReach = 1.2f + 0.2f + 0.25f;

    /// <summary>A guard rail beside a stretch, left open where other roads and lots join. Tells the stretches it runs along.</summary>
    public List<(float From, float To)> Rail(Road road, int side, float from, float to)
    {
        // RailReach repeats this distance, the barrier's further 0.2 and half the barrier's 0.5
        // width, 1.65 in all. Change them together, as Grounds keeps land free from there outward.
        const float Out = 1.2f;
        List<(float, float)> railed = [];
        foreach (var (start, end) in Clear(road, side * (road.HalfWidth + Out), margin: 8))
        foreach (var stretch in Where(MathF.Max(start, from), MathF.Min(end, to), along => !IsAloft(road, along)))
        {
            railed.Add(stretch);
            Profile(
                road,
                stretch,
                side,
                WorldMaterials.Plain,
                Steel,
                Sight.Normal,
                false,
                new(Out, 0.42f),
                new(Out - 0.07f, 0.62f),
                new(Out, 0.82f),
                new(Out + 0.02f, 0.42f)
            );
            for (var along = stretch.From; along <= stretch.To; along += 5)
                scenery
                    .At(road.PointAt(along, side * (road.HalfWidth + Out + 0.1f)))
                    .Detail.Mesh(0x7C8086)
                    .Walls(new(0, -0.5f, 0), new(0.14f, 1.25f, 0.14f));
            Barrier(road, stretch, side * (road.HalfWidth + Out + 0.2f));
        }
        return railed;
    }

    /// <summary>
    /// Each piece becomes one straight box between two points of the road, tilted with its slope.
    /// On level road it reaches from 0.2 below the surface to 1 above.
    /// </summary>
    void Barrier(Road road, (float From, float To) stretch, float offset)
    {
        foreach (var (from, to) in Pieces(road, stretch.From, stretch.To, longest: 200))
        {
            var (start, end) = (road.PointAt(from, offset), road.PointAt(to, offset));
            scenery
                .Solid(
                    (start + end) / 2 + Vector3.UnitY * 0.4f,
                    new(0.5f, 1.2f, Vector3.Distance(start, end)),
                    Turn.Look(end - start)
                )
                .Name = "Barrier";
        }
    }

    /// <summary>The wall along the edge of a bridge or ramp, and the side of its deck.</summary>
    void Parapet(Road road, int side)
    {
        foreach (var (from, to) in Clear(road, side * (road.HalfWidth + 0.3f), margin: 1))
        foreach (var stretch in Where(from, to, along => IsAloft(road, along)))
        {
            // Offsets count from the road's edge, so the last point lies on the centre line, where
            // the undersides drawn for the two sides meet.
            Profile(
                road,
                stretch,
                side,
                WorldMaterials.Plain,
                Concrete,
                Sight.Always,
                false,
                new(0, 0),
                new(0.15f, 0.95f),
                new(0.5f, 0.95f),
                new(0.55f, -1.1f),
                new(-road.HalfWidth, -1.3f)
            );
            Barrier(road, stretch, side * (road.HalfWidth + 0.3f));
        }
    }

    void Piers(Road road)
    {
        for (var along = 11f; along < road.Length; along += 22)
        {
            var deck = road.PointAt(along);
            // The pier ends 1.1 below the deck, at the foot of the parapet's outer side: a deck 7
            // above the land gets one 5.9 high. On level ground this is negative, so the loop can
            // run over the whole road.
            var height = deck.Y - 1.1f - Land.HeightAt(deck);
            if (
                height > 0.5f
                && !part.Roads.Any(other => other.Kind != RoadKind.Ramp && other != road && other.Covers(deck, 3))
            )
                scenery
                    .At(Land.Under(deck), road.DirectionAt(along).Heading())
                    .SolidBlock(Concrete, 0, 0, 0, road.HalfWidth * 1.3f, height, 1.6f);
        }
    }

    void Portal(Tunnel tunnel)
    {
        const float Headroom = Tunnel.Headroom,
            Length = Tunnel.OpenLength,
            Top = Land.TunnelCover + 0.4f;
        var site = scenery.At(tunnel.Mouth, tunnel.Inward.Heading());
        // From the middle, the opening reaches to half and the front walls to wing. TakeRoads in
        // Grounds uses the same Cutting plus 14 to keep the land free, so the two must change
        // together.
        var (half, wing) = (tunnel.Kind.HalfWidth + 0.5f, Land.Cutting(tunnel) + 14);
        site.SolidBlock(Concrete, 0, Headroom, 5, 2 * half, Top - Headroom, 12)
            .Block(0xD0CCC2, 0, Top, 0, 2 * wing + 1, 0.7f, 3);
        site.SolidBlock(0x77805A, 0, Top - 1, Length / 2 + 10, 2 * wing, 1, Length + 1);
        // The front block is 12 deep around 5, so its face is at -1 and the signs hang just before
        // it.
        site.Sign(SignSheet.Chevrons, 0, Headroom + 0.6f, -1.05f, 2 * half, 1.2f)
            .Sign(SignSheet.NoEntry, 0, Headroom + 3.4f, -1.05f, 3.2f, 3.2f);
        foreach (var side in (int[])[-1, 1])
        {
            site.SolidBlock(Concrete, side * (half + wing) / 2, 0, 5, wing - half, Top, 12)
                .Solid(side * (half + 1), 0, Length / 2, 2, Headroom, Length);
            for (var x = half + 1; x < wing; x += 5.5f)
                site.Block(0xA6A298, side * x, 0, -1.2f, 1.2f, Top, 0.5f);
        }
        // The roof that is seen from inside, up to the cover, so that a raised view stays under it.
        site.Solid(0, Headroom, Length / 2, 2 * half, Top - Headroom, Length);
        // Slightly smaller than the opening, so that the lining does not lie in the same planes as
        // the blocks around it.
        Bore(site, half - 0.05f, Headroom - 0.05f);
        // Traffic drives on through the dark; the player does not.
        scenery.Slab(tunnel.Stretch(0, tunnel.Depth, half));
        // Fills the opening from 8 to 2 metres before Length, which stops the player short of the
        // black panel that closes the bore at 1 metre before it.
        scenery
            .Solid(site.ToWorld(new(0, Headroom / 2, Length - 5)), new(2 * half, Headroom, 6), Turn.Yaw(site.Yaw))
            .Layer = Layers.Bounds;
    }

    /// <summary>The inside of a tunnel, fading to black.</summary>
    static void Bore(Site site, float half, float headroom)
    {
        var mesh = site.Mesh(0, WorldMaterials.Gloom);
        // The first point is repeated at the end, so that four faces close the loop: wall, roof,
        // wall, and the floor as face 3, which is darker.
        Vector2[] section =
        [
            new(-half, 0.03f),
            new(-half, headroom),
            new(half, headroom),
            new(half, 0.03f),
            new(-half, 0.03f),
        ];
        for (var i = 0; i < 4; i++)
        {
            var light = Color.Grey(i == 3 ? 0.24f : 0.36f);
            mesh.Face(
                Corner(i, 0, light),
                Corner(i + 1, 0, light),
                Corner(i + 1, 1, Color.Black),
                Corner(i, 1, Color.Black)
            );
        }
        mesh.Panel(new(0, headroom / 2, Tunnel.OpenLength - 1), Vector3.UnitX * half, Vector3.UnitY * headroom / 2);

        // Adds a new vertex on each call, so neighbouring faces share none and the floor keeps its
        // own shade along the edges.
        int Corner(int index, int end, Color color) =>
            mesh.Vertex(new(section[index], end * Tunnel.OpenLength), Vector3.UnitY, default, color);
    }
}
