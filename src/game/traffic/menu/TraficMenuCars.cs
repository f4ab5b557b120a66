namespace Zephrana.Game;

/// <summary>A backdrop car: it drives straight ahead for ever.</summary>
public sealed class TraficMenuCars : Component
{
    public float speed = 20;

    protected override void OnFrame() => Owner.Move(Vector3.UnitZ * speed * Clock.Delta);
}
