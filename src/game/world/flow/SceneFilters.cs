namespace Zephrana.Game;

/// <summary>Keeps its object in missions only.</summary>
public sealed class DestroIfNotChallange : Component
{
    protected override void OnCreated()
    {
        if (GameManager.instance.playMood != GameManager.GameMood.Challanges1)
            Owner.Destroy();
    }
}

/// <summary>Keeps its object in free driving only.</summary>
public sealed class DestroyIfChallange : Component
{
    protected override void OnCreated()
    {
        if (GameManager.instance.playMood != GameManager.GameMood.Free)
            Owner.Destroy();
    }
}

/// <summary>Keeps its object out of the garage.</summary>
public sealed class DestroyIfMenu : Component
{
    protected override void OnCreated()
    {
        if (Scenes.Active.Name == "Menu")
            Owner.Destroy();
        else
            Remove();
    }
}

/// <summary>Keeps its object only while a world part is open without the play scene.</summary>
public sealed class WaitForMasterScene : Component
{
    protected override void OnCreated() => OnFrame();

    protected override void OnFrame()
    {
        if (Scenes.IsLoaded("stage1"))
            Owner.Destroy();
    }
}
