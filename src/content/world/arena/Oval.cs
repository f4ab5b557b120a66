namespace Zephrana.Content;

/// <summary>The outline of the lot, a rectangle with round corners, as posts that everything around it is built from.</summary>
static class Oval
{
    public const float HalfWidth = 150;
    public const float HalfDepth = 110;
    const float CornerRadius = 70;
    const float Spacing = 10;
    const int CornerPieces = 11;

    /// <summary>A place on the outline and the way out of the lot from there.</summary>
    public readonly record struct Post(Vector3 Place, Vector3 Outward)
    {
        public Vector3 At(float outside, float height) => Place + Outward * outside + Vector3.UnitY * height;
    }

    /// <summary>A stretch of the outline, from left to right as seen from the lot.</summary>
    public readonly record struct Bay(int Number, Post Left, Post Right, bool IsCorner)
    {
        public Post Middle => new((Left.Place + Right.Place) / 2, (Left.Outward + Right.Outward).Unit());

        /// <summary>A sheet across the bay between two points of its section, facing the lot or the sky.</summary>
        public void Sheet(MeshBuilder mesh, Vector2 near, Vector2 far, Rect? area = null) =>
            mesh.Quad(
                Left.At(far.X, far.Y),
                Right.At(far.X, far.Y),
                Right.At(near.X, near.Y),
                Left.At(near.X, near.Y),
                area
            );
    }

    public static IReadOnlyList<Bay> Bays { get; } = Divide();

    /// <summary>A post on the way from one to another, by a share of that way.</summary>
    public static Post Between(Post from, Post to, float share) =>
        new(Vector3.Lerp(from.Place, to.Place, share), Vector3.Lerp(from.Outward, to.Outward, share).Unit());

    static Bay[] Divide()
    {
        List<Post> posts = [];
        for (var side = 0; side < 4; side++)
        {
            var turn = Turn.Yaw(90 * side);
            var (along, away) = side % 2 == 0 ? (HalfWidth, HalfDepth) : (HalfDepth, HalfWidth);
            for (var x = CornerRadius - along; x < along - CornerRadius; x += Spacing)
                posts.Add(new(turn.Apply(new(x, 0, away)), turn.Apply(Vector3.UnitZ)));
            var pivot = turn.Apply(new(along - CornerRadius, 0, away - CornerRadius));
            for (var i = 0; i < CornerPieces; i++)
            {
                var outward = Turn.Yaw(90 * (side + (float)i / CornerPieces)).Apply(Vector3.UnitZ);
                posts.Add(new(pivot + outward * CornerRadius, outward));
            }
        }
        return
        [
            .. posts.Select(
                (left, i) =>
                {
                    var right = posts[(i + 1) % posts.Count];
                    return new Bay(i, left, right, Vector3.Dot(left.Outward, right.Outward) < 0.999f);
                }
            ),
        ];
    }
}
