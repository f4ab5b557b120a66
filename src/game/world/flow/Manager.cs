namespace Zephrana.Game;

/// <summary>Keeps the first object that carries it through every scene load.</summary>
public sealed class Manager : Component
{
    public static Manager? Instance => Statics.Instance<Manager>();

    protected override void OnCreated()
    {
        if (Statics.RegisterFirst(this))
            Scenes.Keep(Owner);
        else
            Owner.Destroy();
    }
}
