namespace Zephrana.Harness;

public sealed partial class Play;
