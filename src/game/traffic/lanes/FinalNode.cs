namespace Zephrana.Game;

/// <summary>The baked record of one lane point. Its links are indexes into the same lane's list.</summary>
public sealed class FinalNode
{
    public const int None = -1;

    public int id;
    public Vector3 pos;
    public Vector3 eulerAngles;
    public Quaternion rotation;

    /// <summary>A car that heads for this point switches its blinker off.</summary>
    public bool lsteNodeAfterCrossRoad;
    public bool canSpown = true;

    /// <summary>Factor on the lane speed while a car heads for this point.</summary>
    public float speedOverride = 1;

    public int nextFront;
    public int nextRight;
    public int nextLeft;
    public int previos;

    // Lane changes name a point of another lane without naming the lane, so no car follows them.
    public int lineChaneg1;
    public int lineChaneg2;
    public int changeLineRecever1;
    public int changeLineRecever2;

    public bool isFirstRight;
    public bool isFirsLeft;
    public bool IschangeLineRecever;
}
