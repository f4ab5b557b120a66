namespace Zephrana.Game;

/// <summary>The aircraft that the player races. Its flight is an animation.</summary>
public sealed class HelicopterOne : Component
{
    public static HelicopterOne? instance => Statics.Instance<HelicopterOne>();

    /// <summary>Metres of the course behind it, which its flight sets.</summary>
    public float flown;

    Animator ani2 => Owner.Need<Animator>();

    protected override void OnCreated() => Statics.Register(this);

    public void Go() => ani2.Play("f16Go");

    public void Replay() => ani2.Play("f16");

    /// <summary>It has reached the finish.</summary>
    public void Winner()
    {
        if (ChallangesMenus.instane is { ended: false } race)
            race.GameOver();
    }
}
