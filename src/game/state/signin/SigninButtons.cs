namespace Zephrana.Game;

/// <summary>Lets the save controller hide the two sign-in buttons while it works.</summary>
public sealed class SigninButtons : Component
{
    public required SceneObject buttons;

    public static SigninButtons? instance => Statics.Instance<SigninButtons>();

    protected override void OnCreated() => Statics.Register(this);
}
