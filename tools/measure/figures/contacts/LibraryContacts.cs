/*
 * Mirrors the game's colliders in a Jitter2 world, to time that library and to compare the
 * contacts it finds. FollowScenery keeps one static body for each piece of scenery and is to be
 * called before Step, so that new scenery can be touched. Step puts the moving bodies where the
 * game has them, advances the world once and turns the library's shape pairs back into collider
 * pairs. That translation rests on byShape, which must gain and lose entries together with the
 * bodies. Nothing is written back to the game's bodies.
 */
using System.Diagnostics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zephrana.Measure;

/// <summary>
/// The game's colliders handed to the physics library's own contact finding: its bounding-box tree for the broad phase,
/// its filter for the inner edges of triangle meshes, and its continuous contacts. Before each of the game's steps it
/// takes the bodies as the game has them, steps once, and tells which pairs of solids it found touching.
/// </summary>
sealed class LibraryContacts : IBroadPhaseFilter, IDisposable
{
    /// <summary>
    /// Gravity is off and bodies are not put to sleep by the library, since velocities and sleep
    /// are taken from the game before each step.
    /// </summary>
    readonly World world = new()
    {
        SubstepCount = 4,
        SolverIterations = (4, 1),
        AllowDeactivation = false,
        Gravity = JVector.Zero,
        NarrowPhaseFilter = new TriangleEdgeCollisionFilter(),
    };
    readonly Dictionary<Collider, RigidBody> scenery = [];
    /// <summary>
    /// The number of solid colliders is kept beside each body, so that Place can tell when its
    /// shapes must be built anew.
    /// </summary>
    readonly Dictionary<Body, (RigidBody Solved, int Colliders)> bodies = [];
    /// <summary>
    /// Leads from a library shape to its collider. A mesh has one entry for each triangle, all
    /// pointing to the same collider.
    /// </summary>
    readonly Dictionary<ulong, Collider> byShape = [];
    readonly HashSet<Collider> present = [];
    readonly List<Collider> gone = [];

    public LibraryContacts() => world.BroadPhaseFilter = this;

    public double StepSeconds { get; private set; }
    public double ContactSeconds { get; private set; }
    public double SolveSeconds { get; private set; }
    public double LongestAddSeconds { get; private set; }
    public double AddSeconds { get; private set; }
    public double RemoveSeconds { get; private set; }
    public int Steps { get; private set; }

    /// <summary>Takes in the scenery that the game has filed since, and lets go of what it has taken out.</summary>
    public void FollowScenery()
    {
        present.Clear();
        long start = Stopwatch.GetTimestamp();
        foreach (var collider in Scenes.FindAll<Collider>())
        {
            // Colliders on a body come in through Place instead, and triggers have no solid side
            // to touch.
            if (collider.Body != null || collider.IsTrigger || collider.Id == 0)
                continue;
            // Known colliders are marked as well, because the second pass drops whatever is not in
            // this set.
            present.Add(collider);
            if (!scenery.ContainsKey(collider))
                scenery[collider] = Solid(collider);
        }
        // The time covers the whole search through the scenes, not only the building of new
        // bodies.
        var added = Stopwatch.GetElapsedTime(start).TotalSeconds;
        (AddSeconds, LongestAddSeconds) = (AddSeconds + added, Math.Max(LongestAddSeconds, added));

        start = Stopwatch.GetTimestamp();
        gone.Clear();
        foreach (var collider in scenery.Keys)
            if (!present.Contains(collider))
                gone.Add(collider);
        foreach (var collider in gone)
        {
            // The ids are read from the body's shapes, so they leave the map before the body
            // leaves the world.
            foreach (var shape in scenery[collider].Shapes)
                byShape.Remove(shape.ShapeId);
            world.Remove(scenery[collider]);
            scenery.Remove(collider);
        }
        RemoveSeconds += Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>Steps from where the game's bodies are now, and fills the set with the touching pairs it found.</summary>
    public void Step(IReadOnlyList<Body> moving, HashSet<ulong> touching)
    {
        // Placing comes first, so that every moving body has an entry when ForgetBodiesOutside
        // compares the counts.
        foreach (var body in moving)
            Place(body);
        ForgetBodiesOutside(moving);
        long start = Stopwatch.GetTimestamp();
        // On one thread, the elapsed time is also the whole work done. Placing the bodies is left
        // out of it.
        world.Step(Clock.StepLength, multiThread: false);
        StepSeconds += Stopwatch.GetElapsedTime(start).TotalSeconds;
        var times = world.DebugTimings;
        // The library reports milliseconds for its latest step; they are summed here as seconds.
        ContactSeconds +=
            (
                times[(int)World.Timings.BroadPhase]
                + times[(int)World.Timings.NarrowPhase]
                + times[(int)World.Timings.AddArbiter]
                + times[(int)World.Timings.RemoveArbiter]
                + times[(int)World.Timings.UpdateContacts]
            ) / 1000;
        SolveSeconds += times[(int)World.Timings.Solve] / 1000;
        Steps++;

        touching.Clear();
        // A contact slot can be active without a contact point in use, so the mask is tested
        // first. Three triangles of a mesh under one box lead back to the same two colliders.
        foreach (ref var contact in world.RawData.ActiveContacts)
            if (
                (contact.UsageMask & ContactData.MaskContactAll) != 0
                && byShape.TryGetValue(contact.Key.Key1, out var a)
                && byShape.TryGetValue(contact.Key.Key2, out var b)
            )
                touching.Add(Touches.KeyOf(a, b));
    }

    public void Dispose() => world.Dispose();

    void ForgetBodiesOutside(IReadOnlyList<Body> moving)
    {
        // Each moving body has an entry by now, so equal counts mean that none is left over. With
        // A and B known and B and C moving, there are three entries against two, and A goes.
        if (bodies.Count == moving.Count)
            return;
        // The list is made before the loop, which takes entries out of the dictionary it was drawn
        // from.
        foreach (var body in bodies.Keys.Except(moving).ToList())
        {
            foreach (var shape in bodies[body].Solved.Shapes)
                byShape.Remove(shape.ShapeId);
            world.Remove(bodies[body].Solved);
            bodies.Remove(body);
        }
    }

    /// <summary>
    /// The library asks this for pairs whose bounding boxes meet, and false drops the pair before
    /// the narrow phase. The game's layer rules apply, and colliders that meet only floors are left
    /// out against everything.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b)
            return false;
        if (!byShape.TryGetValue(a.ShapeId, out var own) || !byShape.TryGetValue(b.ShapeId, out var other))
            return false;
        var layers = Engine.Current.Simulation.Layers;
        if (!layers.Meet(own.Owner.Layer, other.Owner.Layer))
            return false;
        return !(own is ConvexCollider { MeetsOnlyFloors: true } || other is ConvexCollider { MeetsOnlyFloors: true });
    }

