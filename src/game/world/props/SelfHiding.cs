namespace Zephrana.Game;

/// <summary>Hides its object a moment after each time it is shown.</summary>
public sealed class DisabelAfterEnabelded : Component
{
    public float time = 0.2f;

    protected override void OnEnabled() => Run(HideLater());

    IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(time);
        Owner.Hide();
    }
}

/// <summary>Plays its object's sound each time it is shown, and then hides it.</summary>
public sealed class DisabelTimer : Component
{
    public float timer = 0.5f;
    SoundSource sound = null!;

    protected override void OnCreated() => sound = Owner.Need<SoundSource>();

    protected override void OnEnabled()
    {
        sound.Play();
        CallAfter(timer, Disable);
    }

    void Disable() => Owner.Hide();
}

/// <summary>Lets an animation hide its own object.</summary>
public sealed class DisableAfterAnimation : Component
{
    public void Disable() => Owner.Hide();
}

/// <summary>Marks an object that belongs to another platform; it is gone at once.</summary>
public sealed class iOS_Only : Component
{
    protected override void OnCreated() => Owner.Destroy();
}
