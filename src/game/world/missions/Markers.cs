namespace Zephrana.Game;

public sealed class ChallangeScoreCulc;

public sealed class ChallangeTrigger;

public sealed class ChallangesDashBordUI;

public sealed class ChallangesManager;
