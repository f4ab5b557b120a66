namespace Zephrana.Game;

// Components that only mark an object.
public sealed class DeletMeNow : Component;

public sealed class SoundsPauseMenu : Component;
