namespace Zephrana.Game;

/// <summary>The look editor's tutorial: a few messages, stepped through once.</summary>
public sealed class EditLearning : Component
{
    const string SeenKey = "EditLearning";

    public enum LearningType
    {
        Edit,
        none,
    }

    public required SceneObject[] Editmassage;
    public LearningType learning;
    public int msgID;

    protected override void OnCreated()
    {
        if (learning == LearningType.Edit && Preferences.Int(SeenKey) == 1)
            Owner.Destroy();
    }

    protected override void OnFirstFrame() => Editmassage[msgID = 0].Show();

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
