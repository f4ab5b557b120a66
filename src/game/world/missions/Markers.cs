namespace Zephrana.Game;

// Components that only mark an object.
public sealed class ChallangeScoreCulc : Component
{
    public static ChallangeScoreCulc? instance => Statics.Instance<ChallangeScoreCulc>();

    protected override void OnCreated() => Statics.Register(this);

    /// <summary>The referee keeps the score, so there is none to work out.</summary>
    public void Culc(bool final, int no) { }
}

public sealed class ChallangeTrigger : Component;

public sealed class ChallangesDashBordUI : Component;

public sealed class ChallangesManager : Component;
