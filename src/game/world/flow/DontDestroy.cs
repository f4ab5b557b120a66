namespace Zephrana.Game;

/// <summary>Lets the "Data" object outlive its scene; the copy that comes with a reloaded start scene goes.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreated()
    {
        if (Scenes.Objects().Count(thing => thing.Tag == Tags.Data) > 1)
            Owner.Destroy();
        else
            Scenes.Keep(Owner);
    }
}
