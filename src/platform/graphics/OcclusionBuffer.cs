namespace Zephrana.Platform;

/// <summary>
/// A coarse picture of how near the walls of <see cref="Occluders"/> are, drawn by the processor before the meshes, so
/// that what stands wholly behind them is never sent to be drawn. A pixel keeps the nearness (one over the depth) that
/// walls have at least all over it, and only where walls cover all of it, so nothing that could show is passed over.
/// </summary>
public sealed class OcclusionBuffer
{
    public const int Width = 160;
    public const int Height = 90;

    // A box hides another only if it is nearer by this share, which no rounding can make up.
    const float Margin = 1.001f;

    readonly float[] nearness = new float[Width * Height];
    readonly Vector2[] corners = new Vector2[8];
    readonly float[] cornerNearness = new float[8];
    readonly Vector2[] outline = new Vector2[9];
    readonly Vector4[] bounds = new Vector4[5];
    Matrix4x4 toClip;

    // The camera clips what is nearer than this; a box with a corner there is neither hidden nor hides.
    float nearest;
    bool isEmpty = true;

    /// <summary>Draws the walls that a camera sees within their reach.</summary>
    /// <param name="toClip">From world axes measured from the eye to the camera's clip space.</param>
    public void Draw(Camera camera, Vector3 eye, in Matrix4x4 toClip)
    {
        Begin(toClip, camera.Near);
        foreach (var occluders in Scenes.Listed<Occluders>())
        {
            if (!camera.Sees(occluders))
                continue;
            var reach = Math.Min(occluders.Within, camera.Reach(occluders.Owner.Layer));
            var toWorld = occluders.Owner.ToWorld;
            toWorld.Translation -= eye;
            // Most of a town's walls are out of reach or off the picture all together.
            var whole = occluders.Bounds.Placed(toWorld);
            var (centre, half) = (whole.Center, whole.Size / 2);
            if (
                Vector3.Max(Vector3.Abs(centre) - half, default).Length() > reach + ClearBy
                || IsClearOfPicture(centre, half)
            )
                continue;
            foreach (ref readonly var prism in occluders.Prisms.AsSpan())
            {
                var placed = prism * toWorld;
                var box = Box.UnitCube.Placed(placed);
                // What stands behind walls drawn already, or off the picture, would add nothing.
                if (
                    box.Center.LengthSquared() < reach * reach
                    && !IsClearOfPicture(box.Center, box.Size / 2)
                    && !Hides(box.Center, box.Size / 2)
                )
                    Add(placed);
            }
        }
    }

    public void Begin(in Matrix4x4 toClip, float near)
    {
        (this.toClip, nearest) = (toClip, near);
        Array.Clear(nearness);
        isEmpty = true;
        // The sides of the picture, where clip x or y equals depth, and the depth itself, which must reach the near
        // distance: a prism wholly outside one of them covers no pixel.
        var (x, y, w) = (Column(toClip, 0), Column(toClip, 1), Column(toClip, 3));
        bounds[0] = w + x;
        bounds[1] = w - x;
        bounds[2] = w + y;
        bounds[3] = w - y;
        bounds[4] = w with { W = w.W - near };
        foreach (ref var plane in bounds.AsSpan())
            plane /= plane.AsVector3().Length();
    }

    static Vector4 Column(in Matrix4x4 m, int i) => new(m[0, i], m[1, i], m[2, i], m[3, i]);

    // Further outside than this, no rounding can bring a corner back in.
    const float ClearBy = 0.5f;

