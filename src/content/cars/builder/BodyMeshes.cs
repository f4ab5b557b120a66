namespace Zephrana.Content;

/// <summary>A built body: its meshes, and the places on it where other things go. The road is at height 0.</summary>
public sealed class BodyMeshes
{
    public Dictionary<(Piece Piece, Stuff Stuff), Mesh> Meshes { get; } = [];

    /// <summary>The lit faces of each kind of signal lamp, on the right-hand side.</summary>
    public Dictionary<Signal, Mesh> RightSignals { get; } = [];

    /// <summary>Points whose convex hull fits the body.</summary>
    public List<Vector3> Hull { get; } = [];
    public List<Vector3> Exhausts { get; } = [];

    /// <summary>The middle of the right-hand lamp.</summary>
    public Vector3 HeadLamp { get; set; }

    public Vector3 Plate { get; set; }
    public float PlatePitch { get; set; }

    /// <summary>The line that a spoiler stands on, from the middle to its right-hand end; empty where none fits.</summary>
    public Vector3[] SpoilerSeat { get; set; } = [];

    /// <summary>The driver's eye. Dashboard, wheel and mirror are laid out from it.</summary>
    public Vector3 Eye { get; set; }
    public Vector3 RearViewMirror { get; set; }

    /// <summary>The glass of the right-hand door mirror, facing backwards; none on a body without such mirrors.</summary>
    public (Vector3 Center, Vector2 Size)? WingMirror { get; set; }

    /// <summary>The lit faces of one kind of signal lamp on both sides.</summary>
    public Mesh BothSignals(Signal signal) =>
        Made.Once(RightSignals[signal], static right => new MeshBuilder().BothSides(side => side.Add(right)).Build());
}
