namespace Zephrana.Game;

// Components that only mark an object.
public sealed class PricesTexts : Component;
