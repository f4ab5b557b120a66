namespace Zephrana.Game;

/// <summary>Hands the drags over the driving view to the chase camera.</summary>
public sealed class OrbitDrage : Component
{
    public bool isDragging;

    /// <summary>Takes the pointer's movement, y downward as on the screen.</summary>
    public void OnDrag(Vector2 moved)
    {
        isDragging = true;
        CameraManager.Instance.OnDrag(moved with { Y = -moved.Y });
    }

    public void OnEndDrag() => isDragging = false;
}
