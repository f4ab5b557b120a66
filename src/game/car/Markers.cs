/*
 * Components with no state or behaviour of their own; calling `UpdateValus` changes nothing.
 */
namespace Zephrana.Game;

public sealed class CarControlValus : Component
{
    public void UpdateValus() { }
}

public sealed class CarsPool : Component;

public sealed class ColiderEffectFounder : Component;

#pragma warning disable CS8981 // the name is all lower case
public sealed class cz : Component;
