namespace Zephrana.Content;

/// <summary>"Edit" and "EditMood": a car on the test pad, each with one of the two mood editors.</summary>
public static class TestPadScenes
{
    public static void BuildEdit(SceneObject root)
    {
        var screen = AddPad(root);
        screen.Root.Add(new EditorOpener(screen.MoodEditor));
    }

    public static void BuildEditMood(SceneObject root) => MoodListScreen.Add(AddPad(root).Root);

    static DrivingScreen AddPad(SceneObject root)
    {
        var screen = DrivingRig.Add(root).Screen;
        ProvingGround.Build(root);
        Streaming.AddAbyss(root);
        DrivingRig.StartAt(root, Vector3.Zero).Add(new TestCar(screen.Root));
        return screen;
    }

    /// <summary>The spawner serves only the play modes, so here the car is simply put down.</summary>
    sealed class TestCar(SceneObject screen) : Component
    {
        protected override void OnCreated()
        {
            CarInstantiate.ChosenCar.Create(Owner.Position, Owner.Rotation);
            screen.Show();
            GameManager.instance.ready = true;
        }
    }

    sealed class EditorOpener(EditMood editor) : Component
    {
        protected override void OnFirstFrame() => editor.OpenEditor();
    }
}
