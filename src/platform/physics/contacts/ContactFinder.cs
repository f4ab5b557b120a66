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
        var normal = triangle.NormalToward(mover.Solid.Middle);
        float gap = mover.Solid.GapTo(normal, triangle.A);
        if (!Reaches(gap, normal))
            return;
        if (normal.Y > FloorNormal)
        {
            for (int i = 0; i < mover.Solid.Points.Length; i++)
                if (Lands(i, normal, triangle.A, out var corner, out float height))
                    if (triangle.Crosses(Arrival(corner, height, normal), normal, out _))
                        Add(corner, corner - normal * height, normal);
            return;
        }
        facet.Become(triangle);
        MeetSolid(facet, piece, IsGrazing(gap) ? (normal, gap) : null);
    }

    void MeetBox(BoxCollider box)
    {
        (Vector3 Normal, float Gap)? grazed = null;
        (Vector3 Normal, Vector3 Point)? floor = null;
        for (int face = 0; face < 6; face++)
        {
            var normal = box.Solid.Rotation.Apply(Vector3.Zero.WithElement(face / 2, face % 2 * 2 - 1));
            var point = box.Solid.Position + normal * box.HalfSize[face / 2];
            float gap = mover.Solid.GapTo(normal, point);
            if (!Reaches(gap, normal))
                return;
            if (normal.Y > FloorNormal && gap > -Ledge)
                floor = (normal, point);
            else if (IsGrazing(gap) && (grazed == null || Closing(normal) < Closing(grazed.Value.Normal)))
                grazed = (normal, gap);
        }

        if (floor is not var (up, onFloor))
        {
            MeetSolid(box.Solid, 0, grazed);
            return;
        }
        for (int i = 0; i < mover.Solid.Points.Length; i++)
        {
            if (!Lands(i, up, onFloor, out var corner, out float height))
                continue;
            var below = Vector3.Abs(box.ToLocal(Arrival(corner, height, up)));
            if (Vector3.LessThanOrEqualAll(below, box.HalfSize + new Vector3(Margin)))
                Add(corner, corner - up * height, up);
        }
    }

    void MeetSolid(Convex solid, int piece = 0, (Vector3 Normal, float Gap)? grazed = null)
    {
        var own = mover.Solid;
        if (!Closest(own, solid, out var onOwn, out var onOther, out var inward))
            return;
        if (grazed is var (normal, gap))
        {
            Add(onOther + normal * gap, onOther, normal, piece);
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

    bool Lands(int index, Vector3 normal, Vector3 onFloor, out Vector3 corner, out float height)
    {
        corner = mover.Solid.Corner(index) - normal * mover.Solid.Radius;
        height = Vector3.Dot(corner - onFloor, normal);
        return height > -DeepestInFloor && Reaches(height, normal);
    }

    /// <summary>Where a corner will meet the floor's plane.</summary>
    Vector3 Arrival(Vector3 corner, float height, Vector3 normal) =>
        height > Margin ? corner + motion * (height / Closing(normal)) : corner - normal * height;

    float Closing(Vector3 normal) => MathF.Max(0, -Vector3.Dot(motion, normal));

    bool Reaches(float gap, Vector3 normal) => gap - Closing(normal) <= Margin;

    static bool IsGrazing(float gap) => gap is > -Ledge and <= Margin;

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
