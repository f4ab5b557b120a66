/*
 * Moves the bodies through the solver step by step, and answers rays against the same colliders. A
 * collider belongs to a body or to the scenery, and waits in a queue until the next step or ray
 * admits it. Before a step, smooth bodies go back from their blended pose to their latest one;
 * afterwards they are blended again. Within a step each phase runs over the whole list before the
 * next begins, because contacts need both bodies' reach and the solver needs the outcome of the
 * contacts.
 */
using Jitter2;

namespace Zephrana.Platform;

/// <summary>
/// The physical world of one run. Each step finds the contacts, lets the solver move the bodies in sub-steps while
/// gravity and the wheels push them, and tells the listeners.
/// </summary>
sealed class Simulation : Subsystem
{
    const int SubSteps = 4;
    public const float SubStepLength = Clock.StepLength / SubSteps;

    readonly World solver = new()
    {
        SubstepCount = SubSteps,
        SolverIterations = (4, 1),
        AllowDeactivation = false,
    };
    readonly LayerMatrix layers;
    readonly Scenery scenery = new();
    readonly Touches touches = new();
    readonly ContactFinder contacts;
    readonly List<Body> bodies = [];
    readonly List<Collider> joining = [];
    uint lastId;

    public Simulation(LayerMatrix layers)
    {
        this.layers = layers;
        contacts = new ContactFinder(solver, touches);
        solver.NullBody.Friction = 0;
        // Runs before each of the solver's sub-steps, so that gravity and wheel forces follow the
        // motion as it changes within a step.
        solver.PreSubStep += _ =>
        {
            foreach (var body in bodies)
                body.SubStep(scenery);
        };
    }

    public void Add(Body body)
    {
        // A body that is disabled and enabled again keeps its solver body; only Forget gives that
        // up.
        body.Solved ??= solver.CreateRigidBody();
        bodies.Add(body);
    }

    public void Remove(Body body) => bodies.Remove(body);

    public void Forget(Body body)
    {
        if (body.Solved != null)
            solver.Remove(body.Solved);
    }

    /// <summary>It joins before the next step or ray, by when its object has been put in place.</summary>
    public void Add(Collider collider) => joining.Add(collider);

    public void Remove(Collider collider)
    {
        // An Id of 0 means not admitted, so there is nothing to detach.
        if (collider.Id == 0)
            return;
        collider.Id = 0;
        if (collider.Body is { } body)
            body.Detach(collider);
        else
            scenery.Remove(collider);
    }

    public bool Cast(in Ray ray, out RayHit hit)
    {
        AdmitColliders();
        hit = default;
        ray.Try(scenery.Near(ray.Extent), ref hit);
        foreach (var body in bodies)
        {
            // Code may have moved the body since the last step, and the ray must meet it where it
            // is now.
            body.FollowCode();
            if (body.Locate().Meets(ray.Extent))
                ray.Try(body.Colliders, ref hit);
        }
        return hit.Collider != null;
    }

    protected internal override void BeginStep()
    {
        foreach (var body in bodies)
            body.Show(blend: 1);
    }

    protected internal override void Step()
    {
        AdmitColliders();
        foreach (var body in bodies)
            body.BeginStep();
        for (int i = 0; i < bodies.Count; i++)
            FindContacts(i);
        // Waits for all the pairs, since a bump changes the velocity handed over and may wake a
        // sleeper.
        foreach (var body in bodies)
            body.HandToSolver();
        solver.Step(Clock.StepLength, multiThread: false);
        foreach (var body in bodies)
            body.TakeFromSolver();
        touches.TellListeners();
    }

    protected internal override void AfterSteps()
    {
        foreach (var body in bodies)
            body.Show(Clock.StepBlend);
    }

    protected internal override void Close() => solver.Dispose();

    void AdmitColliders()
    {
        foreach (var collider in joining)
        {
            // A collider queued twice is admitted once: the second time its Id is no longer 0.
            if (!collider.IsRunning || collider.Id != 0)
                continue;
            // When a shape fails with an error that Log.Survives accepts, that collider stays out
            // with Id 0 and the rest still join.
            try
            {
                collider.TakeShape();
                collider.Id = ++lastId;
                if (collider.Body is { } body)
                    body.Attach(collider);
                else
                    scenery.Add(collider);
            }
            catch (Exception error) when (Log.Survives(error)) { }
        }
        joining.Clear();
    }

    void FindContacts(int index)
    {
        var body = bodies[index];
        if (body.WasAsleep || body.Colliders.Count == 0)
            return;
        Meet(body, scenery.Near(body.Reach));

        // There are few enough bodies to try every pair; a sleeper is tried from the other side only.
        var reach = body.Reach;
        // Awake bodies 2 and 5 meet once, from 2. If 2 slept, 5 tries it instead. WasAsleep is
        // fixed for the step, so a body woken midway is not paired twice.
        for (int i = 0; i < bodies.Count; i++)
            if ((i > index || bodies[i].WasAsleep) && reach.Meets(bodies[i].Reach))
                Meet(body, bodies[i].Colliders);
    }

    void Meet(Body body, List<Collider> others)
    {
        foreach (var own in body.Colliders)
        foreach (var other in others)
        {
            if (!layers.Meet(own.Owner.Layer, other.Owner.Layer))
                continue;
            if (own.IsTrigger || other.IsTrigger)
                Sense((ConvexCollider)own, other);
            else if (!body.Kinematic)
                contacts.Meet((ConvexCollider)own, other);
            else if (other.Body is { Kinematic: false })
                contacts.Meet((ConvexCollider)other, own);
        }
    }

    void Sense(ConvexCollider own, Collider other)
    {
        bool isSolidScenery = other is { Body: null, IsTrigger: false };
        if (!isSolidScenery && own.Extent.Meets(other.Extent) && own.Solid.Overlaps(((ConvexCollider)other).Solid))
            touches.Note(own, other);
    }
}
