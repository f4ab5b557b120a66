namespace Zephrana.Game;

/// <summary>The garage's panels slide by two parameters of their animators, "come" and "go".</summary>
public static class SlidingPanels
{
    /// <summary>How long a panel stays away when it swaps its content.</summary>
    public const float SwapSeconds = 0.5f;

    extension(Animator panel)
    {
        public bool IsIn => panel["come"];

        public void Come()
        {
            panel.Owner.Show();
            (panel["come"], panel["go"]) = (true, false);
        }

        public void Go() => (panel["come"], panel["go"]) = (false, true);
    }
}
