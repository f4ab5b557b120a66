/*
 * Empty component types without data or behaviour of their own: all they tell is that they are on
 * an object.
 */
namespace Zephrana.Game;

// Components that only mark an object.
public sealed class LoginTest : Component;

public sealed class SaveType : Component;

public sealed class SavePlaneType : Component;

public sealed class LoadType : Component;

public sealed class LoadPlaneType : Component;

public sealed class FPS_LIMIT : Component;

public sealed class WhatsNew : Component;
