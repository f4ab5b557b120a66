namespace Zephrana.Game;

/// <summary>The signal of one approach to a crossing: its lamps, its stop collider and perhaps a countdown.</summary>
public sealed record LightsGroub(
    SceneObject redLights,
    SceneObject greenLights,
    SceneObject orangeLights,
    SceneObject collider,
    Text3D? timer
);
