using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zephrana.Platform;

/// <summary>
/// Finds where a body's collider touches another, or will within the step, and hands the contacts to the solver.
/// Looking ahead is what keeps a fast car from passing through a thin wall. Scenery comes in pieces, and the edges
/// between them must not catch: so floors only carry corners, and a face that is barely overlapped is slid along.
/// </summary>
sealed class ContactFinder(World solver, Touches touches)
{
    /// <summary>Nearer than this counts as touching.</summary>
    public const float Margin = 0.02f;

    /// <summary>A step in a floor or wall up to this size is slid over.</summary>
    const float Ledge = 0.12f;

    /// <summary>A corner sunk deeper than this is taken to be underneath the floor.</summary>
    const float DeepestInFloor = 0.6f;

    /// <summary>The least upward part of a floor's normal.</summary>
    const float FloorNormal = 0.7f;

    /// <summary>The plane of a box's side, or of a triangle.</summary>
    readonly record struct Face(Vector3 Normal, Vector3 Point, Triangle Triangle)
    {
        public bool IsFloor => Normal.Y > FloorNormal;

        public float Height(Vector3 of) => Vector3.Dot(of - Point, Normal);
    }

    readonly Convex facet = new(new Vector3[3]);

    // The pair at hand, and the mover's way during the step as the other sees it.
    ConvexCollider mover = null!;
    Collider other = null!;
    Vector3 motion;

    public void Meet(ConvexCollider moving, Collider met)
    {
        (mover, other) = (moving, met);
        motion = (mover.Body!.Travel - (other.Body?.Travel ?? Vector3.Zero)) * Clock.StepLength;
        var region = mover.Extent.Swept(motion).Grown(Margin);
        if (!region.Meets(other.Extent))
            return;

        if (other is MeshCollider mesh)
            foreach (int index in mesh.Near(region))
                MeetTriangle(mesh.TriangleAt(index), index + 1);
        else if (other is BoxCollider { Body: null } box)
            MeetBox(box);
        else
            MeetSolid(((ConvexCollider)other).Solid);
    }

    void MeetTriangle(in Triangle triangle, int piece)
    {
        var face = new Face(triangle.NormalToward(mover.Solid.Middle), triangle.A, triangle);
        float gap = mover.Solid.GapTo(face.Normal, face.Point);
        if (!Reaches(gap, face.Normal))
            return;
        if (face.IsFloor)
        {
            LandCorners(face, piece: 0);
            return;
        }
        facet.Become(triangle);
        MeetSolid(facet, piece, gap > -Ledge ? face : null);
    }

    void MeetBox(BoxCollider box)
    {
        // Of the faces that the mover is still in front of, the one it would sink into least.
        Face? met = null;
        float shallowest = float.MaxValue;
        for (int side = 0; side < 6; side++)
        {
            var normal = box.Solid.Rotation.Apply(Vector3.Zero.WithElement(side / 2, side % 2 * 2 - 1));
            var face = new Face(normal, box.Solid.Position + normal * box.HalfSize[side / 2], default);
            float gap = mover.Solid.GapTo(normal, face.Point);
            if (!Reaches(gap, normal))
                return;
            if (gap > -Ledge && Closing(normal) - gap < shallowest)
                (met, shallowest) = (face, Closing(normal) - gap);
        }
        if (met is { IsFloor: true } floor)
            LandCorners(floor, piece: 0);
        else
            MeetSolid(box.Solid, piece: 0, met);
    }

    void MeetSolid(Convex solid, int piece = 0, Face? wall = null)
    {
        var own = mover.Solid;
        if (mover.MeetsOnlyFloors || other is ConvexCollider { MeetsOnlyFloors: true })
            return;
        if (!Closest(own, solid, out var onOwn, out var onOther, out var inward))
            return;
        if (wall is { } face)
        {
            Add(onOwn, (Vector3)onOwn - face.Normal * face.Height(onOwn), face.Normal, piece);
            LandCorners(face, piece);
            return;
        }

        // Flat against flat needs several points, or a square hit would spin the body.
        var patch = new CollisionManifold();
        patch.BuildManifold(
            own,
            solid,
            own.Rotation,
            solid.Rotation,
            own.Position,
            solid.Position,
            onOwn,
            onOther,
            inward
        );
        for (int i = 0; i < patch.Count; i++)
            Add(patch.ManifoldA[i], patch.ManifoldB[i], -(Vector3)inward, piece);
    }

    /// <summary>The points at which two solids touch now, or first will on the mover's way.</summary>
    bool Closest(Convex a, Convex b, out JVector onA, out JVector onB, out JVector inward)
    {
        JQuaternion turnA = a.Rotation,
            turnB = b.Rotation;
        if (
            !NarrowPhase.Collision(
                a,
                b,
                turnA,
                turnB,
                a.Position,
                b.Position,
                out onA,
                out onB,
                out inward,
                out float depth
            )
        )
            return false;
        if (depth > -Margin)
            return true;
        return Reaches(-depth, -(Vector3)inward)
            && NarrowPhase.Sweep(
                a,
                b,
                turnA,
                turnB,
                a.Position,
                b.Position,
                motion,
                JVector.Zero,
                out onA,
                out onB,
                out inward,
                out float when
            )
            && when is > 0 and <= 1.1f;
    }

    void LandCorners(in Face face, int piece)
    {
        float closing = Closing(face.Normal);
        for (int i = 0; i < mover.Solid.Points.Length; i++)
        {
            var corner = mover.Solid.Corner(i) - face.Normal * mover.Solid.Radius;
            float height = face.Height(corner);
            if (height < -DeepestInFloor || height - closing > Margin)
                continue;
            var foot = corner - face.Normal * height;
            var arrival = height > Margin ? corner + motion * (height / closing) : foot;
            bool isOnFace = other is BoxCollider box
                ? Vector3.LessThanOrEqualAll(Vector3.Abs(box.ToLocal(arrival)), box.HalfSize + new Vector3(Margin))
                : face.Triangle.Crosses(arrival, face.Normal, out _);
            if (isOnFace)
                Add(corner, foot, face.Normal, piece);
        }
    }

    float Closing(Vector3 normal) => MathF.Max(0, -Vector3.Dot(motion, normal));

    bool Reaches(float gap, Vector3 normal) => gap - Closing(normal) <= Margin;

    /// <summary>One contact; the normal is the way the mover is pushed.</summary>
    void Add(Vector3 onMover, Vector3 onOther, Vector3 normal, int piece = 0)
    {
        if (other.Body is { } struck)
        {
            struck.Bump();
            mover.Body!.Bump();
        }
        var (first, second) = (mover.Body!.Solved!, other.Body?.Solved ?? solver.NullBody);
        solver.RegisterContact(mover.Id, (ulong)other.Id << 32 | (uint)piece, first, second, onMover, onOther, -normal);
        touches.Note(mover, other, onOther);
    }
}
