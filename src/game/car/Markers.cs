namespace Zephrana.Game;

public sealed class CarsPool;
