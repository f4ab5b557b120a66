namespace Zephrana.Game;

/// <summary>
/// The look editor's tutorial: a few messages, stepped through once. Until then it comes with the look bar, but only
/// on the bar's first visit in a run: once the bar has gone, it is not shown again before the next start.
/// </summary>
public sealed class EditLearning : Component
{
    const string SeenKey = "EditLearning";

    static readonly RunValue<bool> ShownThisRun = new(false);

    public enum LearningType
    {
        Edit,
        none,
    }

    public required SceneObject[] Editmassage;
    public LearningType learning;
    public int msgID;

    /// <summary>The bar that the tutorial comes with, if it should leave with it.</summary>
    public Animator? bar;

    bool hasCome;

    protected override void OnCreated()
    {
        if (learning == LearningType.Edit && (Preferences.Int(SeenKey) == 1 || ShownThisRun.Value))
            Owner.Destroy();
    }

    protected override void OnFirstFrame() => Editmassage[msgID = 0].Show();

    protected override void OnFrame()
    {
        if (bar == null || ShownThisRun.Value)
            return;
        if (bar.IsIn)
            hasCome = true;
        else if (hasCome)
        {
            ShownThisRun.Value = true;
            // It goes with the bar, out of sight.
            CallAfter(SlidingPanels.SwapSeconds, Owner.Destroy);
        }
    }

    public void Next()
    {
        if (learning != LearningType.Edit)
            return;
        if (msgID == Editmassage.Length - 1)
        {
            Preferences.Set(SeenKey, 1);
            Owner.Destroy();
            return;
        }
        Editmassage[msgID].Hide();
        Editmassage[++msgID].Show();
    }
}
