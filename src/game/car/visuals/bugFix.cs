namespace Zephrana.Game;

/// <summary>Meant to send skinned meshes to the renderer again after a pause. No mesh here is skinned or gets lost.</summary>
public sealed class bugFix : Component;
