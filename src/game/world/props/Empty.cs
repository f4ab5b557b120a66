namespace Zephrana.Game;

/// <summary>Five numbers that log when one of them changes.</summary>
public sealed class Empty : Component
{
    readonly int[] _array = new int[5];

    public int[] Array() => _array;

    public int Array(int index) => _array[index];

    public void Array(int index, int value)
    {
        if (_array[index] != value)
            Log.Info("Array has been Changed");
        _array[index] = value;
    }
}
