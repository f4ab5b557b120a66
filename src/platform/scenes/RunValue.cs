using System.Runtime.CompilerServices;

namespace Zephrana.Platform;

/// <summary>
/// A static value that starts afresh with each run: <c>static readonly RunValue&lt;bool&gt; Sand = new(false);</c> and
/// <c>public static ref bool canSand => ref Sand.Value;</c>
/// </summary>
public sealed class RunValue<T>(T initial)
{
    readonly int slot = Statics.NewSlot();

    public ref T Value => ref ((StrongBox<T>)(Statics.Slot(slot) ??= new StrongBox<T>(initial))).Value!;
}
