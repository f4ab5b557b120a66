namespace Zephrana.Platform;

/// <summary>
/// A named thing with a pose, children and components. It lies dormant, and can be built on any thread, until it hangs
/// below the root of a loaded scene; only then do its components get callbacks.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    // Its meshes keep their box and layer, and are told when these change, so that drawing need not look here.
    List<MeshView>? meshes;

    /// <summary>0 to 31: decides which cameras see the object and what its colliders meet.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            if (meshes != null)
                foreach (var mesh in meshes)
                    mesh.Layer = value;
        }
    }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The loaded scene it belongs to; none while dormant.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In a loaded scene, and switched on like everything above it.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Destroyed, or to be destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void Show() => IsOn = true;

    public void Hide() => IsOn = false;

    /// <summary>Makes a new child, on this object's layer.</summary>
    public SceneObject Child(string name, Vector3 at = default, Vector3 euler = default) =>
        Adopt(
            new SceneObject(name)
            {
                Layer = Layer,
                LocalPosition = at,
                LocalEuler = euler,
            }
        );

    /// <summary>Takes an object as its last child; the child keeps its local pose.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.MoveUnder(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Changes the parent; none means the top of its scene.</summary>
    public void MoveUnder(SceneObject? parent, bool keepWorldPose = true)
    {
        parent ??= Scene?.Root;
        if (IsDestroyed || parent is { IsDestroyed: true })
            return;
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        PoseChanged();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        Refresh();
    }

    /// <summary>Makes it the last of its siblings, which on a canvas is in front of them.</summary>
    public void MoveToFront()
    {
        if (Parent?.children.Remove(this) == true)
            Parent.children.Add(this);
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        if (component is MeshView mesh)
        {
            (meshes ??= []).Add(mesh);
            mesh.Layer = Layer;
        }
        if (Scene != null)
        {
            Engine.Current.Lifecycle.List(component);
            Engine.Current.Lifecycle.Wake(component);
        }
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Destroys it with everything below at the end of the frame; a dormant object goes at once.</summary>
    public void Destroy()
    {
        if (Scene == null)
            DestroyNow();
        else if (!IsDoomed)
        {
            Doom();
            Engine.Current.Lifecycle.Doom(this);
        }
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Doom();
        if (Scene != null)
            Engine.Current.Lifecycle.NoteLosses();
        End();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].Destroy();
    }

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component)
    {
        component.End();
        components.Remove(component);
        if (component is MeshView mesh)
            meshes?.Remove(mesh);
    }

    internal void BecomeRootOf(Scene scene)
    {
        Scene = scene;
        Refresh();
    }

    void Doom()
    {
        IsDoomed = true;
        foreach (var child in children)
            child.Doom();
    }

    void End()
    {
        // Copies, because a callback may still move or remove things.
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
            child.End();
        (IsDestroyed, IsActive) = (true, false);
    }

    void Refresh()
    {
        if (IsDestroyed || (Scene ?? Parent?.Scene) == null)
            return;
        var lifecycle = Engine.Current.Lifecycle;
        var changed = lifecycle.BorrowList();
        Refresh(lifecycle, changed);
        lifecycle.WakeAndReturn(changed);
    }

    void Refresh(Lifecycle lifecycle, List<Component> changed)
    {
        var scene = Parent?.Scene ?? Scene;
        var active = IsOn && (Parent?.IsActive ?? true);
        if (scene == Scene && active == IsActive && Parent != null)
            return;
        var switched = active != IsActive;
        (Scene, IsActive) = (scene, active);
        foreach (var component in components)
        {
            lifecycle.List(component);
            if (switched)
                changed.Add(component);
        }
        if (switched && !active)
            TimesSwitchedOff++;
        foreach (var child in children)
            child.Refresh(lifecycle, changed);
    }

    /// <summary>Lets a timed routine notice that its object was off in between, however briefly.</summary>
    internal int TimesSwitchedOff { get; private set; }
}
