/*
 * Keeps two lists of objects for each world part, those to show and those to hide, and ShowBridge
 * applies both for the part it is given. A call touches only that part's lists and undoes nothing
 * that a call for another part did.
 */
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

    /// <summary>The lists of the parts after the ninth, from the tenth on.</summary>
    public SceneObject[][] laterBridges = [],
        laterForHide = [];

    public static Bridges? instance => Statics.Instance<Bridges>();

    /// <summary>Takes the exact name of a part from the first on; any other name does nothing.</summary>
    public void ShowBridge(string? scene)
    {
        SceneObject[][] shown =
        [
            Scene1Bridge,
            Scene2Bridge,
            Scene3Bridge,
            Scene4Bridge,
            Scene5Bridge,
            Scene6Bridge,
            Scene7Bridge,
            Scene8Bridge,
            Scene9Bridge,
            .. laterBridges,
        ];
        // Must keep the same order as the list above, because a part's number picks its place in
        // both: part 1 is at index 0, and part 10 is the first of the later lists.
        SceneObject[][] hidden =
        [
            scene1ForHide,
            scene2ForHide,
            scene3ForHide,
            scene4ForHide,
            scene5ForHide,
            scene6ForHide,
            scene7ForHide,
            scene8ForHide,
            scene9ForHide,
            .. laterForHide,
        ];
        // Runs to the longer of the two, so a part may have an entry in only one of them; the
        // missing one counts as empty.
        for (var part = 1; part <= Math.Max(shown.Length, hidden.Length); part++)
            if (scene == CarInstantiate.sceneName(part))
            {
                Array.ForEach(shown.ElementAtOrDefault(part - 1) ?? [], bridge => bridge.Show());
                Array.ForEach(hidden.ElementAtOrDefault(part - 1) ?? [], bridge => bridge.Hide());
            }
    }

    protected override void OnCreated() => Statics.RegisterFirst(this);
}
