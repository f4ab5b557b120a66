namespace Zephrana.Game;

/// <summary>Catches a car that falls out of the world: in free driving it is put back, otherwise the drive is over.</summary>
public sealed class OutWorldTriggers : PlayerTrigger
{
    /// <summary>The return points of the parts along the highway.</summary>
    public SceneObject? openWorld1,
        openWorld2,
        openWorld3,
        openWorld4,
        openWorld5,
        openWorld6;

    protected override void OnPlayerEnter(Collider player)
    {
        if (GameManager.instance.playMood == GameManager.GameMood.Free && ReturnPoint() is { } point)
            player.Owner.Parent!.Parent!.Position = point.Position;
        else
            Scenes.Load("Menu");
    }

    SceneObject? ReturnPoint() =>
        new[] { openWorld1, openWorld2, openWorld3, openWorld4, openWorld5, openWorld6 }
            .Where((_, index) => Scenes.IsLoaded($"OpenWorld{index + 1}"))
            .FirstOrDefault();
}
