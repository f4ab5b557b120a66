using System.Diagnostics.CodeAnalysis;

namespace Zephrana.Platform;

/// <summary>A destroyed thing counts as none; C# references do not know that, so ask here.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };
}
