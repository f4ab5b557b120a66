namespace Zephrana.Game;

/// <summary>Switches the bridge objects that belong to a world part.</summary>
public sealed class Bridges : Component
{
    public SceneObject[] Scene1Bridge = [],
        Scene2Bridge = [],
        Scene3Bridge = [],
        Scene4Bridge = [],
        Scene5Bridge = [],
        Scene6Bridge = [],
        Scene7Bridge = [],
        Scene8Bridge = [],
        Scene9Bridge = [];
    public SceneObject[] scene1ForHide = [],
        scene2ForHide = [],
        scene3ForHide = [],
        scene4ForHide = [],
        scene5ForHide = [],
        scene6ForHide = [],
        scene7ForHide = [],
        scene8ForHide = [],
        scene9ForHide = [];

    public static Bridges? instance => Statics.Instance<Bridges>();

    public void ShowBridge(string? scene)
    {
        var (shown, hidden) = scene switch
        {
            "openWorld1" => (Scene1Bridge, scene1ForHide),
            "openWorld2" => (Scene2Bridge, scene2ForHide),
            "openWorld3" => (Scene3Bridge, scene3ForHide),
            "openWorld4" => (Scene4Bridge, scene4ForHide),
            "openWorld5" => (Scene5Bridge, scene5ForHide),
            "openWorld6" => (Scene6Bridge, scene6ForHide),
            "openWorld7" => (Scene7Bridge, scene7ForHide),
            "openWorld8" => (Scene8Bridge, scene8ForHide),
            "openWorld9" => (Scene9Bridge, scene9ForHide),
            _ => ([], []),
        };
        Array.ForEach(shown, bridge => bridge.Show());
        Array.ForEach(hidden, bridge => bridge.Hide());
    }

    protected override void OnCreated() => Statics.RegisterFirst(this);
}
