namespace Zephrana.Game;

// Lane changes exist only between nodes, so a car on a finalised lane ignores the request.
public sealed partial class OptmizeCarBehavior
{
    public bool chaneLineMassageReveived;
    public bool isFlashingForLine;

    /// <summary>The front wheels are not steered during the change.</summary>
    public bool freezTrigger;

    public void ChangeLine()
    {
        if (chaneLineMassageReveived || nextPoint?.lineChaneg1 == null)
            return;
        chaneLineMassageReveived = true;
        CallAfter(Dice.Between(0, 2), FlashNow);
        CallAfter(Dice.Between(3, 10), ChangeNow);
    }

    void FlashNow() => StartFlashingRight();

    void ChangeNow()
    {
        if (nextPoint?.lineChaneg1 is { } target)
            (nextPoint, freezTrigger, isFlashingForLine) = (target, true, true);
        else
            EndLineChange();
    }

    void EndLineChange()
    {
        StopFlashing();
        chaneLineMassageReveived = freezTrigger = isFlashingForLine = false;
    }
}
