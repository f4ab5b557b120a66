namespace Zephrana.Game;

/// <summary>A box, its object's position and scale, that restricts the editing of a lane to the nodes inside.</summary>
public sealed class EditBox : Component, ISketched
{
    /// <summary>Anywhere but in the workshop the box removes itself.</summary>
    public bool IsInWorkshop { get; init; }

    public Box box => new(Owner.Position, Owner.LocalScale);

    public void Sketch(DebugLines lines) => lines.Box(box, Color.White);

    protected override void OnCreated()
    {
        if (!IsInWorkshop)
            Owner.Destroy();
    }
}
