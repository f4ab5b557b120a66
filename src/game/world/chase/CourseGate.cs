namespace Zephrana.Game;

/// <summary>A gate that must be passed before the next one opens, so that the course cannot be cut short.</summary>
public sealed class CourseGate : Component, ITriggerListener
{
    /// <summary>The rest of the course, in order.</summary>
    public required SceneObject[] later;
    public required SoundSource chime;

    protected override void OnEnabled() => Array.ForEach(later, gate => gate.Hide());

    public void OnOverlapBegan(Collider own, Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;
        chime.Play();
        Owner.Hide();
        later[0].Show();
    }
}
