namespace Zephrana.Content;

/// <summary>What every scene with a driven car has. The screen stays off until the car is there.</summary>
public sealed record DrivingRig(SceneCommons Commons, DrivingScreen Screen)
{
    public static DrivingRig Add(SceneObject root)
    {
        var commons = SceneCommons.Add(root);
        root.Child("Effects").Add(TyreEffects.Pool());
        root.Add(new DefaultValues(Moods.Defaults));
        var screen = new DrivingScreen(root, commons);
        Tutorial.Add(screen.Root);
        return new(commons, screen);
    }

    /// <summary>Where a car is put so that it stands on a point of the ground.</summary>
    public static SceneObject StartAt(SceneObject root, Vector3 ground) =>
        root.Child("Start", ground + Vector3.UnitY * (CarModel.OriginHeight + 0.1f));
}