    /// <summary>
    /// The body stays at the origin and its shapes carry the world placement: mesh points are
    /// transformed here, and Shape adds the pose of a convex collider.
    /// </summary>
    RigidBody Solid(Collider collider)
    {
        var solved = world.CreateRigidBody();
        solved.MotionType = MotionType.Static;
        if (collider is MeshCollider mesh)
        {
            var points = Array.ConvertAll(
                mesh.Mesh.Positions,
                point => (JVector)Vector3.Transform(point, mesh.ToWorld)
            );
            // Triangles built from a shared mesh know their neighbours, which the filter for inner
            // edges relies on.
            var triangles = new TriangleMesh(points, mesh.Mesh.Indices, true);
            Attach(solved, TriangleShape.CreateAllShapes(triangles), collider);
        }
        else
            Attach(solved, [Shape((ConvexCollider)collider)], collider);
        return solved;
    }

    void Place(Body body)
    {
        int count = 0;
        foreach (var collider in body.Colliders)
            count += collider.IsTrigger ? 0 : 1;
        // For a new body the lookup leaves a default tuple, whose Solved is null, so there is
        // nothing to remove below.
        if (!bodies.TryGetValue(body, out var known) || known.Colliders != count)
        {
            if (known.Solved != null)
            {
                foreach (var shape in known.Solved.Shapes)
                    byShape.Remove(shape.ShapeId);
                world.Remove(known.Solved);
            }
            known = (world.CreateRigidBody(), count);
            var shapes = new List<RigidBodyShape>();
            foreach (var collider in body.Colliders)
                if (!collider.IsTrigger)
                {
                    var shape = Shape((ConvexCollider)collider);
                    shapes.Add(shape);
                    byShape[shape.ShapeId] = collider;
                }
            // The shapes leave the mass alone, because it is copied from the game's own solver
            // body further down.
            known.Solved.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
            known.Solved.EnableCcd = true;
            known.Solved.AffectedByGravity = false;
            bodies[body] = known;
        }

        var solved = known.Solved;
        // Kinematic wins over asleep. A sleeping body becomes static, so others can still touch it
        // but cannot push it.
        var type =
            body.Kinematic ? MotionType.Kinematic
            : body.WasAsleep ? MotionType.Static
            : MotionType.Dynamic;
        if (solved.MotionType != type)
            solved.MotionType = type;
        if (type == MotionType.Dynamic)
        {
            var from = body.Solved!;
            // Both values are given as inverses: a mass of 4 is passed as 0.25.
            solved.SetMassInertia(from.InverseInertia, 1 / from.Mass, setAsInverse: true);
            if (!solved.IsActive)
                solved.SetActivationState(true);
        }
        solved.Position = body.Owner.Position;
        solved.Orientation = Quaternion.Normalize(body.Owner.Rotation);
        // A static body takes no velocity in this library, so only the other types get one.
        if (type != MotionType.Static)
            (solved.Velocity, solved.AngularVelocity) = (body.Travel, body.AngularVelocity);
    }

    void Attach(RigidBody solved, IEnumerable<RigidBodyShape> shapes, Collider collider)
    {
        // The sequence is walked twice. Without the list, a lazy one could make new shapes on the
        // second walk, whose ids the world does not know.
        var list = shapes.ToList();
        solved.AddShapes(list, MassInertiaUpdateMode.Preserve);
        foreach (var shape in list)
            byShape[shape.ShapeId] = collider;
    }

    /// <summary>A convex collider in the library's terms, placed as the game places it on its body or in the world.</summary>
    static RigidBodyShape Shape(ConvexCollider collider)
    {
        var solid = collider.Solid;
        // The library wants a box's full size, so a half size of 1 becomes 2. Other convex
        // colliders are given by their points.
        RigidBodyShape shape = collider switch
        {
            SphereCollider => new SphereShape(solid.Radius),
            BoxCollider box => new BoxShape((JVector)(box.HalfSize * 2)),
            _ => new PointCloudShape([.. solid.Points.Select(point => (JVector)point)]) { Shift = JVector.Zero },
        };
        // A body's collider keeps its place on the body, where it stood when it was filed.
        var (at, turn) = collider.Body != null ? collider.OnBodyPose : (solid.Position, solid.Rotation);
        return new TransformedShape(shape, at, JMatrix.CreateFromQuaternion(turn));
    }
}
