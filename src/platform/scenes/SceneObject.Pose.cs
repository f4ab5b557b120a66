/*
 * Stores an object's local pose and works out its world matrix and rotation only when they are
 * read. A local change runs down the tree through PoseChanged and marks what was cached as stale;
 * a read climbs through UpdatePose, which brings the parents up to date first. World setters turn
 * their value into a local one and so take the same path.
 */
namespace Zephrana.Platform;

public sealed partial class SceneObject
{
    Matrix4x4 toWorld;
    Quaternion rotation;
    int poseVersion;
    /// <summary>
    /// True from the start, so the first read builds the matrix. While it is false, it is false for
    /// every object above as well.
    /// </summary>
    bool stale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            PoseChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            PoseChanged();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            PoseChanged();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Turn.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdatePose();
            return rotation;
        }
        // World rotation is the parent's times the local one, so the parent's conjugate cancels
        // its share.
        set =>
            LocalRotation = Quaternion.Normalize(Quaternion.Conjugate(Parent?.Rotation ?? Quaternion.Identity) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Turn.Euler(value);
    }

    /// <summary>The world scale; exact only while no scaled parent is turned against its child.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);
    public Vector3 Right => Rotation.Apply(Vector3.UnitX);
    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            UpdatePose();
            return ref toWorld;
        }
    }

    /// <summary>Differs from its last reading once the object, or one above it, has been moved.</summary>
    public int PoseVersion
    {
        get
        {
            UpdatePose();
            return poseVersion;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>
    /// Undoes position, turn and scale in that order: under an unturned object at x = 10 with scale
    /// 2, world x = 14 gives local 2.
    /// </summary>
    public Vector3 PointToLocal(Vector3 world) => DirectionToLocal(world - Position) / Scale;

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Apply(world);

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void PlaceAt(SceneObject other) => Place(other.Position, other.Rotation);

    /// <summary>Moves along its own axes.</summary>
    public void Move(Vector3 local) => Position += Rotation.Apply(local);

    /// <summary>Turns about its own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Turn.Euler(x, y, z));

    public void LookAt(Vector3 point)
    {
        // A point at the object's own position gives no direction to turn to.
        if (point != Position)
            Rotation = Turn.Look(point - Position);
    }

    void UpdatePose()
    {
        if (!stale)
            return;
        // The leftmost factor applies first: scale, then turn, then the parent's matrix.
        toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        toWorld.Translation = LocalPosition;
        rotation = LocalRotation;
        if (Parent != null)
        {
            // Reading ToWorld also refreshes the parent's rotation field, which the next line
            // takes directly, so this must come first.
            toWorld *= Parent.ToWorld;
            rotation = Parent.rotation * rotation;
        }
        stale = false;
        poseVersion++;
    }

    void PoseChanged()
    {
        // Everything below a stale object is stale already.
        if (stale)
            return;
        // Meshes hear of the first change only; later ones return above until the pose is read
        // again.
        stale = true;
        if (meshes != null)
            foreach (var mesh in meshes)
                mesh.OwnerMoved();
        foreach (var child in children)
            child.PoseChanged();
    }
}