    /// <summary>Whether a box, in world axes measured from the eye, lies wholly off the picture or nearer than it.</summary>
    bool IsClearOfPicture(Vector3 centre, Vector3 half)
    {
        foreach (var plane in bounds)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, centre) + plane.W + Vector3.Dot(Vector3.Abs(normal), half) < -ClearBy)
                return true;
        }
        return false;
    }

    /// <summary>Whether a box, in world axes measured from the eye, stands wholly behind walls.</summary>
    public bool Hides(Vector3 centre, Vector3 half)
    {
        if (isEmpty || !Project(centre, half, out var min, out var max, out var closest, out _))
            return false;
        var (x0, y0, x1, y1) = Pixels(min, max);
        if (x0 > x1 || y0 > y1)
            return false;
        closest *= Margin;
        for (var y = y0; y <= y1; y++)
            foreach (var wall in nearness.AsSpan(y * Width + x0, x1 - x0 + 1))
                if (wall <= closest)
                    return false;
        return true;
    }

    /// <summary>
    /// Whether anything inside a box, in world axes measured from the eye, might stand wholly behind walls: not where
    /// the walls over it are all farther than the box's own far side. Cheaper than asking of each part of a mesh.
    /// </summary>
    public bool MayHideWithin(Vector3 centre, Vector3 half)
    {
        if (isEmpty)
            return false;
        if (!Project(centre, half, out var min, out var max, out _, out var farthest))
            return true;
        // A part's own corners may round a pixel over the edge, or a little farther.
        var (x0, y0, x1, y1) = Pixels(min - Vector2.One, max + Vector2.One);
        farthest *= PartsRoundedBy;
        for (var y = y0; y <= y1; y++)
            foreach (var wall in nearness.AsSpan(y * Width + x0, Math.Max(0, x1 - x0 + 1)))
                if (wall > farthest)
                    return true;
        return false;
    }

    /// <summary>
    /// Where a box's corners fall in the buffer, and the nearness of the nearest and the farthest; false when the
    /// camera clips one of them.
    /// </summary>
    bool Project(Vector3 centre, Vector3 half, out Vector2 min, out Vector2 max, out float closest, out float farthest)
    {
        (min, max, closest, farthest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0f, float.MaxValue);
        for (var i = 0; i < 8; i++)
        {
            var clip = Vector4.Transform(new Vector4(centre + half * Corner(i) * 2, 1), toClip);
            if (clip.W < nearest)
                return false;
            var (at, near) = (Pixel(clip), 1 / clip.W);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
            (closest, farthest) = (Math.Max(closest, near), Math.Min(farthest, near));
        }
        return true;
    }

    // Far more than rounding can move the corners of a part against those of the whole.
    const float PartsRoundedBy = 0.99f;

    /// <summary>Draws the sides of a prism, placed in world axes measured from the eye.</summary>
    public void Add(in Matrix4x4 prism)
    {
        for (var i = 0; i < 8; i++)
        {
            var clip = Vector4.Transform(new Vector4(Vector3.Transform(Corner(i), prism), 1), toClip);
            if (clip.W < nearest)
                return;
            (corners[i], cornerNearness[i]) = (Pixel(clip), 1 / clip.W);
        }

        // Nearness over the pixels is a plane for each face. A ray comes in through the farthest face that it meets.
        Span<Vector3> walls = stackalloc Vector3[2];
        var (wallCount, cap, hasCap) = (0, default(Vector3), false);
        for (var axis = 0; axis < 3; axis++)
        for (var side = 0; side < 2; side++)
        {
            if (!FacesEye(prism, axis, side) || !Nearness(axis, side, out var plane))
                continue;
            if (axis == 1)
                (cap, hasCap) = (plane, true);
            else if (wallCount < walls.Length)
                walls[wallCount++] = plane;
        }
        if (wallCount == 0)
            return;

        var sides = Outline();
        Span<Vector3> edges = stackalloc Vector3[8];
        var (min, max) = (outline[0], outline[0]);
        for (var i = 0; i < sides; i++)
        {
            var (from, to) = (outline[i], outline[i + 1]);
            (min, max) = (Vector2.Min(min, from), Vector2.Max(max, from));
            var edge = new Vector3(from.Y - to.Y, to.X - from.X, 0);
            edge.Z = -(edge.X * from.X + edge.Y * from.Y) - Spread(edge);
            edges[i] = edge;
        }
        var (x0, y0, x1, y1) = Pixels(min, max);
        Span<float> spreads = stackalloc float[2];
        for (var i = 0; i < wallCount; i++)
            spreads[i] = Spread(walls[i]);
        var capSpread = Spread(cap);
        for (var y = y0; y <= y1; y++)
        {
            var (from, to) = Span(edges[..sides], y + 0.5f, x0, x1);
            var row = nearness.AsSpan(y * Width);
            for (var x = from; x <= to; x++)
            {
                var middle = new Vector3(x + 0.5f, y + 0.5f, 1);
                var (least, most) = (float.MaxValue, float.MaxValue);
                for (var i = 0; i < wallCount; i++)
                {
                    // All is finite here, so a plain comparison keeps the least without Math.Min's care for NaN.
                    var value = Vector3.Dot(walls[i], middle);
                    var (low, high) = (value - spreads[i], value + spreads[i]);
                    if (low < least)
                        least = low;
                    if (high < most)
                        most = high;
                }
                // A ray that may come in through the open top or bottom could see through.
                if (hasCap && Vector3.Dot(cap, middle) - capSpread < most)
                    continue;
                ref var kept = ref row[x];
                if (least > kept)
                    (kept, isEmpty) = (least, false);
            }
        }
    }

    /// <summary>
    /// The pixels of a row that lie inside every edge. Each edge holds on one side of a single column, even as rounded,
    /// so that column is guessed from the line and then made sure of by the very test a pixel is put to.
    /// </summary>
    static (int From, int To) Span(ReadOnlySpan<Vector3> edges, float middle, int x0, int x1)
    {
        var (from, to) = (x0, x1);
        foreach (var edge in edges)
        {
            if (from > to)
                break;
            var across = -(edge.Y * middle + edge.Z) / edge.X - 0.5f;
            if (edge.X > 0)
            {
                var first = Math.Clamp((int)MathF.Ceiling(across), from, to + 1);
                while (first > from && Inside(edge, first - 1, middle))
                    first--;
                while (first <= to && !Inside(edge, first, middle))
                    first++;
                from = first;
            }
            else if (edge.X < 0)
            {
                var last = Math.Clamp((int)MathF.Floor(across), from - 1, to);
                while (last < to && Inside(edge, last + 1, middle))
                    last++;
                while (last >= from && !Inside(edge, last, middle))
                    last--;
                to = last;
            }
            else if (!Inside(edge, from, middle))
                return (0, -1);
        }
        return (from, to);
    }

    // Inside is on the left; a pixel is wholly inside when its worst corner is.
    static bool Inside(Vector3 edge, int x, float middle) => Vector3.Dot(edge, new Vector3(x + 0.5f, middle, 1)) >= 0;

    // The unit cube's corners: bit 0 for x, 1 for y, 2 for z.
    static Vector3 Corner(int i) => new((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2 & 1) - 0.5f);

    static Vector2 Pixel(Vector4 clip) => new((clip.X / clip.W + 1) * Width / 2, (clip.Y / clip.W + 1) * Height / 2);

    static (int, int, int, int) Pixels(Vector2 min, Vector2 max) =>
        (
            Math.Max(0, (int)MathF.Floor(min.X)),
            Math.Max(0, (int)MathF.Floor(min.Y)),
            Math.Min(Width - 1, (int)MathF.Floor(max.X)),
            Math.Min(Height - 1, (int)MathF.Floor(max.Y))
        );

    // How much a plane over the pixels changes from a pixel's middle to its corners.
    static float Spread(Vector3 plane) => 0.5f * (MathF.Abs(plane.X) + MathF.Abs(plane.Y));

    static bool FacesEye(in Matrix4x4 prism, int axis, int side)
    {
        var (along, a, b) = axis switch
        {
            0 => (prism.X, prism.Y, prism.Z),
            1 => (prism.Y, prism.Z, prism.X),
            _ => (prism.Z, prism.X, prism.Y),
        };
        var outward = Vector3.Cross(a.AsVector3(), b.AsVector3());
        var sign = side * 2 - 1;
        if (Vector3.Dot(outward, along.AsVector3()) * sign < 0)
            outward = -outward;
        return Vector3.Dot(outward, prism.Translation + along.AsVector3() * (sign * 0.5f)) < 0;
    }

    // Nearness over the pixels on the plane of a face, from three of its corners.
    bool Nearness(int axis, int side, out Vector3 plane)
    {
        var first = side << axis;
        var (a, b, c) = (first, first | 1 << (axis + 1) % 3, first | 1 << (axis + 2) % 3);
        var (across, up) = (corners[b] - corners[a], corners[c] - corners[a]);
        var area = across.X * up.Y - across.Y * up.X;
        // Seen edge on, a face covers no pixel of its own.
        if (MathF.Abs(area) < 1e-3f)
        {
            plane = default;
            return false;
        }
        var (toB, toC) = (cornerNearness[b] - cornerNearness[a], cornerNearness[c] - cornerNearness[a]);
        var (x, y) = ((toB * up.Y - toC * across.Y) / area, (toC * across.X - toB * up.X) / area);
        plane = new(x, y, cornerNearness[a] - x * corners[a].X - y * corners[a].Y);
        return true;
    }

    // The corners' outline, anticlockwise and closed, by the monotone chain; returns its number of sides.
    int Outline()
    {
        Span<Vector2> sorted = stackalloc Vector2[8];
        corners.CopyTo(sorted);
        sorted.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var count = 0;
        for (var i = 0; i < 8; i++)
            Push(sorted[i], 2);
        var lower = count + 1;
        for (var i = 6; i >= 0; i--)
            Push(sorted[i], lower);
        return count - 1;

        void Push(Vector2 point, int keep)
        {
            while (count >= keep && Turn(outline[count - 2], outline[count - 1], point) <= 0)
                count--;
            outline[count++] = point;
        }
    }

    static float Turn(Vector2 from, Vector2 to, Vector2 next) =>
        (to.X - from.X) * (next.Y - from.Y) - (to.Y - from.Y) * (next.X - from.X);
}
